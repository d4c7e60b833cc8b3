namespace Coilwalker.Content.Valley;

/// <summary>The look of each kind of ground, varied from place to place so that nothing repeats.</summary>
public static class Turfs
{
    public static readonly Color Trampled = Color.Hex(0x96975A);

    private const float RowSpacing = 0.8f;
    private const float RowsPerPhase = 8;

    private static readonly Color LushGrass = Color.Hex(0x517A44);
    private static readonly Color Grass = Color.Hex(0x6E8F48);
    private static readonly Color SunnyGrass = Color.Hex(0x8E9F50);
    private static readonly Color Hay = Color.Hex(0xB1A962);
    private static readonly Color Sage = Color.Hex(0x8F9F68);
    private static readonly Color Straw = Color.Hex(0xC9AB66);
    private static readonly Color Moss = Color.Hex(0x5A7340);
    private static readonly Color FreshLeaves = Color.Hex(0x9C8A4C);
    private static readonly Color OldLeaves = Color.Hex(0x786342);
    private static readonly Color Needles = Color.Hex(0x8A6F4E);
    private static readonly Color Tar = Color.Hex(0x6C6C72);
    private static readonly Color Mortar = Color.Hex(0x847E6C);
    private static readonly Color Chalk = Color.Hex(0xE6E1CC);

    private const float MownBand = 1.8f;
    private const float WheelTrack = 1.35f;

    public static Turf Meadow(Vector2 point)
    {
        float warmth = 0.55f * Patches(point, 34, seed: 1) + 0.45f * Patches(point, 6, seed: 2);

        // Half of the change comes in steps, as if it had been laid on with a brush.
        warmth = float.Lerp(warmth, MathF.Round(warmth * 5 + 1.2f * (Noise.At(point / 1.1f, seed: 12) - 0.5f)) / 5, 0.6f);
        Color green = LushGrass
            .Mix(Grass, Maths.Smooth(0.08f, 0.45f, warmth))
            .Mix(SunnyGrass, Maths.Smooth(0.45f, 0.8f, warmth))
            .Mix(Hay, 0.7f * Maths.Smooth(0.75f, 1, warmth));
        float thin = Maths.Smooth(0.8f, 1, Patches(point, 4.5f, seed: 3)) * Patches(point, 40, seed: 4);
        return new Turf(Habitat.Meadow, green * (0.93f + 0.14f * Noise.At(point / 0.9f, seed: 5)), Bare: 0.55f * thin);
    }

    public static Turf Steppe(Vector2 point)
    {
        Color dry = Sage.Mix(Hay, Patches(point, 9, seed: 6)).Mix(Straw, 0.6f * Patches(point, 31, seed: 7));
        return new Turf(Habitat.Steppe, dry * 0.94f, Bare: 0.6f * Maths.Smooth(0.55f, 1, Patches(point, 5, seed: 8)), Tone: 0.62f);
    }

