using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>Parts that the vehicles' bodies share.</summary>
internal static class Coachwork
{
    /// <summary>A pleated seat for hips at the origin.</summary>
    public static Shape Chair(Color hide)
    {
        Shape back = Box(0.135f, 0.5f, 0.11f, 0.035f).Move(-0.195f, 0.25f, 0).Repeat(4, new(0.13f, 0, 0));
        return (Box(0.54f, 0.13f, 0.48f, 0.045f, 2).Move(0, -0.16f, 0.07f) + back.Turn(x: -10).Move(0, -0.12f, -0.2f))
            .Enamel(hide);
    }

    /// <summary>Its glass is at the origin, and faces +z.</summary>
    public static Shape Headlamp(float radius, Color shell) =>
        Lathe(10, Outlines.Arc(radius, -90, 0, 3)).Scale(1, 1.5f, 1).Turn(x: 90).Enamel(shell)
        + Lens(radius * 0.95f, Silver, Lamplight).Upright(0, 0, 0).Glow(0.5f);

    public static Shape Pipe(float radius, params Vector3[] corners) => Tube(Curves.Rounded(radius * 5, corners, 2), radius, 6);

    /// <summary>A steering lever from the floor up to the driver's hand.</summary>
    public static Shape Lever(Vector3 foot, Vector3 hand) =>
        Rod(foot, hand, 0.016f, sides: 5).Metal(Steel) + Sphere(0.04f, 8).Move(hand + new Vector3(0, 0.04f, 0)).Enamel(Red);

    /// <summary>Two dials that face a driver who sits towards −z.</summary>
    public static Shape Dashboard() => (Box(0.42f, 0.04f, 0.17f, 0.015f).Move(0, -0.02f, 0).Enamel(Charcoal)
        + Dial(0.05f, Brass).Put(-0.1f, 0) + Dial(0.05f, Brass).Put(0.1f, 0) + Knob(0.02f, Red)).Turn(x: -45);

    /// <summary>Dried mud, thickest low down.</summary>
    public static Shape Splashed(this Shape body, float upTo) => body.Repaint((point, paint) =>
        paint.Mix(Clay * 0.8f, Maths.Smooth(upTo, upTo - 0.45f, point.Y) * Noise.At(point * 5) * 0.85f));
}
