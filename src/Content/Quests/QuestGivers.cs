using Coilwalker.Content.People;

namespace Coilwalker.Content.Quests;

/// <summary>
/// Who gives which quest, and the figures that stand for them on the map. A quest table names its giver by the name of
/// the giver's portrait.
/// </summary>
public static class QuestGivers
{
    /// <summary>The givers of the main quests, in the order of the story.</summary>
    public static IReadOnlyList<Villager> Main { get; } =
    [
        Cast.Conductress, Cast.BusDriver, Cast.VillageHead, Cast.Grandmother, Cast.Smith, Cast.Granddaughter,
        Cast.Sexton, Cast.Priest, Cast.Priest, Cast.Gardener, Storytellers.Orchardist, Storytellers.Orchardist,
        Cast.Farmer, Cast.Farmer, Storytellers.FieldHand, Storytellers.Poet, Storytellers.Poet, Storytellers.Poet,
        Storytellers.Lifeguard, Storytellers.Lifeguard, Storytellers.MillKeeper, Storytellers.MillKeeper,
        Storytellers.CharcoalBurner, Storytellers.CharcoalBurner, Storytellers.Sapper, Storytellers.Sapper,
        Storytellers.Caretaker, Storytellers.Caretaker, Storytellers.Astronomer, Storytellers.Astronomer,
        Storytellers.Astronomer,
    ];

    /// <summary>The side characters, by side quest from 200 on.</summary>
    public static IReadOnlyList<Villager> Side { get; } =
    [
        Cast.Postwoman, Cast.Boy, Cast.Shepherd, Cast.Teacher, Cast.MushroomPicker, Cast.Fisherman, Cast.TractorDriver,
        Cast.Ferryman, Cast.ChoirMistress, Cast.MuseumKeeper, Cast.Historian, Cast.Forester, Cast.Miller,
        Cast.VeteransSon, Cast.Archaeologist,
    ];

    /// <summary>Those who only greet, with the line that each speaks, at the greeters' spots in order.</summary>
    public static IReadOnlyList<(Villager Villager, int Line)> Greeters { get; } =
    [
        (Neighbours.Dravok, VoiceLines.Dravok), (Neighbours.Vesk, VoiceLines.Vesk), (Neighbours.Morwick, VoiceLines.Morwick),
        (Neighbours.Fenrasso, VoiceLines.Fenrasso), (Neighbours.Ollery, VoiceLines.Ollery),
        (Neighbours.Brasko, VoiceLines.Brasko), (Neighbours.Yarrix, VoiceLines.Yarrix),
    ];

    /// <summary>Models everybody ahead of time, on any thread.</summary>
    public static void Prepare() =>
        Parallel.ForEach(Main.Concat(Side).Concat(Greeters.Select(greeter => greeter.Villager)).Distinct(), villager => _ = villager.Mesh);

    /// <summary>A figure that stands where it is put, with a body to bump into.</summary>
    public static SceneObject Figure(Villager villager, string name) =>
        Renamed(villager.Build(), name).With(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Centre = Vector3.Up * 0.9f });

    /// <summary>A glyph that floats over a head and faces the camera.</summary>
    public static SceneObject Glyph(string name, Sprite sprite, float height = 2.5f) =>
        new SceneObject(name) { LocalPosition = Vector3.Up * height }
            .With(new SpriteVisual(sprite) { Facing = SpriteFacing.Camera, Material = SpriteVisual.Unlit, Size = new Vector2(0.8f) });

    /// <summary>Where people talk: the trigger around somebody.</summary>
    public static SphereCollider Earshot(float radius) => new() { Radius = radius, IsTrigger = true, Centre = Vector3.Up };

    private static SceneObject Renamed(SceneObject figure, string name)
    {
        figure.Name = name;
        return figure;
    }
}
