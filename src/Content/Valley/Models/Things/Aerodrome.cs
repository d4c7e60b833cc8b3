using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What marks out the aeronaut's strip, and the old aeroplane that he keeps beside it.</summary>
internal static class Aerodrome
{
    private const float WingSpan = 7.2f;

    /// <summary>A tail-dragger of two wings, parked nose up; its fuselage is red and its wings cream, with his swallow on top.</summary>
    public static PropDesign Biplane(Dice dice)
    {
        Shape fuselage = Lathe(8, new(0, -2.6f), new(0.22f, -2.4f), new(0.42f, -0.6f), new(0.5f, 0.7f), new(0.46f, 1.5f), new(0.3f, 1.75f), new(0, 1.78f))
            .Scale(0.85f, 1, 1).Turn(x: 90).Move(0, 1.15f, 0).Paint(Red.Mix(Wine, 0.25f));
        Shape cowl = Lathe(8, new(0.44f, 1.2f), new(0.47f, 1.55f), new(0.3f, 1.8f)).Scale(0.85f, 1, 1).Turn(x: 90).Move(0, 1.15f, 0).Metal(Steel);
        Shape cockpit = Torus(0.3f, 0.05f, 10, 4).Scale(1, 1, 1.3f).Move(0, 1.6f, -0.3f).Paint(Leather)
            + Panel(0.46f, 0.22f, Glass).Turn(x: -30).Move(0, 1.72f, 0.15f);
        Shape wings = Wing(dice).Move(0, 0.62f, 0.55f) + Wing(dice).Move(0, 2.15f, 0.7f)
            + (Disc(0.5f, Cream, 12) + Joinery.Swallow(Navy).Scale(0.8f).Move(0, 0, 0.01f)).Turn(x: -90).Move(2.3f, 2.23f, 0.7f).MirrorX();
        Shape struts = Stick(new(2.6f, 0.65f, 0.45f), new(2.6f, 2.15f, 0.6f), 0.035f, Walnut).Repeat(2, Vector3.Forward * 0.55f).MirrorX()
            + Stick(new(0.3f, 1.55f, 0.7f), new(0.2f, 2.15f, 0.75f), 0.03f, Walnut).MirrorX()
            + Stick(new(0.3f, 0.7f, 0.55f), new(2.55f, 2.15f, 0.65f), 0.008f, Iron, 3).MirrorX();
        Shape tail = Block(2.3f, 0.06f, 0.7f, Cream).Move(0, 1.15f, -2.35f) + Extrude([new(0, 0), new(0.75f, 0), new(0.55f, 0.75f), new(0.15f, 0.8f)], 0.06f)
            .Turn(y: 90).Move(0, 1.15f, -1.75f).PaintFaces(centre => centre.Y > 1.6f ? Navy : Cream);
        Shape gear = (Stick(new(0.18f, 1, 1), new(0.85f, 0.42f, 0.95f), 0.04f, Charcoal) + Stick(new(0.18f, 1, 0.4f), new(0.85f, 0.42f, 0.9f), 0.04f, Charcoal)
            + Torus(0.36f, 0.11f, 12, 5).Turn(z: 90).Move(0.92f, 0.42f, 0.92f).Paint(Rubber)).MirrorX()
            + Stick(new(0, 0.9f, -2.3f), new(0, 0.08f, -2.6f), 0.04f, Iron);
        Shape propeller = Box(0.1f, 2.1f, 0.05f, bevel: 0.02f).Twist(30).Paint(Walnut).Turn(z: 22).Move(0, 1.15f, 1.86f)
            + Sphere(0.1f, 6).Move(0, 1.15f, 1.86f).Metal(Brass);

        // Nose up on its tail skid, as such a machine rests.
        Shape body = (fuselage + cowl + cockpit + wings + struts + tail + gear + propeller).Turn(x: -9).Move(0, 0.15f, 0);
        return new PropDesign(body) { Rough = (Block(WingSpan, 0.08f, 1.3f, Cream).Move(0, 2.2f, 0.7f) + fuselage).Turn(x: -9) };
    }

    /// <summary>A lamp on a short stake, which shines at night; by day a white cap that marks the edge.</summary>
    public static Shape EdgeLight(Dice dice) =>
        Post(0.035f, 0.45f, Charcoal, 5) + Cylinder(0.12f, 0.06f, 6).Move(0, 0.47f, 0).Paint(Cream)
        + Lathe(6, new(0.1f, 0.5f), new(0.09f, 0.68f), new(0, 0.74f)).Glazed(Lamplight.Mix(Yellow, 0.3f))
        + Strewn(3, 0.14f, dice, _ => Rock(new Vector3(0.08f, 0.05f, 0.07f), Stone, dice));

    /// <summary>An old tyre laid flat in the turf and whitewashed, as grass fields are edged.</summary>
    public static Shape EdgeMarker(Dice dice) =>
        Torus(0.38f, 0.13f, 12, 5).Scale(1, 0.7f, 1).Move(0, 0.05f, 0).Paint(dice.Vary(Cream, 0.06f)).Mottle(Stone, 0.3f, 0.5f, dice.Index(99))
        + Disc(0.27f, Soil, 10).Turn(x: -90).Move(0, 0.03f, 0);

    private static Shape Wing(Dice dice)
    {
        // Fabric over ribs: the ribs show as faint ridges of a darker cream.
        Shape skin = Block(WingSpan, 0.08f, 1.25f, Cream, bevel: 0.03f).Repaint((point, colour) =>
            MathF.Abs(point.X % 0.45f) < 0.04f ? colour * 0.9f : colour);
        return skin + Block(0.7f, 0.09f, 0.3f, dice.Vary(Red, 0.05f)).Move(WingSpan / 2 - 0.35f, 0, -0.5f).MirrorX();
    }
}
