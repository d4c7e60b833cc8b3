using Coilwalker.Content.Online;

namespace Coilwalker.Content.Levels;

// The settings, beside the way home.
public sealed partial class OutdoorScene
{
    private void AddSettings()
    {
        var settings = new SettingsPanel(Main);
        _scripts.Root.Add(settings.Builder);
        // Far enough from the way home that the two words beneath them, which are wider than the buttons, never meet.
        _walking.Hud.Panel.AddChild(settings.HudButton()).Pinned(Anchor.UpperLeft, 176, -32);
        _roots.Add(settings.Canvas);
    }
}
