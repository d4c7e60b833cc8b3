using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Seasons;

/// <summary>
/// The camp's fir in its winter dress: tiers of drooping boughs with snow along their backs, a gilt star on top, and
/// the toys that the gifts bring. Its outline is one function of height, so that the bulbs and the toys sit on the
/// boughs rather than float beside them or sink into the dark heart.
/// </summary>
internal static class WinterTree
{
    public const float Height = 2.3f;

    private const int Tiers = 10;
    private const float LowestBough = 0.42f;
    private const float TopBough = 2.05f;

    private static readonly Color NeedleShade = Color.Hex(0x1F4536);
    private static readonly Color NeedleLit = Color.Hex(0x6FA35A);
    private static readonly Color SnowLit = Color.Hex(0xF4F7FB);
    private static readonly Color SnowShade = Color.Hex(0xA9BCD6);

    /// <summary>How far the boughs' tips reach out at a height, in metres from the trunk.</summary>
    public static float Reach(float height) => float.Lerp(0.92f, 0.14f, Maths.Fraction(LowestBough, Height, height));

    public static Mesh Fir()
    {
        var dice = new Dice(25);
        Shape trunk = Lathe(7, new(0.085f, 0), new(0.07f, 0.6f), new(0, 0.6f)).Smooth(70).Paint(Palette.Bark);
        Shape stand = Lathe(12, new(0.25f, 0), new(0.26f, 0.05f), new(0.22f, 0.15f), new(0.2f, 0.17f), new(0, 0.17f))
                .Paint(Palette.Wine.Mix(Palette.Red, 0.35f))
            + Lathe(12, new(0.262f, 0.07f), new(0.262f, 0.1f), new(0, 0.1f)).Metal(Palette.Brass);

        // A dark cone fills the gaps between the boughs, so that no light shows through the tree.
        Shape heart = Lathe(9, new(0, LowestBough), new(Reach(LowestBough) * 0.7f, LowestBough + 0.05f), new(0, Height - 0.1f))
            .Gradient(NeedleShade * 0.7f, NeedleShade.Mix(NeedleLit, 0.3f));
        Shape boughs = Many(Tiers, tier =>
        {
            float up = tier / (Tiers - 1f);
            float height = float.Lerp(LowestBough, TopBough, up) + dice.Spread(0.03f);
            int count = 13 - tier;
            return Many(count, bough => Bough(dice, height, Reach(height) * dice.Between(0.85f, 1.1f), up)
                .Turn(y: (bough + dice.Spread(0.3f)) * 360 / count + tier * 37));
        });
        Shape leader = Rod(new Vector3(0, TopBough, 0), new Vector3(0, Height - 0.08f, 0), 0.03f, 0.01f, 5).Paint(NeedleLit);
        return (trunk + stand + heart + boughs + leader + Star().Move(0, Height + 0.04f, 0)).ToMesh(occlusion: 0.45f);
    }

    /// <summary>
    /// One bough: a folded spray that droops to its tip, with two side sprigs, and snow lying along its back that thins
    /// out before the tip, where the bough bends under it.
    /// </summary>
    private static Shape Bough(Dice dice, float height, float length, float up)
    {
        Vector3 stalk = new(0, height, 0);
        Vector3 tip = stalk + new Vector3(0, -0.12f - 0.28f * length, length);
        Color colour = dice.Vary(NeedleShade.Mix(NeedleLit, 0.35f + 0.4f * up), 0.07f);
        float width = 0.16f + length * 0.32f;
        Shape spray = Foliage.Blade(stalk, tip, width, new Vector3(0, 0.85f, 0.5f)).Gradient(colour * 0.6f, colour * 1.2f);
        Shape sprigs = Many(2, side =>
        {
            Vector3 from = stalk.Mix(tip, 0.45f);
            Vector3 to = from + new Vector3((side * 2 - 1) * length * 0.42f, -0.07f, length * 0.28f);
            return Foliage.Blade(from, to, width * 0.55f, new Vector3(0, 0.9f, 0.3f)).Gradient(colour * 0.8f, colour * 1.25f);
        });
        Vector3 lift = new(0, 0.03f, 0);
        Shape snow = Foliage.Blade(stalk + lift, stalk.Mix(tip, 0.85f) + lift, width * 0.85f, new Vector3(0, 1, 0.25f))
            .Paint(point => SnowShade.Mix(SnowLit, Maths.Fraction(height - 0.25f, height, point.Y)));
        return (spray + sprigs + snow).TwoSided();
    }

    /// <summary>A five-pointed star with bevelled points, gilt, with a warm glow at its heart.</summary>
    public static Shape Star()
    {
        Vector2[] outline = [.. Enumerable.Range(0, 10).Select(point =>
        {
            float radius = point % 2 == 0 ? 0.16f : 0.068f, angle = 90 + point * 36;
            return new Vector2(radius * Maths.Cos(angle), radius * Maths.Sin(angle));
        })];
        Shape points = Extrude(outline, 0.045f, bevel: 0.016f).Metal(Palette.Gold);
        Shape heart = Sphere(0.035f, 8).Scale(1, 1, 0.6f).Lit(Palette.Lamplight);
        Shape socket = Lathe(8, new(0.03f, -0.16f), new(0.022f, -0.07f), new(0, -0.06f)).Metal(Palette.Brass);
        return points + heart.Move(0, 0, -0.022f) + socket;
    }

    /// <summary>A glass toy in the paint of its place: round, ribbed, a drop, a bell or an icicle, with a brass cap and loop.</summary>
    public static Shape Toy(int index, Color paint)
    {
        Shape body = (index % 5) switch
        {
            0 => Sphere(0.075f, 14).Smooth().Move(0, -0.085f, 0).Metal(paint)
                + Torus(0.076f, 0.008f, 18, 4).Move(0, -0.085f, 0).Metal(Palette.Gold),
            1 => Lathe(16, new(0, -0.17f), new(0.05f, -0.155f), new(0.078f, -0.1f), new(0.07f, -0.04f), new(0.025f, -0.012f), new(0, -0.01f))
                .Smooth(60).Repaint((point, _) => MathF.Abs(Maths.Sin(Maths.Atan2(point.Z, point.X) * 4)) > 0.8f ? paint.Mix(Color.White, 0.45f) : paint)
                .Shine(0.85f),
            2 => Lathe(14, new(0, -0.2f), new(0.03f, -0.17f), new(0.065f, -0.1f), new(0.05f, -0.04f), new(0, -0.01f)).Smooth().Metal(paint),
            3 => Lathe(14, new(0, -0.12f), new(0.07f, -0.12f), new(0.066f, -0.1f), new(0.04f, -0.06f), new(0.028f, -0.02f), new(0, -0.01f))
                    .Smooth(50).Metal(Palette.Gold)
                + Sphere(0.018f, 6).Move(0, -0.125f, 0).Metal(Palette.Brass),
            _ => Lathe(8, new(0, -0.26f), new(0.028f, -0.1f), new(0.03f, -0.03f), new(0, -0.01f)).Twist(900).Metal(paint.Mix(Palette.Silver, 0.5f)),
        };
        Shape cap = Lathe(10, new(0.02f, -0.02f), new(0.022f, 0.012f), new(0, 0.02f)).Metal(Palette.Brass)
            + Torus(0.012f, 0.004f, 8, 4).Turn(x: 90).Move(0, 0.032f, 0).Metal(Palette.Brass);
        return body + cap;
    }
}
