namespace Coilwalker.Game.Quests;

// Help to find a quest's target: a disc on the minimap and a ring on the ground, both of which hold the find. Each
// level is smaller and lies around a centre of its own; after the last the exact spot is marked.
public sealed partial class MapScript
{
    /// <summary>The level after which the next request marks the exact spot.</summary>
    public const int LastHelpLevel = 3;

    /// <summary>By level, the disc's diameter on the minimap; a tenth of it is the ring's radius in metres.</summary>
    public IReadOnlyList<float> sizeHelp { get; set; } = [];

    /// <summary>By level, the disc's picture.</summary>
    public IReadOnlyList<Sprite> imgHelp { get; set; } = [];

    /// <summary>The discs on the minimap, each named by its target's id.</summary>
    public SceneObject? HelpCircles { get; set; }

    /// <summary>The rings and exact-spot markers in the valley, each named by its target's id.</summary>
    public SceneObject? HelpCircles3D { get; set; }

    public Template? helpCircle { get; set; }

    /// <summary>Rings that carry a <see cref="QuestZone"/>, for main and side quests.</summary>
    public Template? questZoneInRealWorldMainQuests { get; set; }

    public Template? questZoneInRealWorldAddQuests { get; set; }

    /// <summary>The markers of the exact spot.</summary>
    public Template? questZoneInRealWorldMainQuestsForIdiots { get; set; }

    public Template? questZoneInRealWorldAddQuestsForIdiots { get; set; }

    public static readonly Color MainHelpColor = new(1, 0.92156863f, 0.015686275f, 1);

    public static readonly Color AddHelpColor = new(0, 1, 0, 1);

    /// <summary>Raises the help of a target by one level, or marks its exact spot after the last; returns the disc.</summary>
    public SceneObject? SetHelpOnMiniMap(float x, float z, string name, bool main)
    {
        string key = MapID.Key(QuestScript.HelpPrefix + name);
        int level = Settings.Has(key) ? Settings.GetInt(key) : -1;
        if (level == LastHelpLevel)
        {
            DelHelp(name, true);
            BuildQuestZoneInRealWorld(x, z, 1, main, name, true);
            return GelHelpPosition(name);
        }

        int next = level is >= 0 and < LastHelpLevel ? level + 1 : 0;
        if (level >= 0 && next == 0)
            Log.Warning($"MapScript.SetHelpOnMiniMap: help level {level.ToText()} under {key} is none. Starting again.");
        Settings.SetInt(key, next);
        return BuildCircle(x, z, name, main, next);
    }

    /// <summary>Draws the disc and the ring of one level around its stored centre, or around a new one.</summary>
    public SceneObject? BuildCircle(float x, float z, string name, bool main, int level)
    {
        int count = Math.Min(sizeHelp.Count, imgHelp.Count);
        string sizes = $"sizeHelp={sizeHelp.Count.ToText()}, imgHelp={imgHelp.Count.ToText()}, curName={name}";
        if (count == 0)
        {
            Log.Warning($"MapScript.BuildCircle: sizeHelp/imgHelp empty ({sizes}). Skipping.");
            return null;
        }

        if (level < 0 || level >= count)
        {
            Log.Warning($"MapScript.BuildCircle: curSize {level.ToText()} out of range ({sizes}). Clamping.");
            level = Math.Clamp(level, 0, count - 1);
        }

        DelHelp(name, false);
        if (helpCircle is null || HelpCircles is null)
            return null;

        SceneObject circle = helpCircle.Spawn(HelpCircles);
        float size = sizeHelp[level];
        circle.Get<UiRect>()?.Size = new Vector2(size, size);
        circle.Get<Picture>()?.Sprite = imgHelp[level];

        (Vector2 onMap, Vector2 inWorld) = HelpCentre(x, z, name, level);
        circle.LocalPosition = new Vector3(onMap.X, onMap.Y, 0);
        circle.Name = name;
        circle.Get<Picture>()?.Color = main ? MainHelpColor : AddHelpColor;
        circle.LocalScale = new Vector3(1, 1, 0);
        circle.Show();

        BuildQuestZoneInRealWorld(inWorld.X, inWorld.Y, level, main, name, false);
        return circle;
    }

