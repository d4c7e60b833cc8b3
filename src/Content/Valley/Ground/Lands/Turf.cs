namespace Coilwalker.Content.Valley;

/// <summary>Which small plants and stones a piece of ground carries.</summary>
public enum Habitat
{
    Barren,
    Meadow,
    Lawn,
    Steppe,
    Wood,
    Stubble,
    Dirt,
    Paving,
    Shore,
}

/// <summary>How the ground looks at one point.</summary>
/// <param name="Cover">The colour of what grows or lies on the soil.</param>
/// <param name="Bare">From 0 for closed cover, through ragged patches, to 1 for bare soil.</param>
/// <param name="Tone">The soil: 0 is black mud, a half plain earth, and 1 pale sand.</param>
public readonly record struct Turf(Habitat Habitat, Color Cover, float Bare = 0, float Tone = 0.52f)
{
    public const float Blades = 0;
    public const float Litter = 0.5f;
    public const float Grit = 1;

    /// <summary>The grain of the cover: <see cref="Blades"/>, <see cref="Litter"/> or <see cref="Grit"/>.</summary>
    public float Grain { get; init; }

    /// <summary>How strongly furrows or rows show, from 0 to 1.</summary>
    public float Rows { get; init; }

    /// <summary>Runs from 0 to 1 and back across the rows, eight rows each way.</summary>
    public float RowPhase { get; init; }

    /// <summary>Lays other turf over this.</summary>
    public Turf Mix(Turf other, float share) => share <= 0 ? this : new Turf(
        share > 0.5f ? other.Habitat : Habitat,
        Cover.Mix(other.Cover, share),
        Maths.Mix(Bare, other.Bare, share),
        Maths.Mix(Tone, other.Tone, share))
    {
        Grain = Maths.Mix(Grain, other.Grain, share),
        Rows = Maths.Mix(Rows, other.Rows, share),
        RowPhase = other.Rows > 0 ? other.RowPhase : RowPhase,
    };

    /// <summary>Wears the cover down to soil of the given tone.</summary>
    public Turf Worn(float share, float tone, Habitat habitat = Habitat.Dirt) => Mix(
        this with { Habitat = habitat, Cover = Cover.Mix(Turfs.Trampled, 0.6f), Bare = 1, Tone = tone, Rows = 0 },
        share);

    /// <summary>Dims and cools it, as under a crown or at the foot of a wall.</summary>
    public Turf Shaded(float shade) => this with
    {
        Cover = Cover * Color.White.Mix(new Color(0.5f, 0.6f, 0.66f), shade),
        Tone = Tone * (1 - 0.45f * shade),
    };
}
