using Coilwalker.Content.Effects;
using FindObjects = Coilwalker.Content.Finds.FindObjects;
using FindType = Coilwalker.Content.Finds.FindType;
using Coilwalker.Content.Modelling;
using Coilwalker.Content.People;
using Coilwalker.Content.Seasons;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

// The meadow behind the title, where a new player digs the first find: the ground, a few trees, the lost coin under
// its flag, the instructor, and a fence of triggers around the part that may be walked.
public sealed partial class BootScene
{
    /// <summary>Where the coin lies, a few steps ahead of where the digger is put.</summary>
    private static readonly Vector3 CoinSpot = new(1.5f, 0, 7);

    /// <summary>Half the side of the square that may be walked; its edge is the exit zone.</summary>
    private const float MeadowHalfSide = 18;

    private static readonly Prop[] Trees =
    [
        new(PropKind.Oak, new Spot(-14, 24, 30), 1.1f, 0),
        new(PropKind.Birch, new Spot(11, 27, 200), 1, 1),
        new(PropKind.Birch, new Spot(15, 23, 90), 0.9f, 2),
        new(PropKind.Maple, new Spot(-24, 6, 120), 1, 0),
        new(PropKind.Apple, new Spot(22, 4, 60), 1, 0),
        new(PropKind.Bush, new Spot(-8, 21, 0), 1, 0),
        new(PropKind.Rosehip, new Spot(7, 20, 45), 1, 1),
        new(PropKind.Haystack, new Spot(-21, 20, 15), 1, 0),
        new(PropKind.Fern, new Spot(-4, 22, 80), 1, 0),
        new(PropKind.Pine, new Spot(-28, -18, 0), 1.2f, 0),
        new(PropKind.Spruce, new Spot(26, -20, 0), 1.1f, 1),
        new(PropKind.Stones, new Spot(-6, 12, 0), 1, 0),
        new(PropKind.Stump, new Spot(6, -6, 0), 1, 0),
    ];

    private IEnumerable<SceneObject> Meadow()
    {
        var props = new PropStage(Trees, point => Glade.Tutorial.HeightAt(point));
        yield return Lighting.Sun();
        yield return SnowyInWinter(Lighting.OutdoorAir());
        yield return new SceneObject("Meadow").With(Grounds.Tutorial(), props.Root);
        yield return Flag();
        yield return Fence();
        yield return TalkZones();
    }

    /// <summary>In the winter holidays snow lies on the meadow as it does over the valley.</summary>
    private static SceneObject SnowyInWinter(SceneObject air)
    {
        if (SeasonalEvents.Winter.Holds(DateOnly.FromDateTime(Clock.Now)))
            air.Require<Atmosphere>().Snow = 1;
        return air;
    }

    /// <summary>Spots off the way to the flag where the instructor has a word to say to whoever strays there.</summary>
    private static SceneObject TalkZones()
    {
        SceneObject zones = new("TalkZones");
        foreach ((string name, Vector3 spot, int word) in new[]
        {
            ("ByTheStones", new Vector3(-6, 1, 12), TutorialWords.AboutTheStones),
            ("ByTheStump", new Vector3(6, 1, -6), TutorialWords.AboutTheStump),
        })
        {
            zones.AddChild(new SceneObject(name) { LocalPosition = spot }
                .With(new SphereCollider { Radius = 2.2f, IsTrigger = true }, new TalkArea { textId = word, description = name }));
        }

        return zones;
    }

    /// <summary>The coin that the walking detector hears, under a little red flag that the instructor points to.</summary>
    private static SceneObject Flag()
    {
        Mesh flag = (Shapes.Cylinder(0.018f, 1.1f, 6).Paint(Palette.Timber)
            + Shapes.Box(0.36f, 0.22f, 0.012f).Paint(Palette.Red).Move(0.19f, 0.96f, 0)).ToMesh();
        SceneObject coin = FindObjects.Find(FindType.TutorialCoin);
        coin.LocalPosition = new Vector3(-0.6f, 0, -0.3f);
        return new SceneObject("LostCoin") { LocalPosition = CoinSpot }
            .With(new SceneObject("Flag").With(new MeshVisual(flag)), coin, WayBackToTheCoin.Build(coin));
    }

    /// <summary>Trigger walls at the edge of the walkable square, and solid ones a step beyond, so that nobody wanders off.</summary>
    private static SceneObject Fence()
    {
        SceneObject fence = new("Fence");
        foreach ((Vector3 side, Vector3 size) in Sides(MeadowHalfSide))
        {
            fence.AddChild(new SceneObject("ExitArea") { LocalPosition = side }
                .With(new BoxCollider { Size = size, IsTrigger = true }, new ExitArea()));
        }

        foreach ((Vector3 side, Vector3 size) in Sides(MeadowHalfSide + 1.5f))
            fence.AddChild(new SceneObject("Wall") { LocalPosition = side }.With(new BoxCollider { Size = size }));
        return fence;

        static IEnumerable<(Vector3, Vector3)> Sides(float half) =>
        [
            (new Vector3(0, 1, half), new Vector3(half * 2, 2, 0.5f)),
            (new Vector3(0, 1, -half), new Vector3(half * 2, 2, 0.5f)),
            (new Vector3(half, 1, 0), new Vector3(0.5f, 2, half * 2)),
            (new Vector3(-half, 1, 0), new Vector3(0.5f, 2, half * 2)),
        ];
    }

    /// <summary>The instructor stands beside the start, turned to the digger.</summary>
    private static SceneObject Instructor(out Animator animator)
    {
        SceneObject figure = Cast.Teacher.Build();
        (figure.LocalPosition, figure.LocalRotation) = (new Vector3(-2.2f, 0, 2.4f), Quaternion.FromAngles(0, 135, 0));
        animator = figure.GetBelow<Animator>(includeHidden: true) ?? figure.Add<Animator>();
        return figure;
    }
}
