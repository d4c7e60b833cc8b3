/*
 * Builds five tents from sheets, lathed profiles and extruded outlines, with angles in degrees and
 * the ground at y zero. Where cloth sags, one function gives its surface, and hems, hoops or
 * patches that must lie on it are traced through the same function, so a change there moves them
 * together. Doorway, Porch, Valance, Guy and Peg are shared, so changing one alters several tents.
 * Copies made around the y axis are placed to leave +z free for the door.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>The tents: pitched around the origin, with the door towards +z.</summary>
internal static class TentModels
{
    private static readonly Color Inside = Color.Hex(0x2E2622);

    public static IReadOnlyList<GearModel> All { get; } =
        GearModel.All(RidgeTent, PumpkinDome, ShepherdsBell, Caterpillar, Pavilion);

    private static Shape RidgeTent()
    {
        const float Height = 1.45f;
        const float End = 1.15f;
        Shape slope = Sheet(8, 6, (u, v) => OnSlope(u, v)).Paint(Canvas).Mottle(Khaki, 0.6f, 0.6f).TwoSided();
        // Samples the same slope over a small window, then shifts it outwards so that it does not
        // lie within the cloth.
        Shape patch = Sheet(2, 2, (u, v) => OnSlope(0.2f + u * 0.17f, 0.35f + v * 0.2f) + new Vector3(0.015f, 0.012f, 0))
            .Paint(Brick);
        Shape hem = Tube(Curves.Trace(8, u => OnSlope(u, 0)), 0.025f, 4).Paint(Olive)
            + Tube(Curves.Trace(6, v => OnSlope(0, v)), 0.025f, 4).Paint(Olive).MirrorZ();
        Shape gable = Extrude(Outlines.Symmetric(new(1, 0), new(0.45f, 0.7f), new(0, Height - 0.03f)), 0.01f);
        Shape pole = Rod(new(0, 0, End), new(0, Height + 0.16f, End), 0.025f).Paint(Timber)
            + Guy(new(0, Height + 0.08f, End), new(0.5f, 0, 2));
        // Only what stands before MirrorX appears on both sides; the patch is added after it and
        // stays on +x, and the doorway is not mirrored, so the back has a plain gable.
        return (slope + hem + Peg().At(new(1.12f, 0, End), new(1.12f, 0, 0), new(1.12f, 0, -End))).MirrorX()
            + patch + pole.MirrorZ()
            + gable.Move(0, 0, End - 0.08f).MirrorZ().Paint(Khaki) + Doorway(0.5f, 1.25f, Canvas).Move(0, 0, End - 0.06f);

        static Vector3 OnSlope(float along, float up)
        {
            // Both sines are zero at the edges, so the corners stay put. At the middle (0.5, 0.5)
            // slack is 0.15 and the cloth drops 0.12, from 0.755 to 0.635. Halfway along the foot
            // it drops 0.021 of its 0.03, so much more slack would bury the hem.
            float slack = Maths.Sin(along * 180) * 0.07f + Maths.Sin(up * 180) * 0.08f;
            return new Vector3((1 - up) * 1.08f, 0.03f + up * Height - slack * (0.3f + up), End * (1 - 2 * along));
        }
    }

    private static Shape PumpkinDome()
    {
        Vector2[] arch = Array.ConvertAll(Outlines.Arc(1, 0, 90, 7), point => point * new Vector2(1.3f, 1.35f));
        Shape dome = Lathe(24, arch).Warp(point => Scallop(point, 6, 0.09f)).Turn(y: 30)
            .PaintFaces(centre => centre.Y < 0.27f ? Walnut : centre.Y > 1.22f ? Leaf : Orange);
        // Six poles starting at +x lie 30 degrees to either side of +z, so the porch stands
        // between two. Their number must match the 6 given to Scallop.
        Shape poles = Tube(arch.AtDepth(0), 0.022f, 5).Around(6).Paint(Cream) + Guy(new(1, 0.85f, 0), new(1.85f, 0, 0)).Around(6);
        return dome + poles + Porch(0.52f, 0.98f, 0.6f, 1.3f, Yellow)
            + Cone(0.07f, 0.18f, 0.04f, 6).Turn(z: 12).Move(0, 1.42f, 0).Paint(Moss);
    }

    private static Shape ShepherdsBell()
    {
        Shape roof = Lathe(20, new(1.6f, 0.55f), new(1.05f, 1), new(0.5f, 1.6f), new(0.16f, 2.1f), new(0, 2.3f))
            .Warp(point => Scallop(point, 10, 0.05f)).Smooth(25).Paint(Plaster).Mottle(Canvas, 0.7f, 0.7f);
        Shape wall = Lathe(10, new(1.5f, 0), new(1.48f, 0.62f)).Paint(Canvas);
        Shape gable = Extrude(Outlines.Symmetric(new(0.72f, 0), new(0, 1.55f)), 1.1f, 0.02f).Move(0, 0, 1.08f).Paint(Plaster);
        // Nine ropes at 36 to 324 degrees fill ten even places except the one at zero, where the
        // door is.
        return roof + wall + gable + Valance(1.58f, 0.57f, 30, Wine, Wine) + Doorway(0.48f, 1.3f, Wine).Move(0, 0, 1.64f)
            + Many(9, rope => Guy(new(0, 0.58f, 1.58f), new(0, 0, 2.1f)).Turn(y: 36 + rope * 36))
            + Cone(0.2f, 0.26f, sides: 10).Move(0, 2.22f, 0).Paint(Wine)
            + Rod(new(0, 2.2f, 0), new(0, 2.55f, 0), 0.025f).Paint(Timber);
    }

    private static Shape Caterpillar()
    {
        const int Hoops = 4;
        Shape tunnel = Sheet(12, 12, (u, v) => OnTunnel(u, v))
            .PaintFaces(centre => centre.Y < 0.25f ? Pine : (int)((centre.Z + 1.4f) / 0.9333f) == 1 ? Leaf : Grass);
        // The float divisor matters: whole-number division would put the first three hoops at 0.
        // The pegs' 0.95 and the stripes' 0.9333 assume three spans, so they must change with
        // Hoops.
        Shape hoops = Many(Hoops, hoop => Tube(Curves.Trace(12, u => OnTunnel(u, hoop / (Hoops - 1f))), 0.028f, 5).Paint(Yellow)
            + Guy(OnTunnel(0.2f, hoop / (Hoops - 1f)), new(1.65f, 0, hoop * 0.95f - 1.4f)).MirrorX());
        Shape end = Extrude(Array.ConvertAll(Curves.Trace(12, u => OnTunnel(u, 0)), point => point.XY), 0.02f).Move(0, 0, 1.38f);
        // The centre lies on the sunken cloth halfway along the middle span, and 62 degrees is
        // about the slope of the surface there.
        Shape porthole = (Spot(0.17f, 0.02f).Enamel(Glass) + Torus(0.17f, 0.025f, 12, 4).Paint(Cream))
            .Turn(z: -62).Move(0.87f, 0.73f, 0);
        return tunnel + hoops + end.MirrorZ().Paint(Leaf) + porthole.MirrorX() + Porch(0.58f, 1.1f, 1.3f, 1.8f, Yellow);

        static Vector3 OnTunnel(float around, float along)
        {
            // Slack is 1 at each hoop and falls to 0.94 midway between two, for instance at along
            // = 1/6. Both ends are hoops, so one flat end piece fits both.
            float slack = 1 - 0.06f * MathF.Abs(Maths.Sin(along * 180 * (Hoops - 1)));
            return new Vector3(Outlines.Polar(slack, around * 180) * new Vector2(1.1f, 1.4f), along * 2.8f - 1.4f);
        }
    }

    private static Shape Pavilion()
    {
        Shape cloth = Lathe(20, new(1.45f, 0), new(1.36f, 0.7f), new(1.35f, 1.55f))
            + Lathe(20, new(1.5f, 1.5f), new(0.85f, 1.85f), new(0.35f, 2.25f), new(0, 2.7f));
        // The height shrinks with 1 - u to a point, and the wave is zero at u = 0, which keeps
        // that edge on the pole.
        Shape pennant = Sheet(6, 1, (u, v) => new Vector3(u * 0.7f, 3 + (v - 0.5f) * 0.28f * (1 - u), Maths.Sin(u * 400) * 0.06f))
            .TwoSided().Paint(Yellow).Sway(point => point.X);
        // Each of the 20 faces spans 18 degrees. Adding 360 keeps the number positive, since the
        // cast cuts towards zero: headings of -5 and 5 would both give stripe 0, but now give 19
        // and 20, so the colours differ.
        return cloth.PaintFaces(centre => (int)((centre.Heading + 360) / 18) % 2 == 0 ? Red : Cream)
            + Valance(1.5f, 1.51f, 20, Yellow, Teal) + Doorway(0.5f, 1.35f, Yellow).Turn(x: -3).Move(0, 0, 1.47f)
            + Guy(new(0, 1.5f, 1.48f), new(0, 0, 2.2f)).Around(6).Turn(y: 30)
            + Rod(new(0, 2.6f, 0), new(0, 3.2f, 0), 0.02f).Metal(Brass) + Sphere(0.08f, 8).Move(0, 2.7f, 0).Metal(Gold) + pennant;
    }

    /// <summary>Lets the cloth sink in between poles that stand evenly around.</summary>
    private static Vector3 Scallop(Vector3 point, int poles, float depth)
    {
        // The sine's absolute value repeats every 360 / poles degrees. With 6 poles and a depth of
        // 0.09 the factor is 1 at heading 0, 0.91 at 30 and 1 again at 60; height is untouched.
        float slack = 1 - depth * MathF.Abs(Maths.Sin(point.Heading * poles / 2));
        return point * new Vector3(slack, 1, slack);
    }

    private static Shape Doorway(float halfWidth, float height, Color flaps)
    {
        // Runs from the top middle down to the foot and serves both as half the opening's outline,
        // without its z, and as the path of the flap. The ball sits at flap[5], so the curve must
        // have at least six points.
        Vector3[] flap =
            Curves.Through([new(0, height, 0), new(halfWidth * 0.75f, height * 0.4f, 0.03f), new(halfWidth, 0, 0.02f)]);
        return Extrude(Outlines.Symmetric(Array.ConvertAll(flap, point => point.XY)), 0.02f).Paint(Inside)
            + (Tube(flap, Curves.Ramp(0.02f, 0.08f, 0.045f, 0.09f), 6).Paint(flaps)
            + Sphere(0.065f, 6).Move(flap[5]).Paint(Leather)).MirrorX();
    }

    private static Shape Porch(float halfWidth, float height, float from, float to, Color cloth)
    {
        Vector2[] arch = Array.ConvertAll(Outlines.Arc(1, 0, 180, 10), point => point * new Vector2(halfWidth, height));
        // The extrusion is centred on its depth, so moving it to the mean makes it span from..to;
        // callers start it inside the tent so that no gap shows.
        return Extrude(arch, to - from).Move(0, 0, (from + to) / 2).Paint(cloth)
            + Tube(arch.AtDepth(to), 0.025f, 5).Paint(Charcoal)
            + Doorway(halfWidth * 0.72f, height * 0.92f, Cream).Move(0, 0, to + 0.005f);
    }

    /// <summary>
    /// Each tab is a half disc whose radius is half its share of the circumference, so neighbours
    /// just meet: 1.5 and 20 tabs give 0.236. Two colours alternate all round only with an even
    /// number of tabs.
    /// </summary>
    private static Shape Valance(float radius, float height, int tabs, Color odd, Color even) => Many(tabs, tab =>
        Extrude(Outlines.Arc(MathF.PI * radius / tabs, 180, 360, 5), 0.012f)
            .Move(0, height, radius * 0.99f).Turn(y: (tab + 0.5f) * 360 / tabs).Paint(tab % 2 == 0 ? even : odd));

    /// <summary>
    /// The rope ends at 0.08, half the peg's height of 0.16, whatever the peg's y, so pass a point
    /// on the ground.
    /// </summary>
    private static Shape Guy(Vector3 from, Vector3 peg) =>
        Rod(from, peg with { Y = 0.08f }, 0.01f, sides: 3).Paint(Rope) + Peg().Move(peg);

    private static Shape Peg() => Rod(Vector3.Zero, new(0, 0.16f, 0), 0.018f, 0.028f, 4).Paint(Timber);
}
