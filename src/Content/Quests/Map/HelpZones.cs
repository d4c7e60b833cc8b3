using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Quests;

/// <summary>
/// What a quest's help looks like: a disc on the minimap and a ring on the ground for each level, and a marker over the
/// exact spot after the last. A tenth of a disc's size is its ring's radius in metres.
/// </summary>
public static class HelpZones
{
    /// <summary>The discs of the four levels, in the units of the minimap.</summary>
    public static readonly IReadOnlyList<float> Sizes = [400, 260, 160, 90];

    /// <summary>
    /// How much of a disc's picture the drawn disc fills: its size is ten times the ring's radius in map units, while
    /// the ring covers twice its radius in metres at the map's units per metre.
    /// </summary>
    public static float DiscShare => 2 * (MinimapWindow.ViewWidth / Boundary.Map.Width) / 10;

    private const float LineWidth = 0.3f;
    private const float LineHeight = 0.25f;

    public static void Furnish(MapScript map)
    {
        Sprite disc = Skins.HelpZone;
        map.sizeHelp = Sizes;
        map.imgHelp = [disc, disc, disc, disc];
        map.helpCircle = new Template(() => Ui.Picture(disc, Sizes[0]).Named("HelpCircle"));
        map.HelpCircles3D = new SceneObject("HelpCircles3D");
        map.questZoneInRealWorldMainQuests = new Template(() => Ring(MapScript.MainHelpColor));
        map.questZoneInRealWorldAddQuests = new Template(() => Ring(MapScript.AddHelpColor));
        map.questZoneInRealWorldMainQuestsForIdiots = new Template(() => Exact(MapScript.MainHelpColor));
        map.questZoneInRealWorldAddQuestsForIdiots = new Template(() => Exact(MapScript.AddHelpColor));
    }

    /// <summary>A bright line on the ground round the help's area, and the trigger that speaks when it is entered.</summary>
    private static SceneObject Ring(Color color)
    {
        var line = new LineVisual { Width = LineWidth, Color = color with { A = 0.9f } };
        var trigger = new SphereCollider { Radius = 1, IsTrigger = true };
        var zone = new QuestZone { lineRenderer = line, sphereCollider = trigger };
        return new SceneObject("QuestZone").With(new SceneObject("Line") { LocalPosition = Vector3.Up * LineHeight }.With(line))
            .With(trigger, zone);
    }

    /// <summary>A post of light over the find, with the spade's glyph on top.</summary>
    private static SceneObject Exact(Color color) =>
        new SceneObject("ExactSpot").With(
            new SceneObject("Beam") { LocalPosition = Vector3.Up * 2.5f }.With(new SpriteVisual(Skins.Glow)
            {
                Facing = SpriteFacing.Camera, Material = SpriteVisual.Glowing, Size = new Vector2(1.2f, 5), Color = color,
            }),
            QuestGivers.Glyph("Spade", Icons.Shovel, 5.6f));
}
