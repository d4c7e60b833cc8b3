/*
 * Builds each battery as one Shape by adding simple solids, coloured and moved into place, with y
 * up and the foot at about zero. The builders go to GearModel.All as methods and share only the
 * small helpers at the end and one outline. Many parts sink slightly into their neighbour or stand
 * a few thousandths proud of it, so resizing a body means moving what lies on it.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>The batteries, which are seen in the shop alone.</summary>
internal static class BatteryModels
{
    /// <summary>
    /// Corners in order round the outline, counter-clockwise with y up. It is two high and one
    /// wide, so Bolt's size is half the mark's height. Standing above All, it is already set should
    /// a builder run while All is being filled.
    /// </summary>
    private static readonly Vector2[] Zigzag =
        [new(0.25f, 1), new(-0.5f, -0.15f), new(-0.05f, -0.15f), new(-0.25f, -1), new(0.5f, 0.2f), new(0.05f, 0.2f)];

    public static IReadOnlyList<GearModel> All { get; } = GearModel.All(
        KioskCells, FlatBattery, TapedQuartet, RailwayBlock, MopedAccumulator, LithiumBrick, SunCatcher, BottledLightning);

    private static Shape KioskCells() => Cell(0.02f, Red).Move(0.018f, 0, -0.02f) + Cell(0.02f, Red).Move(-0.024f, 0, 0.004f);

    private static Shape FlatBattery() =>
        Box(0.1f, 0.11f, 0.036f, 0.012f, 2).Standing().Enamel(Blue)
        + Spot(0.032f, sides: 20).Paint(Cream).Upright(0, 0.055f, 0.018f) + Bolt(0.024f, Red).Move(0, 0.055f, 0.02f)
        + Beam(new(0.034f, 0.108f, 0), new(0.016f, 0.135f, 0), 0.013f, 0.002f).Metal(Brass)
        + Beam(new(-0.036f, 0.108f, 0), new(-0.004f, 0.155f, 0), 0.013f, 0.002f).Metal(Brass);

    /// <summary>
    /// One cell, set off both planes by its own radius of 0.026, is mirrored into four that touch.
    /// The tape is 0.109 wide around their 0.104, and its two turns tilt by -3 and 4 degrees. The
    /// lead's ends at 0.124 lie just inside the terminals, whose tops are at 0.125.
    /// </summary>
    private static Shape TapedQuartet() =>
        Cell(0.026f, Yellow).Move(0.026f, 0, 0.026f).MirrorX().MirrorZ()
        + Many(2, turn =>
            Slab(Outlines.Rectangle(0.109f, 0.109f, 0.028f, 5), 0.024f).Turn(z: turn * 7 - 3).Move(0, 0.045f + turn * 0.018f, 0)
            .Enamel(Blue * (1 + turn * 0.15f)))
        + Lead(new(0.026f, 0.124f, 0.026f), new(-0.026f, 0.124f, -0.026f), Red);

    private static Shape RailwayBlock() =>
        Box(0.09f, 0.125f, 0.09f, 0.008f).Standing().Enamel(Green)
        + Box(0.094f, 0.014f, 0.094f, 0.005f).Move(0, 0.122f, 0).Enamel(Charcoal)
        + Box(0.092f, 0.05f, 0.092f, 0.008f).Move(0, 0.058f, 0).Paint(Cream) + Bolt(0.019f, Green).Move(0, 0.058f, 0.046f)
        + Tube(Curves.Helix(new(0, 0.128f, 0), new(0, 0.165f, 0), 0.01f, 4, 10), 0.002f, 5)
            .Move(0.022f, 0, 0).MirrorX().Metal(Silver);

    private static Shape MopedAccumulator() =>
        Box(0.16f, 0.1f, 0.085f, 0.006f).Standing().Enamel(Plaster)
        + Box(0.168f, 0.024f, 0.093f, 0.006f).Move(0, 0.105f, 0).Enamel(Charcoal)
        + Knob(0.009f, Yellow).Move(-0.055f, 0.113f, -0.02f).Repeat(6, new(0.022f, 0, 0))
        + Knob(0.013f, Red).Move(0.06f, 0.117f, 0.022f) + Knob(0.013f, Blue).Move(-0.06f, 0.117f, 0.022f)
        + Decal(0.11f, 0.055f).Paint(Red).Upright(0, 0.048f, 0.0425f) + Bolt(0.022f, Cream).Move(0, 0.048f, 0.044f);

    private static Shape LithiumBrick() =>
        Box(0.11f, 0.15f, 0.05f, 0.014f, 3).Standing().Enamel(Charcoal)
        + Box(0.118f, 0.03f, 0.058f, 0.014f, 3).Move(0, 0.012f, 0).Repeat(2, new(0, 0.126f, 0)).Enamel(Orange)
        + Box(0.014f, 0.012f, 0.004f).Move(-0.03f, 0.044f, 0.025f).Repeat(4, new(0.02f, 0, 0)).Lit(GreenScreen)
        + Bolt(0.026f, Orange).Move(0, 0.089f, 0.025f);

    private static Shape SunCatcher()
    {
        // The tiles, three by four, are 0.027 wide at steps of 0.03, which leaves gaps of 0.003;
        // starting at -0.03 and -0.045 centres them.
        Shape panel = Box(0.1f, 0.008f, 0.13f, 0.003f).Metal(Silver)
            + Decal(0.027f, 0.027f, 0.005f).Put(-0.03f, -0.045f).Repeat(3, new(0.03f, 0, 0))
                .Repeat(4, new(0, 0, 0.03f)).Metal(Blue);
        // The order matters: the 14 degree tilt comes before the mirroring, so the two panels tilt
        // opposite ways, and the 42 degree lean after it, so they lean together.
        return Box(0.13f, 0.06f, 0.09f, 0.012f, 2).Standing().Enamel(Yellow)
            + Screen(0.05f, 0.022f, GreenScreen).Upright(-0.015f, 0.03f, 0.045f) + Knob(0.01f, Red).Upright(0.038f, 0.03f, 0.043f)
            + panel.Move(0.051f, 0, 0).Turn(z: 14).MirrorX().Turn(x: 42).Move(0, 0.105f, -0.015f);
    }

    /// <summary>
    /// Bolts start at +z every 60 degrees and rods at +x every 120, so each rod stands midway
    /// between two bolts; both groups take the same turn of 25, which keeps it so.
    /// </summary>
    private static Shape BottledLightning() =>
        Cylinder(0.05f, 0.12f, 20, 0.012f).Move(0, 0.075f, 0).Gradient(Plum, Blue).Shine(0.6f).Glow(0.6f)
        + Bolt(0.04f, BlueScreen).Move(0, 0.075f, 0.051f).Glow().Around(6).Turn(y: 25)
        + Cylinder(0.06f, 0.022f, 20, 0.006f).Move(0, 0.011f, 0).Repeat(2, new(0, 0.127f, 0)).Metal(Brass)
        + Rod(new(0.056f, 0.01f, 0), new(0.056f, 0.14f, 0), 0.004f).Around(3).Turn(y: 25).Metal(Brass)
        + Tube(Curves.Helix(new(0, 0.148f, 0), new(0, 0.18f, 0), 0.012f, 4, 10), 0.004f, 5).Metal(Copper)
        + Sphere(0.02f, 14).Move(0, 0.195f, 0).Metal(Gold);

    /// <summary>
    /// The heights stack: 0.085 of wrapper and 0.032 of cream reach 0.117, where the terminal
    /// starts. The bolt is moved out to the radius before it is turned, so it stays on the curved
    /// side.
    /// </summary>
    private static Shape Cell(float radius, Color wrapper) =>
        Cylinder(radius, 0.085f, 18, 0.002f).Standing().Enamel(wrapper)
        + Cylinder(radius, 0.032f, 18, 0.002f).Standing(0.085f).Enamel(Cream)
        + Cylinder(radius * 0.8f, 0.002f, 18).Standing(0.117f).Metal(Steel)
        + Cylinder(radius * 0.35f, 0.008f, 10, 0.001f).Standing(0.117f).Metal(Silver)
        + Bolt(0.016f, Cream).Move(0, 0.045f, radius).Turn(y: 25);

    private static Shape Bolt(float size, Color color) =>
        Extrude(Zigzag, 0.1f).Scale(-size, size, size).Paint(color);

    private static Shape Lead(Vector3 from, Vector3 to, Color color) =>
        Tube(Curves.Sagging(from, to, -0.03f, 10), 0.003f, 6).Enamel(color);
}
