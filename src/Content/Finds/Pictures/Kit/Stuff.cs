/*
 * Defines the materials of finds as immutable records, shared between drawings. Spot.Coat blends a
 * record's values into a pixel by share, and Lightbox later reads them from there: Decay, Pitting
 * and Crust steer the weathering, while Metal, Gloss and Clarity decide how the surface answers
 * light. Variants are copies made by a with expression, so a change to a base reaches every
 * property that its variants don't set themselves.
 */
namespace Coilwalker.Content.Finds;

/// <summary>What a part of a find is made of, and what the ground has done to it.</summary>
/// <param name="Metal">1 mirrors the room in its own colour; 0 is paint, wood or stone.</param>
/// <param name="Gloss">How sharp its highlights are.</param>
internal sealed record Stuff(Color Colour, float Metal, float Gloss)
{
    /// <summary>
    /// These three must stay above the materials. Static fields are initialised in the order they
    /// are written, and the materials read these colours while they are being built, Soil through
    /// the default of Crust.
    /// </summary>
    private static readonly Color Soil = Color.Hex(0x4B3A28);
    private static readonly Color Rust = Color.Hex(0x8F4E28);
    private static readonly Color Verdigris = Color.Hex(0x5A8C78);

    /// <summary>
    /// With so little decay, crust shows only where noise and shelter add more than 0.22, since at
    /// no pitting it starts at an exposure of 0.3.
    /// </summary>
    public static readonly Stuff Gold = new(Color.Hex(0xFFD160), 1, 1) { Crust = Color.Hex(0x8A531A), Decay = 0.08f };
    public static readonly Stuff PaleGold = Gold with { Colour = Color.Hex(0xFFDF8C) };
    public static readonly Stuff RedGold = Gold with { Colour = Color.Hex(0xFFC062) };
    public static readonly Stuff Silver = new(Color.Hex(0xE9ECEF), 1, 0.9f) { Crust = Color.Hex(0x45434C), Decay = 0.18f };
    public static readonly Stuff OldSilver = Silver with { Colour = Color.Hex(0xD8D3C4), Gloss = 0.6f, Decay = 0.32f };
    /// <summary>
    /// Sets no Crust and so takes Soil: it gets dirty instead of growing a patina of its own.
    /// </summary>
    public static readonly Stuff Nickel = new(Color.Hex(0xC9C8BE), 1, 0.8f) { Decay = 0.22f };
    public static readonly Stuff Aluminium = new(Color.Hex(0xCDD3D8), 0.8f, 0.3f) { Crust = Color.Hex(0x7C7464), Decay = 0.26f };
    public static readonly Stuff Pewter = new(Color.Hex(0xB4B8B8), 0.8f, 0.35f) { Crust = Color.Hex(0x54544E), Decay = 0.32f };
    public static readonly Stuff Brass = new(Color.Hex(0xE6C274), 1, 0.7f) { Crust = Color.Hex(0x5B5530), Decay = 0.28f };
    public static readonly Stuff OldBrass = new(Color.Hex(0xCBAA66), 0.9f, 0.45f) { Crust = Color.Hex(0x4A6B52), Decay = 0.38f };
    public static readonly Stuff Copper = new(Color.Hex(0xE69C6E), 1, 0.65f) { Crust = Color.Hex(0x4F3626), Decay = 0.3f };
    public static readonly Stuff OldCopper = new(Color.Hex(0xB87F58), 0.85f, 0.4f) { Crust = Verdigris, Decay = 0.36f };
    public static readonly Stuff Bronze =
        new(Color.Hex(0xCB9C62), 0.95f, 0.55f) { Crust = Verdigris, Decay = 0.36f, Pitting = 0.25f };
    /// <summary>
    /// Keeps the verdigris crust of Bronze. Its decay of 0.6 lies above the middle of the crust's
    /// threshold even at neutral noise, so green covers most of it, whereas Bronze at 0.36 is only
    /// just reached.
    /// </summary>
    public static readonly Stuff GreenBronze = Bronze with { Decay = 0.6f, Pitting = 0.4f };
    public static readonly Stuff Steel = new(Color.Hex(0xB9C1C9), 1, 0.7f) { Crust = Rust, Decay = 0.3f, Pitting = 0.3f };
    public static readonly Stuff Iron = new(Color.Hex(0x8B8A8A), 0.85f, 0.4f) { Crust = Rust, Decay = 0.43f, Pitting = 0.65f };
    /// <summary>
    /// At full pitting the crust's edge runs from 0.43 to 0.57. A decay of 0.62 is past that at
    /// neutral noise, so bare iron is left only where noise or wear lowers the exposure.
    /// </summary>
    public static readonly Stuff RustyIron = Iron with { Decay = 0.62f, Pitting = 1 };
    /// <summary>
    /// Decays less than Iron: at neutral noise its 0.3 stays under the 0.352 where crust begins for
    /// this pitting.
    /// </summary>
    public static readonly Stuff BlackIron = Iron with { Colour = Color.Hex(0x686A70), Decay = 0.3f, Pitting = 0.4f };
    /// <summary>
    /// The crust is paler than the metal, so corrosion lightens lead where it darkens most of the
    /// others.
    /// </summary>
    public static readonly Stuff Lead =
        new(Color.Hex(0x8A8F98), 0.5f, 0.15f) { Crust = Color.Hex(0xC9C2AE), Decay = 0.38f, Pitting = 0.5f };

