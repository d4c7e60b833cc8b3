using Coilwalker.Content.Quests;
using Coilwalker.Content.Workers;

namespace Coilwalker.Content.Levels;

// The workers who wait in the valley to be hired, each at his place, and the dialog in which one is hired.
public sealed partial class OutdoorScene
{
    private void AddWorkers()
    {
        var hiring = new HiredWorkManagerWorldMap();
        _windows.AddChild(HireDialog.Window(hiring));
        hiring.dialogButton = _walking.Hud.Panel.AddChild(HireDialog.Button(hiring));
        _scripts.Root.With(hiring, new NPC_Creator
        {
            hiringCharacters = WorkerFigures.InTheValley(),
            parent = Main.MapScript?.MiniMap?.Find(MinimapWindow.WorkerIconsName),
            iconTemplate = new Template(() => Ui.Box("WorkerIcon", 40, 40, Ui.Picture(Icons.Shovel, 40).Pinned(Anchor.MiddleCentre))),
        });
    }
}
