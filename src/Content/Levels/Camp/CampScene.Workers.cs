using Coilwalker.Content.Workers;

namespace Coilwalker.Content.Levels;

// The hired workers: the panel that sends them to dig, the button that opens it and says what they are doing, and the
// workers themselves, resting behind the fire.
public sealed partial class CampScene
{
    private const Key WorkersKey = Key.H;

    private void AddWorkers()
    {
        var panel = new WorkerPanel(useNetworkTime: true);
        _windows.AddChild(panel.Window);
        _windows.AddChild(panel.Nobody);
        _roots.AddRange([panel.Rules, .. WorkerFigures.RestingSpots()]);
        _scripts.Root.Add(new NPC_Creator { hiringCharacters = WorkerFigures.AtTheCamp() });

        var status = new HiringButtonStatus { btnIcons = [Icons.Person, Icons.Shovel, Icons.Bag], btnPressedIcons = [Icons.Person, Icons.Shovel, Icons.Bag] };
        SceneObject button = MenuItem(Place("Workers", Icons.Person, panel.Manager._OnButtonOpenPanel), WorkerWords.Workers, WorkersKey);
        SceneObject bubble = Ui.Box("Bubble", 46, 46, Ui.Text("0", Lettering.Strong.Light with { Size = 26 }).Stretched().Giving(out Label count))
            .With(new Picture { Sprite = Skins.Dot, Color = Theme.Bad }).Pinned(Anchor.UpperLeft, 2, -2).Hidden();
        (status.bubble, status.bubbleText, status.icon) = (bubble, count, button.Find("Icon")?.Get<Picture>());
        _menuButtons.AddChild(button.With(bubble).With(status));
    }
}
