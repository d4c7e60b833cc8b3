/*
 * Models the shop's hats, some of which other hats build on. A builder makes a crown, a DressForm
 * from Dome, Drum or its own rings, and places seams, bands and badges on it by angle and height,
 * with lifts that stack them. The parts stay level until one Worn call tips their sum, so a part
 * added after that call would not follow the hat. ForSale holds builders, and an entry's place in
 * the list fixes its id.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Tailoring;

namespace Coilwalker.Content.People;

/// <summary>The shop's hats, about the centre of the skull.</summary>
internal static partial class Hats
{
    /// <summary>By template id, from the cheapest up.</summary>
    public static IReadOnlyList<Func<Shape>> ForSale { get; } =
    [
        () => BallCap(Color.Hex(0xC4503C)),
        () => BobbleHat(Palette.Teal, Palette.Cream),
        () => BucketHat(Palette.Sage),
        () => FlatCap(Color.Hex(0x85765E)),
        () => StrawHat(Palette.Red),
        () => EarFlapHat(),
        () => RangersHat(Color.Hex(0x5A6340)),
        () => PithHelmet(),
        () => FlyingHelmet(),
    ];

    public static Shape BallCap(Color color)
    {
        DressForm crown = Dome(0.118f);
        // Seams fall at 30, 90 and so on to 330, so the front panel exactly fills the gap from -30
        // to 30. They stop at 0.116, under the button.
        Shape seams = Shapes.Many(6, index => crown.Seam(30 + 60 * index, 0, 0.116f, 0.003f, 0.002f)).Paint(color * 0.72f);
        Shape badge = crown.Pin(Shapes.Torus(0.017f, 0.0045f, 8, 3).Turn(x: 90), 0, 0.046f, 0.003f).Paint(color);
        Shape front = crown.Print(-30, 30, 0, 0.1f, 0.001f).Cloth(Palette.Cream);
        Shape button = Shapes.Sphere(0.012f, 6).Move(0, 0.118f, 0).Paint(color * 0.8f);
        return Worn(crown.Shell().Cloth(color) + Lining() + seams + front + badge + button + Peak(0.095f).Cloth(color * 0.9f));
    }

    public static Shape BobbleHat(Color wool, Color stripe)
    {
        DressForm crown = Dome(0.15f);
        // Two columns to each of the 16 sides make 32, an even count, so light and dark ribs still
        // alternate where the weave closes. The lift of 0.0125 clears the plain band at 0.011.
        Shape ribs = crown.Weave(-0.002f, 0.046f, 1, (column, _) => wool * (0.76f + 0.16f * (column % 2)), 2, 0.0125f);
        Shape pattern = crown.Weave(0.062f, 0.098f, 2, (column, row) => (column + row) % 2 == 0 ? stripe : wool, 2, 0.003f);
        Shape bobble = Shapes.Boulder().Scale(0.04f).Move(0, 0.176f, -0.01f).Fleece(stripe);
        return Worn((crown.Shell() + crown.Band(0, 0.046f, 0.011f)).Cloth(wool) + Lining() + ribs + pattern + bobble);
    }

    public static Shape BucketHat(Color canvas)
    {
        DressForm crown = Drum(0.112f, 0.86f);
        Shape eyelets = (crown.Pin(Button(0.007f), 80, 0.066f) + crown.Pin(Button(0.007f), 100, 0.066f)).MirrorX();
        // A negative droop lowers the brim's outer edge, here by 0.036. The inner edge stays level
        // with the rim and 0.004 inside it, so no gap shows.
        return Worn((crown.Shell() + Brim(0.052f, -0.036f)).Cloth(canvas) + Lining() + eyelets.Metal(Palette.Brass)
            + crown.Band(0.002f, 0.028f, 0.003f).Paint(canvas * 0.62f));
    }

    public static Shape FlatCap(Color tweed)
    {
        var crown = new DressForm(16, Rim, new(0.024f, 0.158f, 0.182f, Z: 0.018f), new(0.056f, 0.154f, 0.176f, Z: 0.016f),
            new(0.094f, 0.118f, 0.125f, Z: -0.008f), new(0.113f, 0.06f, 0.06f, Z: -0.016f), new(0.116f, 0, 0, Z: -0.016f));
        // Each of the 16 sides is 22.5 degrees wide, so the cast numbers the stripe: 50 degrees
        // gives 2 and a shade of 0.86, 30 gives 1 and 1.06. Change the sides and the 22.5
        // together.
        Shape cloth = crown.Shell().PaintFaces(centre => tweed * (0.86f + 0.2f * ((int)(crown.AngleOf(centre) / 22.5f) % 2)));
        return Worn(cloth + Lining() + (Peak(0.066f) + Shapes.Sphere(0.012f, 6).Move(0, 0.116f, -0.016f)).Cloth(tweed * 0.8f));
    }

    public static Shape StrawHat(Color ribbon)
    {
        DressForm crown = Drum(0.118f, 0.84f);
        // On the brim the noise varies faster outwards than round the head, which draws streaks
        // like plaited straw. PaintFaces gives each face one colour, so the extra rings make the
        // streaks finer.
        Shape straw = (crown.Shell() + Brim(0.112f, -0.018f, rings: 4)).PaintFaces(centre =>
            Palette.Straw * (0.92f + 0.14f * Noise.At(new Vector2(centre.XZ.Length() * 70, centre.Heading / 9))));
        Shape bow = crown.Pin(Shapes.Ellipsoid(0.026f, 0.015f, 0.008f, 6).Move(0.022f, 0, 0).MirrorX(), 100, 0.02f, 0.008f);
        return Worn(straw + Lining() + (crown.Band(0.002f, 0.038f, 0.004f) + bow).Paint(ribbon));
    }

    public static Shape RangersHat(Color felt)
    {
        DressForm crown = Drum(0.142f, 0.76f);
        // Presses a crease from front to back: a point at the very top with x = 0 drops the full
        // 0.026, and the drop fades to nothing at 0.07 to either side and at height 0.11.
        Shape dented = crown.Shell().Smooth().Warp(point => point - Vector3.Up * 0.026f
            * Maths.Smooth(0.11f, 0.142f, point.Y) * Maths.Smooth(0.07f, 0, MathF.Abs(point.X)));
        // Lifts only the sides. The edge reaches x = 0.142 + 0.088 - 0.004 = 0.226, short of 0.26,
        // so the full 0.05 is not reached.
        Shape brim = Brim(0.088f, -0.012f, rings: 3)
            .Warp(point => point + Vector3.Up * 0.05f * Maths.Smooth(0.13f, 0.26f, MathF.Abs(point.X)));
        // Moved up before it is turned, so that it swings about its foot and not its middle.
        Shape feather = Shapes.Ellipsoid(0.004f, 0.075f, 0.018f, 8).Gradient(Palette.Cream, Palette.Red)
            .Move(0, 0.07f, 0).Turn(x: -42, z: -8);
        return Worn((dented + brim).Cloth(felt) + Lining() + crown.Band(0.002f, 0.028f, 0.004f).Hide(Palette.Walnut)
            + feather.Move(0.146f, 0.016f, 0.02f) + crown.Pin(Button(0.013f), 80, 0.016f, 0.006f).Metal(Palette.Silver));
    }

    public static Shape FlyingHelmet()
    {
        Color hide = Color.Hex(0x74401F);
        DressForm crown = Dome(0.12f);
        Shape seams = (crown.Seam(0, 0, 0.12f, 0.022f, 0.004f) + crown.Seam(180, 0, 0.12f, 0.022f, 0.004f)).Hide(hide * 0.7f);
        Shape lens = Shapes.Torus(0.032f, 0.009f, 10, 4).Turn(x: 90).Metal(Palette.Brass)
            + Button(0.031f).Scale(1, 1, 0.5f).Metal(Palette.Glass);
        Shape goggles = crown.Band(0.036f, 0.058f, 0.005f).Paint(Palette.Charcoal)
            + crown.Pin(lens, 18, 0.052f, 0.014f).MirrorX();
        // The flaps bulge to 0.142 + 0.013 = 0.155 at the side, so 0.157 sets the piece just
        // outside them.
        Shape earPiece = Button(0.03f).Turn(y: 90).Move(0.157f, -0.07f, 0.002f).MirrorX().Metal(Palette.Brass);
        return Worn((crown.Shell() + Flaps()).Hide(hide) + Lining() + seams + goggles + earPiece
            + crown.Band(-0.002f, 0.016f, 0.008f).Fleece(Color.Hex(0xF0DDB4)));
    }

    public static Shape EarFlapHat()
    {
        Color fur = Color.Hex(0xA08A70);
        DressForm crown = Dome(0.128f);
        // Curves the flat panel: the middle stays, and the ends at x = 0.1 shift by 3.6 * 0.01 =
        // 0.036.
        Shape front = Shapes.Box(0.2f, 0.085f, 0.042f, 0.02f, 2)
            .Warp(point => point - Vector3.Forward * 3.6f * point.X * point.X);
        Shape tie = Shapes.Rod(new(0.146f, -0.14f, 0.03f), new(0.14f, -0.2f, 0.05f), 0.004f, sides: 4).MirrorX();
        return Worn(crown.Shell().Hide(Palette.Bark) + Lining() + tie.Paint(Palette.Bark)
            + (front.Move(0, 0.04f, 0.158f) + Flaps().Scale(1.05f, 1, 1.05f) + crown.Band(0, 0.04f, 0.016f)).Fleece(fur));
    }

    private static Shape PithHelmet()
    {
        Color drill = Color.Hex(0xEADCB4);
        DressForm crown = Dome(0.15f);
        Shape brim = Brim(0.066f, -0.03f).Scale(1, 1, 1.1f);
        // The ribs start where the cloth band ends, at 0.04, and stand at 45, 135, 225 and 315
        // degrees, which leaves the front free for the star.
        Shape ribs = Shapes.Many(4, index => crown.Seam(45 + 90 * index, 0.04f, 0.148f, 0.008f)).Paint(drill * 0.84f);
        Shape star = crown.Pin(Shapes.Extrude(Outlines.Star(8, 0.026f, 0.013f), 0.006f), 0, 0.07f, 0.003f);
        return Worn((crown.Shell() + brim).Cloth(drill) + Lining() + ribs + crown.Band(0.002f, 0.04f, 0.006f).Cloth(Palette.Khaki)
            + crown.Band(0.008f, 0.019f, 0.009f).Hide(Palette.Leather)
            + (star + Shapes.Sphere(0.017f, 8).Move(0, 0.152f, 0)).Metal(Palette.Brass));
    }
}
