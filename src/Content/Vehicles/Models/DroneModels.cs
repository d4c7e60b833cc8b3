/*
 * Builds a small drone, chosen by number, as a body object with four separate rotors under a
 * common child. Build reads a row of Designs, which joins a body and a rotor to the place of the
 * front right hub. The body methods look up that same hub for their arms and motors and mirror
 * them to the other corners, just as Build reflects it for the rotors, so moving a hub in the
 * table moves both together.
 */
using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>The scout drones: centred on the origin, facing +z, with four rotors and a laser's eye underneath.</summary>
public static class DroneModels
{
    /// <summary>
    /// Bumblebee, Dragonfly and Kestrel read rows 0, 1 and 2 by fixed index, so reordering the rows
    /// means changing those too. They are passed as builders, not called here: during this
    /// initialiser Designs is still null.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(new(Bumblebee), new(() => Rotor(2, 0.12f, Glass)), Hub: new(0.23f, 0.07f, 0.17f)),
        new(new(Dragonfly), new(() => Rotor(2, 0.16f, Glass)), Hub: new(0.34f, 0.07f, 0.19f)),
        new(new(Kestrel), new(() => Rotor(3, 0.115f, Cream)), Hub: new(0.27f, 0.04f, 0.3f)),
    ];

    public static int Count => Designs.Length;

    /// <summary>
    /// The number must lie from 0 to Count - 1; any other throws an IndexOutOfRangeException.
    /// </summary>
    public static SceneObject Build(int number, string name)
    {
        (GearModel body, GearModel rotor, Vector3 hub) = Designs[number];
        // A corner only flips signs: hub (0.23, 0.07, 0.17) times (-1, 1, -1) gives the rear left
        // at (-0.23, 0.07, -0.17). The rotors start at 20, 70, 120 and 170 degrees, so no two
        // match, even with blades that repeat every 120 or 180 degrees.
        Vector3[] corners = [new(1, 1, 1), new(1, 1, -1), new(-1, 1, -1), new(-1, 1, 1)];
        var rotors = new SceneObject(VehicleParts.Rotors);
        foreach ((int index, Vector3 corner) in corners.Index())
            rotors.AddChild(rotor.ToObject("Rotor", hub * corner)).LocalAngles = new Vector3(0, 20 + index * 50, 0);
        return body.ToObject(name).With(rotors);
    }

    private static Shape Bumblebee()
    {
        Vector3 hub = Designs[0].Hub;
        // The bands are painted while the long axis is still y, then turned to z. The cast rounds
        // towards zero, which would make a double band there, so 0.24, four whole bands, keeps the
        // value positive: y 0.1 gives 5.67, then 5, which is odd and so Charcoal.
        Shape body = Ellipsoid(0.12f, 0.17f, 0.11f, 16)
            .PaintFaces(centre => (int)((centre.Y + 0.24f) / 0.06f) % 2 == 0 ? Yellow : Charcoal)
            .Turn(x: 90).Shine(0.3f);
        Shape feeler = Tube(Curves.Through([new(0.025f, 0.05f, 0.17f), new(0.045f, 0.13f, 0.2f), new(0.07f, 0.15f, 0.25f)], 2),
            0.005f, 4)
            .Paint(Rubber) + Sphere(0.014f, 6).Move(0.07f, 0.15f, 0.25f).Enamel(Yellow);
        Shape eye = Lens(0.028f, Silver, BlueScreen).Turn(x: 90, y: 25).Move(0.036f, 0.012f, 0.225f);
        Shape guard = Torus(0.135f, 0.009f, 16, 4).Move(hub).Enamel(Yellow)
            + Box(0.27f, 0.006f, 0.01f).Turn(y: -35).Move(hub - Vector3.Up * 0.012f).Paint(Charcoal);
        // Arm, guard and leg are made for the front right and mirrored twice into four; feeler and
        // eye are mirrored once into pairs, and the laser stays single.
        return body + Sphere(0.08f).Move(0, 0, 0.155f).Enamel(Charcoal)
            + (feeler + eye + (Arm(hub, Charcoal, Yellow) + guard + Leg(Rubber)).MirrorZ()).MirrorX() + Laser(-0.105f);
    }

    private static Shape Dragonfly()
    {
        Vector3 hub = Designs[1].Hub;
        // The last bead, ring 5, ends at z -0.5 - 0.055 = -0.555, where the red lamp is placed; a
        // new count or spacing means moving the lamp as well.
        Shape tail = Many(6, ring => Ellipsoid(0.04f - ring * 0.004f, 0.038f - ring * 0.004f, 0.055f, 8)
            .Move(0, ring * ring * 0.002f, -0.15f - ring * 0.07f).Metal(ring % 2 == 0 ? Blue : Teal));
        Shape wing = Slab(Outlines.Ellipse(0.17f, 0.065f), 0.008f).Move(0.2f, 0, 0)
            .Paint(point => Teal.Mix(Cream, point.X * 2.5f)).Shine(0.7f)
            .Turn(y: hub.Heading - 90).Move(0, 0.03f, 0);
        Shape eye = Sphere(0.048f, 10).Move(0.04f, 0.015f, 0.165f).Paint(GreenScreen, new Finish(Shine: 0.9f, Glow: 0.5f));
        return Cushion(0.14f, 0.13f, 0.28f, 0.7f).Metal(Teal) + tail + Sphere(0.045f, 8).Move(0, -0.015f, 0.18f).Enamel(Navy)
            + Box(0.04f, 0.015f, 0.14f, 0.006f).Move(0, 0.063f, 0).Metal(Silver)
            + Sphere(0.018f, 6).Move(0, 0.055f, -0.555f).Lit(Red)
            + (eye + (Arm(hub, Navy, Silver) + wing + Leg(Navy)).MirrorZ()).MirrorX() + Laser(-0.062f);
    }

    private static Shape Kestrel()
    {
        Vector3 hub = Designs[2].Hub;
        Vector3[] spine = Curves.Trace(8, along => new Vector3(0, 0, along * 0.56f - 0.28f));
        Shape body = Tube(spine, Curves.Ramp(0.03f, 0.07f, 0.1f, 0.09f, 0.04f), 12).Scale(1, 0.85f, 1)
            .PaintFaces(centre => centre.Y < -0.02f ? Cream : Copper).Shine(0.6f);
        Shape head = Sphere(0.07f).Move(0, 0.025f, 0.26f).Metal(Slate)
            + Cone(0.03f, 0.08f, sides: 8).Turn(x: 112).Move(0, 0.005f, 0.35f).Metal(Gold)
            + Lens(0.02f, Gold, AmberScreen).Turn(x: 75, y: 52).Move(0.051f, 0.044f, 0.3f).MirrorX();
        Shape wing = Many(6, quill =>
            Feather(0.64f - quill * 0.07f, Copper).Turn(y: 86 + quill * 4)
                .Move(0.03f, 0.05f - quill * 0.005f, 0.1f - quill * 0.03f));
        // Turns of 164 to 196 degrees fan evenly about 180, straight back, so the tail needs no
        // mirroring. Odd quills are raised by 0.006 to keep overlapping feathers off one plane.
        Shape tail = Many(5, quill => Feather(0.32f, Steel).Turn(y: 164 + quill * 8).Move(0, quill % 2 * 0.006f, -0.2f));
        Shape duct = Lathe(16, new(0.125f, 0.012f), new(0.125f, -0.016f), new(0.138f, 0.012f), new(0.125f, 0.012f))
            .Move(hub).Metal(Gold)
            + Box(0.25f, 0.006f, 0.012f).Around(2).Turn(y: -32).Move(hub - Vector3.Up * 0.016f).Paint(Charcoal);
        return body + head + tail + (wing + (Arm(hub, Charcoal, Gold) + duct + Leg(Gold)).MirrorZ()).MirrorX() + Laser(-0.082f);
    }

    private static Shape Feather(float length, Color color) =>
        Slab(Outlines.Symmetric(new(0.015f, 0), new(0.038f, length * 0.7f), new(0.036f, length * 0.78f),
            new(0.026f, length * 0.92f), new(0, length)), 0.008f)
            .Paint(point => point.Z > length * 0.8f ? Charcoal : color).Shine(0.5f);

    private static Shape Arm(Vector3 hub, Color boom, Color motor) =>
        Rod(Vector3.Zero, hub - Vector3.Up * 0.035f, 0.016f, 0.011f, 6).Enamel(boom)
        + Cylinder(0.026f, 0.05f, 8, 0.006f).Move(hub - Vector3.Up * 0.032f).Metal(motor)
        + Sphere(0.014f, 6).Move(hub - Vector3.Up * 0.06f).Lit(GreenScreen);

    private static Shape Leg(Color color) =>
        Tube([new(0.04f, -0.04f, 0.04f), new(0.11f, -0.09f, 0.07f), new(0.12f, -0.16f, 0.09f)], 0.007f, 4).Enamel(color);

    private static Shape Laser(float height) => Lens(0.022f, Iron, Red).Turn(x: 180).Move(0, height - 0.004f, 0);

    /// <summary>
    /// A blade is as long as the radius and centred at half of it, so it reaches from the axis to
    /// exactly that radius.
    /// </summary>
    private static Shape Rotor(int blades, float radius, Color color) =>
        Slab(Outlines.Ellipse(radius * 0.15f, radius / 2, 8), 0.004f).Turn(z: 14).Put(0, radius / 2).Around(blades).Enamel(color)
        + Stud(0.016f).Metal(Silver);

    /// <param name="Hub">Where the front right rotor turns.</param>
    private sealed record Design(GearModel Body, GearModel Rotor, Vector3 Hub);
}
