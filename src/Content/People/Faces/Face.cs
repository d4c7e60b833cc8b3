namespace Coilwalker.Content.People;

/// <summary>What sets one head apart from another.</summary>
internal sealed record Face(Color Complexion, Color HairColor, Hairdo Hair)
{
    public static readonly Color Fair = Color.Hex(0xF6CDA8);
    public static readonly Color Ruddy = Color.Hex(0xEDB08C);
    public static readonly Color Tanned = Color.Hex(0xD9A074);
    public static readonly Color Brown = Color.Hex(0xAE7650);

    public static readonly Color Black = Color.Hex(0x2E2628);
    public static readonly Color Chestnut = Color.Hex(0x6A3D22);
    public static readonly Color Ginger = Color.Hex(0xC0622B);
    public static readonly Color Blond = Color.Hex(0xDDB25E);
    public static readonly Color Grizzled = Color.Hex(0x8B8782);
    public static readonly Color White = Color.Hex(0xE6E2DA);

    public static readonly Color BlueEyes = Color.Hex(0x4A7FB5);
    public static readonly Color GreenEyes = Color.Hex(0x4F8450);

    public Color EyeColor { get; init; } = Color.Hex(0x5A3A22);

    public Whiskers Whiskers { get; init; }

    /// <summary>1 is an ordinary nose.</summary>
    public float Nose { get; init; } = 1;

    /// <summary>Below 0 the jaw is pointed, and above it heavy; 1 is as far as it goes.</summary>
    public float Jaw { get; init; }

    /// <summary>From −1, glum, to 1, beaming.</summary>
    public float Smile { get; init; } = 0.7f;

    /// <summary>From −1, stern, to 1, wondering.</summary>
    public float BrowTilt { get; init; } = 0.2f;

    /// <summary>Lashes, fine brows and coloured lips.</summary>
    public bool IsFeminine { get; init; }

    /// <summary>Smaller eyes with lines beside them.</summary>
    public bool IsOld { get; init; }

    public bool HasFreckles { get; init; }

    public bool HasGlasses { get; init; }
}

internal enum Hairdo
{
    Tousled,
    Parted,
    Balding,
    Curly,
    Bob,
    Bun,
    Plaits,
    Ponytail,
}

internal enum Whiskers
{
    None,
    Stubble,
    Moustache,
    Walrus,
    Goatee,
    Beard,
    LongBeard,
}
