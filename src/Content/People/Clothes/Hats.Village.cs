/*
 * Models a headscarf, caps and other headwear. Headscarf is laid straight on the Skull form, while
 * the hats are shaped level and passed to Worn, which tips all their parts together. BeeHat and
 * WeldingGoggles start from a finished StrawHat and BallCap, already tipped and lined; the rest
 * have no Lining.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Tailoring;

namespace Coilwalker.Content.People;

// Worn in the valley, and not for sale.
internal static partial class Hats
{
    /// <summary>Tied under the chin, with spots.</summary>
    public static Shape Headscarf(Color cloth, Color spots)
    {
        const float OverHair = 0.024f;
        const float Jawline = -0.13f;
        DressForm skull = Forms.Skull;
        Func<float, float> opening = Curves.Ramp(0.088f, 0.08f, 0.055f, -0.02f, Jawline);
        Shape hood = Shapes.Sheet(20, 8, (u, v) =>
        {
            // With 8 rows, v is 0 and then 0.125, and climb is 0 at both, so the first two rows
            // share the edge's height. Row 0 touches the skull and row 1 stands at OverHair, which
            // gives the hem its thickness.
            float climb = Maths.Smooth(0.125f, 1, v);
            return skull.At(360 * u, float.Lerp(Edge(360 * u), skull.Top, climb), v == 0 ? 0 : OverHair);
        });
        Shape end = Shapes.Ellipsoid(0.017f, 0.042f, 0.008f, 6).Move(0, -0.04f, 0).Turn(z: 32);
        Shape twist = Shapes.Rod(new(0, -0.155f, 0.07f), new(0.085f, Jawline, 0.03f), 0.014f, 0.024f, 5);
        Shape knot = (Shapes.Sphere(0.02f, 6) + end.MirrorX()).Move(0, -0.158f, 0.08f) + twist.MirrorX();
        Shape point = Shapes.Cone(0.085f, 0.13f, sides: 6).Scale(1, 1, 0.3f).Turn(x: 205).Move(0, -0.15f, -0.125f);
        Shape dots = Shapes.Many(26, index =>
        {
            // Steps of 137.5 degrees, the golden angle, keep the dots from lining up.
            float angle = index * 137.5f % 360;
            // Dots keep 0.03 above the edge, and no lower than -0.07 at the back. The share index
            // % 5 / 4.6 runs from 0 to 0.87, so none reaches 0.135.
            float lowest = MathF.Max(Edge(angle) + 0.03f, -0.07f);
            return skull.Pin(Button(0.01f).Scale(1, 1, 0.3f), angle, float.Lerp(lowest, 0.135f, index % 5 / 4.6f), OverHair);
        });
        return (hood + knot + point).Smooth().Cloth(cloth) + dots.Paint(spots);

        // Taking the size of the turn from the front makes both cheeks alike. At 72 degrees the
        // ramp is at its end, Jawline; the back asks for up to 2.5, so the ramp has to hold its
        // last value.
        float Edge(float angle) => opening(MathF.Abs(Maths.Turn(0, angle)) / 72);
    }

    /// <summary>A uniform cap with a stiff top and a badge.</summary>
    public static Shape PeakedCap(Color cloth, Color band)
    {
        // Repeating Rim at 0.042 makes an upright wall for the band, which ends at 0.038.
        var crown = new DressForm(Sides, Rim, Rim with { Y = 0.042f }, new(0.088f, 0.17f, 0.182f),
            new(0.108f, 0.12f, 0.13f), new(0.114f, 0, 0));
        return Worn(crown.Shell().Cloth(cloth) + crown.Band(0, 0.038f, 0.003f).Paint(band) + Peak(0.062f).Enamel(Palette.Rubber)
            + crown.Pin(Button(0.017f), 0, 0.05f, 0.005f).Metal(Palette.Gold));
    }

    public static Shape Beret(Color felt)
    {
        var crown = new DressForm(Sides, Rim, new(0.04f, 0.178f, 0.178f, 0.018f), new(0.075f, 0.16f, 0.16f, 0.018f),
            new(0.108f, 0.09f, 0.09f, 0.005f), new(0.116f, 0, 0));
        return Worn((crown.Shell().Smooth() + Shapes.Cylinder(0.006f, 0.03f, 5).Move(0, 0.125f, 0)).Cloth(felt));
    }

    /// <summary>A tall hat without a brim, of felt or of fleece.</summary>
    public static Shape Pillbox(Color color, bool isFleece = false)
    {
        Shape crown = Drum(0.15f, 0.98f).Shell();
        // Fleece roughens the surface, and the drum has few points to move, so it is subdivided
        // first.
        return Worn(isFleece ? crown.Subdivide(0.06f).Fleece(color) : crown.Cloth(color));
    }

    public static Shape Trilby(Color felt)
    {
        DressForm crown = Drum(0.125f, 0.78f);
        return Worn((crown.Shell() + Brim(0.046f, 0.008f)).Cloth(felt) + crown.Band(0.004f, 0.034f, 0.003f).Paint(felt * 0.45f));
    }

    public static Shape Wreath()
    {
        Color[] petals = [Palette.Red, Palette.Cream, Palette.Blue, Palette.Yellow];
        // Neighbours differ in colour even where the ring closes: flower 10 takes petal 2 and
        // flower 0 takes petal 0. Move comes before the turn about y, which carries each flower
        // round the head.
        Shape flowers = Shapes.Many(11, index =>
            (Shapes.Extrude(Outlines.Star(5, 0.032f, 0.02f), 0.008f).Paint(petals[index % petals.Length])
                + Button(0.011f).Move(0, 0, 0.004f).Paint(Palette.Straw))
            .Turn(x: -30).Move(0, 0.03f, 0.152f).Turn(y: index * 360f / 11));
        return Worn(Shapes.Torus(0.132f, 0.018f, 12, 4).Move(0, 0.02f, 0).Paint(Palette.Leaf) + flowers);
    }

    /// <summary>A straw hat with its veil rolled up on the brim and hanging behind.</summary>
    public static Shape BeeHat() => StrawHat(Palette.Yellow) + Worn(
        (Shapes.Sheet(10, 2, (u, v) => OnRim(80 + 200 * u, 0.03f + 0.07f * v) + Vector3.Up * (0.2f * v - 0.22f)).TwoSided()
            + Shapes.Torus(0.2f, 0.018f, 12, 4).Move(0, 0.006f, 0)).Smooth().Paint(Palette.Cream));

    public static Shape WeldingGoggles(Color cap)
    {
        Shape cup = Shapes.Cylinder(0.035f, 0.03f, 10).Turn(x: 90).Metal(Palette.Iron)
            + Button(0.028f).Scale(1, 1, 0.4f).Move(0, 0, 0.015f).Metal(Palette.Pine);
        // The cap arrives tipped by -13, which the half turn makes +13, so the further -20 leaves
        // -7. The goggles are pinned to the skull and do not tip with it.
        return BallCap(cap).Turn(y: 180).Turn(x: -20).Move(0, 0.006f, 0.008f)
            + Forms.Skull.Pin(cup, 21, -0.012f, 0.014f).MirrorX()
            + Forms.Skull.Band(-0.022f, 0, 0.014f).Paint(Palette.Rubber);
    }
}
