using Coilwalker.Content.Online;

namespace Coilwalker.Content.Levels;

// The settings, beside the way home.
public sealed partial class OutdoorScene
{
    private void AddSettings()
    {
        var settings = new SettingsPanel(Main);
        _scripts.Root.Add(settings.Builder);
        _walking.Hud.Panel.AddChild(settings.HudButton()).Pinned(Anchor.UpperLeft, 170, -32);
        _roots.Add(settings.Canvas);
    }
}
