using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>Dials, knobs and other small parts. Each lies on the plane y = 0, faces up, and has its top towards +z.</summary>
internal static class Fittings
{
    public static readonly Color GreenScreen = Color.Hex(0xB5D98A);
    public static readonly Color AmberScreen = Color.Hex(0xFFC45C);
    public static readonly Color BlueScreen = Color.Hex(0x8FE0F0);

    /// <summary>Moves a fitting about on its panel.</summary>
    public static Shape Put(this Shape fitting, float x, float z) => fitting.Move(x, 0, z);

    /// <summary>Stands a fitting up on a wall that faces +z, to be read from outside.</summary>
    public static Shape Upright(this Shape fitting, float x, float y, float z) => fitting.Turn(x: -90, y: 180).Move(x, y, z);

    public static Shape Decal(float width, float length, float height = 0.001f) =>
        Polygon(Outlines.Rectangle(width, length).AtHeight(height)).InsideOut();

    public static Shape Spot(float radius, float height = 0.001f, int sides = 12) =>
        Lathe(sides, new(radius, height), new(0, height));

    public static Shape Dial(float radius, Color rim)
    {
        Shape bezel = Lathe(14, new(radius * 1.18f, 0), new(radius * 1.12f, 0.009f), new(radius, 0.009f), new(radius, 0.003f));
        Shape marks = Many(7, mark => Decal(radius * 0.09f, radius * 0.26f, 0.005f)
            .Put(0, radius * 0.72f).Turn(y: mark * 30 - 90).Paint(mark > 4 ? Red : Charcoal));
        Shape needle = Decal(radius * 0.09f, radius * 0.9f, 0.006f).Put(0, radius * 0.3f).Turn(y: 22).Paint(Red);
        return bezel.Metal(rim) + Spot(radius, 0.004f, 14).Paint(Cream).Glow(0.5f) + marks + needle
            + Spot(radius * 0.16f, 0.007f, 6).Paint(Charcoal);
    }

    public static Shape Screen(float width, float length, Color light)
    {
        const int Bars = 6;
        Color ink = light.Mix(Navy, 0.8f);
        Shape bars = Many(Bars, bar =>
        {
            float height = length * (0.14f + 0.075f * bar);
            return Decal(width * 0.095f, height, 0.005f).Put(width * (bar * 0.14f - 0.35f), height / 2 - length * 0.36f);
        });
        Shape reading = Decal(width * 0.13f, length * 0.26f, 0.005f).Put(-width * 0.33f, length * 0.22f)
            .Repeat(2, new(width * 0.17f, 0, 0));
        return Box(width + 0.012f, 0.006f, length + 0.012f).Enamel(Rubber) + Decal(width, length, 0.004f).Lit(light)
            + (bars + reading).Lit(ink);
    }

    public static Shape Knob(float radius, Color color) =>
        Lathe(8, new(radius, 0), new(radius * 0.85f, 0.016f), new(0, 0.017f)).Enamel(color)
        + Decal(radius * 0.25f, radius * 0.8f, 0.018f).Put(0, radius * 0.4f).Turn(y: -35).Paint(Cream);

    /// <summary>A row of buttons, the last of them red.</summary>
    public static Shape Keys(int count, Color color) =>
        Many(count, key =>
            Box(0.018f, 0.01f, 0.015f).Enamel(key == count - 1 ? Red : color).Put((key - (count - 1) / 2f) * 0.026f, 0));

    public static Shape Grille(float width, int slots) =>
        Many(slots, slot => Decal(width, 0.004f).Put(0, (slot - (slots - 1) / 2f) * 0.009f)).Paint(Rubber);

    public static Shape Stud(float radius) => Lathe(6, new(radius, 0), new(radius * 0.6f, radius * 0.6f), new(0, radius * 0.7f));

    /// <summary>The front of a lamp: a rim around a glowing glass.</summary>
    public static Shape Lens(float radius, Color rim, Color light) =>
        Torus(radius, radius * 0.14f, 14, 4).Metal(rim)
        + Lathe(14, new(radius, 0), new(radius * 0.55f, radius * 0.18f), new(0, radius * 0.25f))
            .Gradient(light * 0.85f, Color.White).Glow();

    /// <summary>A cylinder that lies along z.</summary>
    public static Shape Barrel(float radius, float from, float to, float bevel = 0, int sides = 12) =>
        Cylinder(radius, to - from, sides, bevel).Turn(x: 90).Move(0, 0, (from + to) / 2);

    /// <summary>A box gone soft, as a filled bag or a cushion is. A roundness of 1 is an egg.</summary>
    public static Shape Cushion(float width, float height, float depth, float roundness = 0.4f, int sides = 16) =>
        Sphere(1, sides)
            .Warp(point => new Vector3(Swell(point.X, roundness), Swell(point.Y, roundness), Swell(point.Z, roundness)))
            .Scale(width / 2, height / 2, depth / 2)
            .Smooth();

    private static float Swell(float value, float power) =>
        MathF.Abs(value) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
}
