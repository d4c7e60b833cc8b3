namespace Coilwalker.Content.Interface;

/// <summary>The light that a landscape is painted in.</summary>
/// <param name="Sky">From the top down to the horizon.</param>
/// <param name="Light">Multiplies every colour of the land.</param>
/// <param name="Haze">What far things fade into.</param>
/// <param name="IsWinter">Snow lies on the land and the trees, and the birds have flown.</param>
internal sealed record Hour(Color[] Sky, Color Light, Color Haze, Color CloudTop, Color CloudBase, bool IsNight, bool IsWinter = false)
{
    public static Hour Morning { get; } = new(
        [Color.Hex(0x3F86A6), Color.Hex(0x79B6C0), Color.Hex(0xCFE0C4), Color.Hex(0xFBE3A6), Color.Hex(0xFBC486)],
        Light: new Color(1.04f, 1, 0.9f),
        Haze: Color.Hex(0xB4C4BC),
        CloudTop: Color.Hex(0xFFF6DC),
        CloudBase: Color.Hex(0xE6BDA6),
        IsNight: false);

    public static Hour Night { get; } = new(
        [Color.Hex(0x0F1838), Color.Hex(0x18285A), Color.Hex(0x274178), Color.Hex(0x3E5F94), Color.Hex(0x6F7FAE)],
        Light: new Color(0.36f, 0.49f, 0.88f),
        Haze: Color.Hex(0x3F5890),
        CloudTop: Color.Hex(0x6F86BC),
        CloudBase: Color.Hex(0x2F477E),
        IsNight: true);

    /// <summary>A clear frosty morning: a paler, colder sky over a low sun.</summary>
    public static Hour WinterMorning { get; } = new(
        [Color.Hex(0x5C88B0), Color.Hex(0x93B6CE), Color.Hex(0xD3E0E6), Color.Hex(0xF4E4CC), Color.Hex(0xF2C6A4)],
        Light: new Color(0.98f, 1, 1.04f),
        Haze: Color.Hex(0xC3CFD9),
        CloudTop: Color.Hex(0xFFFAF0),
        CloudBase: Color.Hex(0xB9C1D3),
        IsNight: false,
        IsWinter: true);

    /// <summary>A winter night, where the snow gives back the moon's light.</summary>
    public static Hour WinterNight { get; } = new(
        [Color.Hex(0x0C1634), Color.Hex(0x152656), Color.Hex(0x243F76), Color.Hex(0x3B5C92), Color.Hex(0x6A7DAE)],
        Light: new Color(0.42f, 0.53f, 0.9f),
        Haze: Color.Hex(0x40598F),
        CloudTop: Color.Hex(0x7A90C2),
        CloudBase: Color.Hex(0x2F477E),
        IsNight: true,
        IsWinter: true);

    /// <summary>A colour as it is seen at a distance from 0, the foreground, to 1, the horizon.</summary>
    public Color Seen(Color colour, float distance) => (colour * Light).Mix(Haze, distance);
}
