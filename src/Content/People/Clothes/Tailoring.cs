using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;

namespace Coilwalker.Content.People;

/// <summary>The pieces that clothes are sewn from.</summary>
internal static class Tailoring
{
    public const float Hem = 0.83f;
    public const float Wrist = 0.82f;

    /// <summary>Dyes cloth a little unevenly, as cloth that has been worn is.</summary>
    public static Shape Cloth(this Shape shape, Color color) => shape.Paint(color).Mottle(color * 0.9f, 0.09f);

    public static Shape Hide(this Shape shape, Color color) => shape.Paint(color).Mottle(color * 0.8f, 0.06f).Shine(0.22f);

    public static Shape Fleece(this Shape shape, Color color) =>
        shape.Roughen(0.006f, 0.02f).Smooth().Paint(color).Mottle(color * 0.8f, 0.025f);

    /// <summary>Joins a trunk and its right sleeve into a garment.</summary>
    public static Shape Top(Shape trunk, Shape sleeve) => trunk.OnTrunk() + sleeve.OnArms();

    /// <summary>The trunk of a garment, with a turned hem.</summary>
    public static Shape Bodice(Color color, float hem = Hem, Color? trim = null) =>
        Trunk.Shell(hem + 0.03f, Trunk.Top).Cloth(color)
            + Trunk.Band(hem, hem + 0.03f, 0.003f, 0.03f).Paint(trim ?? color * 0.86f);

    public static Shape Sleeve(Color color, Color? cuff = null) =>
        Arm.Shell(Wrist + 0.03f, Arm.Top).Cloth(color) + Cuff(cuff ?? color * 0.86f);

    public static Shape Cuff(Color color) => Arm.Band(Wrist, Wrist + 0.035f, 0.004f, 0.02f).Paint(color);

    public static Shape RolledSleeve(Color color) =>
        Arm.Shell(1.03f, Arm.Top).Cloth(color) + Arm.Band(0.985f, 1.035f, 0.008f, 0.022f).Paint(color * 1.05f);

    /// <summary>A turned-down collar, open at the throat.</summary>
    public static Shape Collar(Color color, float spread = 1)
    {
        Shape fall = Shapes.Sheet(12, 2, (u, v) =>
        {
            float angle = float.Lerp(24 - 14 * v, 336 + 14 * v, u);
            float front = Maths.Smooth(0.3f, 1, Maths.Cos(angle));
            Vector3 foot = Trunk.At(angle, 1.356f - (0.012f + 0.045f * front) * spread, 0.012f);
            var fold = new Vector3(0.064f * Maths.Sin(angle), 1.412f - 0.03f * front, 0.066f * Maths.Cos(angle) - 0.003f);
            return foot.Mix(fold, v) + Vector3.Up * 0.008f * Maths.Sin(180 * v);
        });
        return fall.Paint(color) + fall.InsideOut().Paint(color * 0.7f);
    }

    /// <summary>A soft roll about the neck: a polo neck, a scarf or a fur collar.</summary>
    public static Shape NeckRoll(float radius, float thickness) =>
        Shapes.Torus(radius, thickness, 12, 6).Smooth().Turn(x: 12).Move(0, 1.378f, 0.002f);

    /// <summary>What shows of the shirt in an open neck.</summary>
    public static Shape Neckline(Color color, float depth = 1.24f) => Shapes.Sheet(4, 5, (u, v) =>
        Trunk.At((2 * u - 1) * 42 * v * v + (2 * u - 1) * 8 * v, float.Lerp(depth, Trunk.Top, v * (2 - v)), 0.005f))
            .Smooth().Paint(color);

    public static Shape Button(float radius = 0.009f) =>
        Shapes.Lathe(6, new(radius, 0), new(0, radius * 0.6f)).Turn(x: 90).Smooth();

    public static Shape Buttons(Color color, int count, float from, float to, float angle = 0, float lift = 0.005f) =>
        Shapes.Many(count, index => Trunk.Pin(Button(), angle, float.Lerp(from, to, index / (count - 1f)), lift)).Enamel(color);

    public static Shape Placket(Color color, float from, float to) => Trunk.Seam(0, from, to, 0.028f, 0.004f).Paint(color);

    public static Shape Zip(float from, float to) => Trunk.Seam(0, from, to, 0.009f, 0.007f).Metal(Palette.Steel);

    /// <summary>A patch pocket with a buttoned flap, <paramref name="width"/> degrees wide.</summary>
    public static Shape Pocket(this DressForm form, float angle, float width, float from, float to,
        Color color, float bulge = 0.007f)
    {
        float flap = float.Lerp(to, from, 0.34f);
        return form.Patch(angle - width / 2, angle + width / 2, from, flap, bulge).Paint(color * 1.05f)
            + form.Patch(angle - width / 2 - 1, angle + width / 2 + 1, flap, to, bulge + 0.004f).Paint(color * 0.82f)
            + form.Pin(Button(0.007f), angle, flap + 0.009f, bulge + 0.004f).Metal(Palette.Brass);
    }

    /// <summary>A square frame that faces +z.</summary>
    public static Shape Buckle(float size) =>
        Shapes.Torus(size * 0.62f, size * 0.14f, 4, 3).Turn(y: 45).Turn(x: 90).Metal(Palette.Brass);

    /// <summary>A knotted kerchief with two ends on the breast.</summary>
    public static Shape Neckerchief(Color color)
    {
        Shape end = Shapes.Ellipsoid(0.017f, 0.046f, 0.007f, 6).Move(0, -0.04f, 0).Turn(x: -24, z: 20).MirrorX();
        return (NeckRoll(0.062f, 0.017f) + (end + Shapes.Sphere(0.018f, 6)).Move(0, 1.348f, 0.094f)).Smooth().Cloth(color);
    }

    /// <summary>The cells of a tartan, for <see cref="DressForm.Weave"/>.</summary>
    public static Func<int, int, Color> Checks(Color ground, Color stripe) =>
        (column, row) => ground.Mix(stripe, (column % 2 + row % 2) / 2f);
}
