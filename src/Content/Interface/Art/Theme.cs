namespace Coilwalker.Content.Interface;

/// <summary>The colours of the interface: a field notebook of paper, green canvas and brass.</summary>
public static class Theme
{
    // Materials
    public static readonly Color Paper = Color.Hex(0xF5EBD0);
    public static readonly Color OldPaper = Color.Hex(0xE3D2A8);
    public static readonly Color Cloth = Color.Hex(0x3C5F4C);
    public static readonly Color DarkCloth = Color.Hex(0x1F332C);
    public static readonly Color Leather = Color.Hex(0x7C4527);
    public static readonly Color Brass = Color.Hex(0xE2B04C);
    public static readonly Color Thread = Color.Hex(0xD9C79A);

    // Writing on paper
    public static readonly Color Ink = Color.Hex(0x38271B);
    public static readonly Color Pencil = Color.Hex(0x76624A);
    public static readonly Color Good = Color.Hex(0x3F7A34);
    public static readonly Color Bad = Color.Hex(0xB4422C);

    // Writing on cloth, and over the world
    public static readonly Color Cream = Color.Hex(0xFFF6DE);
    public static readonly Color Gold = Color.Hex(0xFFD76A);

    // Light
    public static readonly Color Sunlight = Color.Hex(0xFFF8DC);
    public static readonly Color Shadow = Color.Hex(0x2A1A24);

    /// <summary>What lies over the game behind a dialog.</summary>
    public static readonly Color Dusk = Color.Hex(0x131E1C, 0.62f);

    /// <summary>Behind a dialog that lies over a larger window, which must not show around it.</summary>
    public static readonly Color DeepDusk = Dusk.WithAlpha(1);

    /// <summary>Turns the golden highlight of a word into red ink.</summary>
    public static readonly Color HighlightOnPaper = new(0.68f, 0.29f, 0.3f);
}
