/*
 * Adds the settings panel and its service button, and hangs the thermometer on the StartScene
 * group, which AddMenu must have made before.
 */
using Coilwalker.Content.Online;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddSettings()
    {
        var settings = new SettingsPanel(_main);
        _scripts.Root.Add(settings.Builder);
        _serviceButtons.AddChild(MenuItem(settings.RoundButton(), SettingsWords.Settings, Key.O));
        _main.StartScene!.AddChild(ServiceWindows.Thermometer().Pinned(Anchor.UpperLeft, 60, -40));
        _roots.AddRange([settings.Canvas, ServiceWindows.Canvas()]);
    }
}
