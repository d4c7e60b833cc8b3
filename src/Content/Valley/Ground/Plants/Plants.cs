/*
 * Models each kind of small plant and stone once, when the class is first used, so that
 * GroundCover can draw many from a few shared meshes that differ only in place, size and tint. A
 * property hands its seed to a maker such as Grass or Rosette, which builds the shape with a
 * Sprigs and wraps the mesh in a Plant with its reach. Blades must have their feet at height zero,
 * because Sprigs takes the sway of a corner from its height. Each model has a seed of its own, so
 * a change to the rolls of one leaves the others as they were.
 */
namespace Coilwalker.Content.Valley;

/// <summary>The models of the ground's small plants and stones.</summary>
internal static class Plants
{
    /// <summary>Plants that take the turf's colour are tinted by this much more, so that their tips can outshine it.</summary>
    public const float TurfGain = 1.45f;

    /// <summary>What the winter makes of grass and flowers: pale straw with a bloom of frost.</summary>
    public static readonly Color Withered = new(1.3f, 1.08f, 0.78f, 0.85f);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours have to stay above the plants
    /// that are built from them; further down they would still be unset when read. Root and Tip are
    /// near-greys because GroundCover multiplies them by the colour of the turf.
    /// </summary>
    private static readonly Color Root = new(0.46f, 0.52f, 0.54f);
    private static readonly Color Tip = new(1, 0.95f, 0.82f);
    private static readonly Color Stalk = Color.Hex(0x4E7D3A);
    private static readonly Color Foliage = Color.Hex(0x86B052);
    private static readonly Color Granite = Color.Hex(0xA9A28C);
    private static readonly Color Plume = Color.Hex(0xF1E7C4);

    public static Plant Tuft { get; } = Grass(seed: 1, tufts: 3, blades: 5, height: 0.4f);

    public static Plant LongGrass { get; } = Grass(seed: 2, tufts: 2, blades: 8, height: 0.66f);

    public static Plant ShortGrass { get; } = Grass(seed: 3, tufts: 3, blades: 4, height: 0.22f);

    public static Plant Daisies { get; } = Flowers(seed: 4, Color.Hex(0xFFFDF2), height: 0.32f, radius: 0.07f, Color.Hex(0xF2C230));

    public static Plant Poppies { get; } = Flowers(seed: 5, Color.Hex(0xE2432F), height: 0.46f, radius: 0.085f, Color.Hex(0x4A2028));

    public static Plant Buttercups { get; } = Flowers(seed: 6, Color.Hex(0xF7D23E), height: 0.28f, radius: 0.06f);

    public static Plant Cornflowers { get; } = Flowers(seed: 7, Color.Hex(0x6F8FE8), height: 0.42f, radius: 0.065f);

    public static Plant Sage { get; } = Spikes(seed: 8, Color.Hex(0x7A5CB0), Color.Hex(0xBC9BE0), height: 0.45f);

    public static Plant FeatherGrass { get; } = Spikes(seed: 9, Color.Hex(0xCFC285), Plume, height: 0.5f);

    public static Plant Fern { get; } = Rosette(seed: 10, leaves: 8, length: 0.6f, width: 0.17f, rise: 0.5f);

    public static Plant Dock { get; } = Rosette(seed: 11, leaves: 6, length: 0.26f, width: 0.13f, rise: 0.25f);

    /// <summary>
    /// Two stones of 13 triangles each: ten round the five sides and three on top.
    /// </summary>
    public static Plant Pebbles { get; } = new(
        new Sprigs(12).Spread(2, 0.3f, (sprigs, at) => sprigs.Stone(at, sprigs.Dice.Between(0.06f, 0.13f), 0.06f, 0.5f, Granite)).ToMesh(),
        Reach: 48);

    /// <summary>
    /// Flags of a few cuts and stones, so that neighbours differ, each small enough to leave a joint to the next on the
    /// paving's courses.
    /// </summary>
    public static IReadOnlyList<Plant> Flagstones { get; } =
    [
        Flag(seed: 13, sides: 6, Granite),
        Flag(seed: 17, sides: 7, Granite.Mix(Color.Hex(0xB8A37F), 0.6f)),
        Flag(seed: 18, sides: 5, Granite.Mix(Color.Hex(0x8E949A), 0.55f)),
        Flag(seed: 19, sides: 7, Granite.Mix(Color.Hex(0x7E8A5E), 0.3f)),
    ];

    public static Plant Toadstools { get; } = new(new Sprigs(14).Spread(2, 0.16f, Toadstool).ToMesh(), Reach: 40);

    /// <summary>
    /// From 0.36 m above the water's level to 0.4 m below it, which is the depth where the lilies
    /// begin.
    /// </summary>
    public static Plant Reeds { get; } = new(new Sprigs(15).Spread(9, 0.36f, Reed).ToMesh(), Reach: 110) { Depth = (-0.36f, 0.4f) };

    /// <summary>
    /// GroundCover sets a floating plant at the water's level, so height zero in this mesh is the
    /// surface and not the bed.
    /// </summary>
    public static Plant Lilies { get; } = new(new Sprigs(16).Spread(3, 0.5f, Lily).ToMesh(), Reach: 90)
    {
        Depth = (0.4f, 1.05f),
        Floats = true,
    };