    /// <summary>Puts a ring of the level's radius, or the exact-spot marker, on the ground at that place.</summary>
    public void BuildQuestZoneInRealWorld(float x, float z, int level, bool main, string name, bool exact)
    {
        Template? template = (exact, main) switch
        {
            (true, true) => questZoneInRealWorldMainQuestsForIdiots,
            (true, false) => questZoneInRealWorldAddQuestsForIdiots,
            (false, true) => questZoneInRealWorldMainQuests,
            (false, false) => questZoneInRealWorldAddQuests,
        };
        if (template is null || HelpCircles3D is null)
            return;

        SceneObject zone = template.Build();
        zone.Position = new Vector3(x, 0.05f, z);
        zone.Rotation = Quaternion.Identity;
        zone.Name = name;
        zone.Spawn(HelpCircles3D);
        if (!exact && level >= 0 && level < sizeHelp.Count)
            zone.Get<QuestZone>()?.DrawCircle(50, sizeHelp[level] / 10);
    }

    /// <summary>The first disc of that name on the minimap.</summary>
    public SceneObject? GelHelpPosition(string name) => HelpCircles?.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>Takes away a target's ring or marker in the valley, and its disc too unless only the valley's is asked for.</summary>
    public void DelHelp(string name, bool only3D)
    {
        if (!only3D)
            Remove(GelHelpPosition(name));
        Remove(HelpCircles3D?.Children.FirstOrDefault(child => child.Name == name));
    }

    // Destruction waits for the end of the frame: the old piece loses its name at once, so that the new one drawn in
    // the same frame is the one found by it.
    private static void Remove(SceneObject? piece)
    {
        if (piece is null)
            return;

        piece.Name = "";
        piece.Hide();
        piece.Destroy();
    }

    /// <summary>A place no farther than the radius from the target.</summary>
    public static Vector2 RandomPosAroundTarget(float x, float z, float radius)
    {
        Vector3 p;
        do
            p = new Vector3(Chance.Spread(1), Chance.Spread(1), Chance.Spread(1));
        while (p.LengthSquared() > 1);

        var target = new Vector2(x, z);
        var candidate = new Vector2(x + p.X * radius, z + p.Z * radius);
        float distance = Vector2.Distance(candidate, target);
        if (distance > radius)
            candidate = distance > 0.00001f ? target + (candidate - target) / distance * radius : target;
        return candidate;
    }

    /// <summary>The stored centre of a level, on the map and in the valley; a new one, stored, when there is none.</summary>
    private (Vector2 OnMap, Vector2 InWorld) HelpCentre(float x, float z, string name, int level)
    {
        string key = MapID.Key(QuestScript.HelpPrefix) + level.ToText() + "_" + name;
        if (Settings.Has(key))
        {
            string[] parts = Settings.GetText(key).Split(';');
            float?[] numbers = parts.Take(4).Select(part => part.ToFloat()).ToArray();
            if (numbers.Length == 4 && numbers.All(number => number is not null))
                return (new Vector2(numbers[0]!.Value, numbers[1]!.Value), new Vector2(numbers[2]!.Value, numbers[3]!.Value));

            Log.Warning($"MapScript.BuildCircle: {key} has {parts.Length.ToText()} parts. Regenerating.");
        }

        Vector2 world = RandomPosAroundTarget(x, z, sizeHelp[level] / 10);
        Vector3 map = GetMinimapPosition(world.X, 0, world.Y);
        Settings.SetText(key, $"{map.X.ToText()};{map.Y.ToText()};{world.X.ToText()};{world.Y.ToText()};");
        return (new Vector2(map.X, map.Y), world);
    }
}
