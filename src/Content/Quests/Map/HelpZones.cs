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

    /// <summary>The band's width, of which the soft edges take half.</summary>
    private const float LineWidth = 0.36f;

    /// <summary>Enough to read against a sunlit meadow, little enough for the grass and ruts to show through.</summary>
    private const float LineOpacity = 0.75f;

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

    /// <summary>
    /// A thin soft band painted on the ground round the help's area, and the trigger that speaks when it is entered. The
    /// band keeps to the small plants' layer, which the dig view leaves out: seen from straight above at arm's length it
    /// would be a stripe across the screen that says nothing about where to dig.
    /// </summary>
    private static SceneObject Ring(Color color)
    {
        var line = new LineVisual
        {
            Width = LineWidth,
            Color = color with { A = LineOpacity },
            Material = SpriteVisual.Unlit with { Texture = ((Sprite)Skins.GuideBand).Texture },
            LiesFlat = true,
            Ground = GroundUnder,
        };
        var trigger = new SphereCollider { Radius = 1, IsTrigger = true };
        var zone = new QuestZone { lineRenderer = line, sphereCollider = trigger };
        return new SceneObject("QuestZone").With(new SceneObject("Line") { Layer = Layers.Plants }.With(line)).With(trigger, zone);
    }

    /// <summary>The ground, or the water where a ring crosses the river or a pond.</summary>
    private static float GroundUnder(Vector2 point) => MathF.Max(ValleyLayout.HeightAt(point), Waters.Level);

    /// <summary>A post of light over the find, with the spade's glyph on top.</summary>
    private static SceneObject Exact(Color color) =>
        new SceneObject("ExactSpot").With(
            new SceneObject("Beam") { LocalPosition = Vector3.Up * 2.5f }.With(new SpriteVisual(Skins.Glow)
            {
                Facing = SpriteFacing.Camera, Material = SpriteVisual.Glowing, Size = new Vector2(1.2f, 5), Color = color,
            }),
            QuestGivers.Glyph("Spade", Icons.Shovel, 5.6f));
}
