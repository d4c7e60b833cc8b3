/*
 * Joins the map window, its objects in the world and its HUD button to the scene, with one key for
 * the button and its shortcut.
 */
using Coilwalker.Content.Quests;

namespace Coilwalker.Content.Levels;

// The map of the valley, opened from the corner of the HUD.
public sealed partial class OutdoorScene
{
    public const Key MapKey = Key.M;

    private void AddMinimap()
    {
        var minimap = new MinimapWindow(Main, _scripts.Root.Require<SetupHomeScene>());
        _windows.AddChild(minimap.Window);
        _roots.AddRange(minimap.World);
        // The quest list is read once here, so AddQuests, which sets it, has to run first.
        _scripts.Root.Add(new HelpScript { mapScript = minimap.Map, panZoom = minimap.PanZoom, questsList = _questList });
        SceneObject button = HudSlot.Extra.Button("MapButton", Icons.Map, MapWords.Map, MapKey, minimap.Toggle);
        button.Require<Button>().Shortcut = MapKey;
        _walking.Hud.Panel.AddChild(button).Pinned(Anchor.UpperRight, -40, -32);
    }
}