    /// <summary>Ground that is not a road. <paramref name="across"/> is metres across the rows of a field.</summary>
    public static Turf Of(GroundKind kind, Vector2 point, float across = 0)
    {
        float patch = Patches(point, 4, seed: 9);
        float phase = MathF.Abs(Maths.Wrap(across / (RowSpacing * RowsPerPhase), 2) - 1);
        Turf earth = new(Habitat.Dirt, Trampled, Bare: 1);
        Turf field = earth with { Habitat = Habitat.Barren, RowPhase = phase, Rows = 0.7f, Tone = 0.3f + 0.1f * patch };
        return kind switch
        {
            GroundKind.Steppe => Steppe(point),
            GroundKind.Lawn => new Turf(Habitat.Lawn, Grass.Mix(LushGrass, 0.45f - 0.45f * patch) * 1.04f),
            GroundKind.Leaves => WoodFloor(point, OldLeaves.Mix(FreshLeaves, patch), Turf.Litter, Grass.Mix(Moss, 0.5f)),
            GroundKind.Needles => WoodFloor(point, OldLeaves.Mix(Needles, patch), Turf.Blades, Moss),
            GroundKind.Yard => earth with { Bare = 0.55f + 0.5f * patch, Tone = 0.55f + 0.14f * Patches(point, 2.2f, seed: 10) },
            GroundKind.Paving => new Turf(Habitat.Paving, Mortar.Mix(Moss, 0.6f * patch)) { Grain = Turf.Grit },
            GroundKind.Sand => earth with { Habitat = Habitat.Barren, Cover = Hay, Tone = 0.8f + 0.16f * patch },
            GroundKind.Mud => earth with { Bare = 0.7f + 0.3f * patch, Tone = 0.2f + 0.16f * patch },
            GroundKind.Stubble => field with
            {
                Habitat = Habitat.Stubble,
                Cover = Straw.Mix(Hay, patch) * 0.95f,
                Bare = 0.4f + 0.12f * patch,
                Tone = 0.64f,
                Rows = 1,
            },
            GroundKind.Wheat => field with { Cover = Straw * 0.86f, Bare = 0.35f, Tone = 0.55f },
            GroundKind.Ploughed => field with { Habitat = Habitat.Dirt, Rows = 1, Tone = 0.22f + 0.1f * patch },
            GroundKind.Sunflowers or GroundKind.Cabbages => field with { Cover = Moss, Bare = 0.7f + 0.3f * patch },
            GroundKind.Asphalt => new Turf(Habitat.Barren, Tar * (0.94f + 0.12f * patch), Tone: 0.62f) { Grain = Turf.Grit },
            _ => Meadow(point),
        };
    }

    /// <summary>
    /// The aeronaut's strip: mown in bands along its length, the one way paler than the other, with two tracks worn by
    /// wheels and chalked bars across either end. <paramref name="local"/> is metres across it and along it from its
    /// middle, and <paramref name="half"/> its half width and half length.
    /// </summary>
    public static Turf Airstrip(Vector2 point, Vector2 local, Vector2 half)
    {
        float patch = Patches(point, 5, seed: 13);
        bool isPale = Maths.Wrap(local.X / MownBand + 0.5f, 2) < 1;
        Color grass = isPale ? SunnyGrass.Mix(Grass, 0.3f + 0.3f * patch) : Grass.Mix(LushGrass, 0.3f + 0.4f * patch);
        var turf = new Turf(Habitat.Lawn, grass * (0.95f + 0.1f * Noise.At(point / 0.8f, seed: 14)));

        // The wheels touch down past the bars and roll out well before the far end.
        float fromEnd = half.Y - MathF.Abs(local.Y);
        float track = Maths.Smooth(0.5f, 0.12f, MathF.Abs(MathF.Abs(local.X) - WheelTrack)) * Maths.Smooth(5, 14, fromEnd);
        turf = turf.Worn(track * Maths.Smooth(0.25f, 0.8f, Patches(point, 2.5f, seed: 15)) * 0.75f, 0.62f + 0.1f * patch);

        bool isBar = fromEnd is > 1.5f and < 4.5f && MathF.Abs(local.X) < half.X - 1 && Maths.Wrap(local.X + 0.5f, 2) < 1;
        if (!isBar)
            return turf;

        // Limed long ago, and mown through since: the grass shows in it here and there.
        var lime = new Turf(Habitat.Barren, Chalk * (0.92f + 0.08f * patch), Bare: 0.2f, Tone: 0.85f) { Grain = Turf.Litter };
        return turf.Mix(lime, 0.55f + 0.4f * Maths.Smooth(0.3f, 0.7f, Patches(point, 1.5f, seed: 16)));
    }

    /// <summary>Noise that uses the whole of 0..1, in patches about <paramref name="size"/> metres across.</summary>
    public static float Patches(Vector2 point, float size, int seed) =>
        Maths.Fraction(0.22f, 0.78f, Noise.Layered(point / size, 3, seed + 100));

    private static Turf WoodFloor(Vector2 point, Color litter, float grain, Color green) =>
        new Turf(Habitat.Wood, litter, Bare: 0.2f, Tone: 0.3f) { Grain = grain }
            .Mix(new Turf(Habitat.Wood, green), Maths.Smooth(0.4f, 0.68f, Patches(point, 7, seed: 11)));
}