    public static readonly Stuff Wood = new(Color.Hex(0x94602F), 0, 0.25f) { Decay = 0.4f, Pitting = 0.2f };
    public static readonly Stuff DarkWood = Wood with { Colour = Color.Hex(0x784626), Gloss = 0.5f };
    public static readonly Stuff Leather = Wood with { Colour = Color.Hex(0x8C5532) };
    public static readonly Stuff Clay = new(Color.Hex(0xBC6F42), 0, 0.05f) { Decay = 0.4f, Pitting = 0.4f };
    public static readonly Stuff Cord = new(Color.Hex(0xC9AE7A), 0, 0) { Decay = 0.3f };
    public static readonly Stuff Ivory = new(Color.Hex(0xF0E6CC), 0, 0.6f) { Crust = Color.Hex(0xA68C5C), Decay = 0.22f };
    /// <summary>
    /// A metal share of 0.3 mixes some mirrored room into the matt shading. No decay and no pitting
    /// mean no crust or pits, but faint dents remain, as its clarity is 0.
    /// </summary>
    public static readonly Stuff Pearl = new(Color.Hex(0xFBF3EC), 0.3f, 1) { Decay = 0 };
    public static readonly Stuff Rubber = new(Color.Hex(0x7F8570), 0, 0.15f) { Decay = 0.36f, Pitting = 0.2f };
    /// <summary>
    /// For openings and depths: without metal or gloss it catches no highlight, and without decay
    /// no crust lightens it.
    /// </summary>
    public static readonly Stuff Darkness = new(Color.Hex(0x1E1712), 0, 0) { Decay = 0 };

    public static readonly Stuff Red = Enamel(0xC2322B);
    public static readonly Stuff Orange = Enamel(0xE8832A);
    public static readonly Stuff Yellow = Enamel(0xEFC33C);
    public static readonly Stuff Green = Enamel(0x2F8250);
    public static readonly Stuff SkyBlue = Enamel(0x62AAD4);
    public static readonly Stuff Blue = Enamel(0x274E9E);
    public static readonly Stuff White = Enamel(0xF2EEE2);
    public static readonly Stuff Black = Enamel(0x26252A);
    /// <summary>
    /// Chipped replaces the enamel's crust, decay and pitting with those of rusting paint. The with
    /// expression then applies to that result and lowers only the gloss.
    /// </summary>
    public static readonly Stuff Khaki = Enamel(0x69733F).Chipped() with { Gloss = 0.3f };

    public static readonly Stuff Ruby = Stone(0xD4163A);
    public static readonly Stuff Garnet = Stone(0x9E1428);
    public static readonly Stuff Emerald = Stone(0x12A862);
    public static readonly Stuff Sapphire = Stone(0x2559DE);
    public static readonly Stuff Amethyst = Stone(0x8E44C4);
    public static readonly Stuff Amber = Stone(0xE8921C);
    public static readonly Stuff Diamond = Stone(0xDCEBF7);
    public static readonly Stuff Glass = Stone(0x86B0B4);

    /// <summary>The colour of its rust, patina or dirt.</summary>
    public Color Crust { get; init; } = Soil;

    /// <summary>About how much of it the crust covers.</summary>
    public float Decay { get; init; }

    /// <summary>How deeply the crust has eaten into its face and edges.</summary>
    public float Pitting { get; init; }

    /// <summary>How much light passes through it and comes out on the far side.</summary>
    public float Clarity { get; init; }

    /// <summary>As paint on iron, with rust coming through.</summary>
    public Stuff Chipped() => this with { Crust = Rust * 0.85f, Decay = 0.37f, Pitting = 0.4f };

    /// <summary>As cloth, paper or dull paint.</summary>
    public Stuff Matt() => this with { Gloss = 0.05f };

    /// <summary>As the inside of a vessel, or a part that lies behind the others.</summary>
    public Stuff Shaded() => this with { Colour = Colour * 0.55f, Crust = Crust * 0.55f };

    /// <summary>
    /// A decay of 0.16 is enough to stain the surface but needs help from noise or hollows to form
    /// crust, which starts at 0.3 here.
    /// </summary>
    private static Stuff Enamel(uint rgb) => new(Color.Hex(rgb), 0, 0.9f) { Decay = 0.16f };

    /// <summary>
    /// Full clarity swaps the matt shading for light passing through and cancels the dents. Decay
    /// and pitting stay at their default of 0, so crust, stains and pits vanish too.
    /// </summary>
    private static Stuff Stone(uint rgb) => new(Color.Hex(rgb), 0, 1) { Clarity = 1 };
}