    /// <summary>
    /// One flag in a disc of radius 0 lies at the very centre. The radius of 0.31 goes with
    /// GroundCover's spots, which are 8 / 12 = 0.67 m apart: a larger one would close the joints.
    /// </summary>
    private static Plant Flag(int seed, int sides, Color stone) =>
        new(new Sprigs(seed).Spread(1, 0, (sprigs, at) => sprigs.Flag(at, 0.31f, sides, stone)).ToMesh(), Reach: 200);

    /// <summary>
    /// Scatters tufts over a disc and blades round the heart of each, all into the same Sprigs, so
    /// three tufts of five blades come to 15 triangles. Taller grass is seen from farther off: 0.4
    /// m gives a reach of 56, and 0.22 m one of 50.6.
    /// </summary>
    private static Plant Grass(int seed, int tufts, int blades, float height)
    {
        Sprigs grass = new Sprigs(seed).Spread(tufts, 0.42f, (tuft, heart) => tuft.Spread(
            blades, 0.07f, (_, at) => tuft.Blade(heart + at, height, 0.1f, 0.7f, Root, Tip * tuft.Dice.Between(0.85f, 1))));
        return new Plant(grass.ToMesh(), Reach: 44 + 30 * height) { TakesTurfColor = true };
    }

    private static Plant Flowers(int seed, Color petals, float height, float radius, Color? heart = null)
    {
        Sprigs flowers = new Sprigs(seed).Spread(5, 0.45f, (sprigs, at) =>
        {
            // The blade leans and varies in height by chance, so the head has to go where Blade
            // says that its tip came to be.
            Vector3 head = sprigs.Blade(at, height, 0.03f, 0.25f, Stalk, Foliage);
            sprigs.Disc(head, radius * sprigs.Dice.Between(0.8f, 1.15f), 5, petals);
            if (heart is { } color)
                sprigs.Disc(head + Vector3.Up * 0.014f, radius * 0.42f, 3, color);
        });
        return new Plant(flowers.ToMesh(), Reach: 70);
    }

    /// <summary>
    /// The stem takes some of the blossom's foot colour, so that the two run into each other
    /// without a hard edge.
    /// </summary>
    private static Plant Spikes(int seed, Color foot, Color tip, float height)
    {
        Sprigs spikes = new Sprigs(seed).Spread(6, 0.2f, (sprigs, at) =>
        {
            Vector3 top = sprigs.Blade(at, height, 0.05f, 0.4f, Stalk.Mix(foot, 0.3f), Foliage.Mix(foot, 0.5f));
            // The ear starts at 0.7 of the stem and runs on to 1.35 of it, past the tip, so that
            // it hides the blade's point.
            sprigs.Leaf(at.Mix(top, 0.7f), at + (top - at) * 1.35f, 0.06f, foot, tip);
        });
        return new Plant(spikes.ToMesh(), Reach: 70);
    }

    /// <summary>
    /// All leaves start at the origin, and a longer leaf gives the plant a longer reach: 82 for the
    /// fern's 0.6 m.
    /// </summary>
    private static Plant Rosette(int seed, int leaves, float length, float width, float rise)
    {
        var sprigs = new Sprigs(seed);
        for (int leaf = 0; leaf < leaves; leaf++)
        {
            // Even shares of the circle, 45 degrees for eight leaves, each then turned a little by
            // chance. The float 360 keeps the division from being cut to whole numbers.
            float heading = 360f * leaf / leaves + sprigs.Dice.Spread(15);
            // The level part has length one, so rise is a slope: 0.5 lifts a tip by 0.3 to 0.65 of
            // the leaf's length.
            var tip = new Vector3(Maths.Sin(heading), rise * sprigs.Dice.Between(0.6f, 1.3f), Maths.Cos(heading));
            sprigs.Leaf(Vector3.Zero, tip * length * sprigs.Dice.Between(0.7f, 1), width, Stalk * 0.8f, Foliage);
        }

        return new Plant(sprigs.ToMesh(), Reach: 40 + 70 * length);
    }

    private static void Toadstool(Sprigs sprigs, Vector3 at)
    {
        sprigs.Stone(at, 0.03f, 0.09f, 0.8f, Plume);
        // The cap sits at 0.09, the height of the stem; change the two together or it floats or
        // sinks.
        sprigs.Stone(at + Vector3.Up * 0.09f, sprigs.Dice.Between(0.06f, 0.1f), 0.045f, 0.45f, Color.Hex(0xD24A2C));
    }

    private static void Reed(Sprigs sprigs, Vector3 at)
    {
        Vector3 top = sprigs.Blade(at, 1.55f, 0.12f, 0.24f, Stalk * 0.8f, Color.Hex(0xB7C468));
        // About one reed in five bears a brown ear, over the top fifth of its blade.
        if (sprigs.Dice.Happens(0.2f))
            sprigs.Leaf(at.Mix(top, 0.8f), top, 0.07f, Color.Hex(0x5A3A26), Color.Hex(0x86573A));
    }

    private static void Lily(Sprigs sprigs, Vector3 at)
    {
        // Pads lie flat, each at its own small height, which keeps them off the water and mostly
        // out of one another's plane. The blossom at 0.07 clears the highest pad, at 0.03.
        float lift = sprigs.Dice.Between(0.01f, 0.03f);
        sprigs.Disc(at + Vector3.Up * lift, sprigs.Dice.Between(0.14f, 0.24f), 7, Stalk.Mix(Foliage, sprigs.Dice.Fraction()), tilt: 0);
        if (sprigs.Dice.Happens(0.15f))
            sprigs.Disc(at + Vector3.Up * 0.07f, 0.07f, 5, Color.Hex(0xFFEFF2));
    }
}
