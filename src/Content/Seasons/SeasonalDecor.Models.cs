/*
 * Models the seasonal decorations from simple shapes: garlands with wreaths, a snowman, an egg
 * stand, a notice board and strings of pennants. Small methods return a Shape near the origin;
 * larger ones move, turn and add them up, and ToMesh comes last. SwagPoint is the one curve that
 * cords, bulbs and hanging eggs follow, so they must be given the same sag. Lazy fields keep the
 * finished meshes, but PennantString depends on its end point and builds a new one at each call. A
 * turn after a move swings a part round the origin, which is how the wreaths get their rings of
 * cones and berries.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Seasons;

// The models of the seasonal dressing, each made once when first wanted.
public static partial class SeasonalDecor
{
    private static readonly Color Snow = Color.Hex(0xF3F6FA);
    /// <summary>
    /// Indexed modulo its length by the eggs and the pennants, so colours may be added or removed,
    /// but it must not be empty.
    /// </summary>
    private static readonly Color[] EggPaints = [Red, Yellow, Blue, Green, Plum, Orange];

    private static readonly Lazy<Mesh> FirGarland = new(() => (Swags(0.05f, 0.16f, Pine).Roughen(0.02f, 0.05f, seed: 4) + Wreath()).ToMesh(occlusion: 0.3f));
    /// <summary>
    /// The sag of 0.16 matches FirGarland's, so the bulbs hang just below and in front of the cord.
    /// Dividing by 23 puts the first and last of the 24 bulbs exactly on the two corners.
    /// </summary>
    private static readonly Lazy<Mesh> GarlandBulbs = new(() => Many(24, index =>
        Sphere(0.026f, sides: 6).Move(SwagPoint(index / 23f, 0.16f) + new Vector3(0, -0.04f, 0.05f))
            .Paint(index % 3 == 0 ? Gold : index % 3 == 1 ? Red.Mix(Orange, 0.3f) : Lamplight)).ToMesh());
    private static readonly Lazy<Mesh> EggGarland = new(() => (Swags(0.02f, 0.2f, Red) + HangingEggs() + CatkinWreath()).ToMesh(occlusion: 0.2f));
    private static readonly Lazy<Mesh> Snowman = new(SnowmanMesh);
    private static readonly Lazy<Mesh> EggStand = new(EggStandMesh);
    /// <summary>
    /// The bow is moved forward by 0.05 so that it lies before the sprigs, and both are enlarged
    /// together.
    /// </summary>
    private static readonly Lazy<Mesh> BowMesh = new(() => (Sprig() + Bow(Red).Move(0, 0.02f, 0.05f)).Scale(2.2f).ToMesh());
    private static readonly Lazy<Mesh> EggBasketMesh = new(() => EggBasket().ToMesh(occlusion: 0.3f));
    private static readonly Lazy<Mesh> NoticeBoard = new(NoticeBoardMesh);

    /// <summary>Along the shelter's valance, from one corner to the other, in four sagging loops.</summary>
    private static Vector3 SwagPoint(float along, float sag)
    {
        const int Loops = 4;
        // Maps 0 to 1 onto x from -2.05 to 2.05, and finds the place within the current loop,
        // again from 0 to 1.
        float x = -2.05f + 4.1f * along, inLoop = along * Loops % 1;
        // The parabola 4t(1 - t) is 0 at a loop's ends and 1 in its middle. At along = 0.125, t is
        // 0.5, so with a sag of 0.16 the cord hangs at 2.28 - 0.16 = 2.12; at along = 1, t wraps
        // to 0 and the cord is back at 2.28.
        return new Vector3(x, 2.28f - sag * 4 * inLoop * (1 - inLoop), 0.64f);
    }

    private static Shape Swags(float thickness, float sag, Color colour) =>
        Tube(Curves.Trace(48, along => SwagPoint(along, sag)), thickness, 6).Paint(colour);

    /// <summary>A fir wreath with a red bow on the shelter's back wall.</summary>
    private static Shape Wreath()
    {
        Shape ring = Torus(0.26f, 0.075f, 18, 6).Turn(x: 90).Roughen(0.025f, 0.04f, seed: 7).Gradient(Pine, Pine.Mix(Moss, 0.35f));
        // Each cone is raised to the ring's radius first and then turned about the centre; five
        // steps of 72 degrees close the circle, as nine of 40 do for the berries.
        Shape cones = Many(5, index => Ellipsoid(0.03f, 0.045f, 0.03f, 6).Move(0, 0.26f, 0.05f).Turn(z: 72 * index + 20).Paint(Bark));
        Shape berries = Many(9, index => Sphere(0.018f, 5).Move(0, 0.3f, 0.07f).Turn(z: 40 * index).Paint(Red));
        return (ring + cones + berries + Bow(Red).Move(0, -0.24f, 0.06f)).Move(0, 1.45f, -0.45f);
    }

    /// <summary>Two loops of ribbon, a knot and two tails, facing +z.</summary>
    private static Shape Bow(Color ribbon)
    {
        Shape loop = Torus(0.055f, 0.018f, 10, 4).Scale(1.2f, 0.75f, 0.5f).Move(0.065f, 0, 0).Turn(z: 12);
        // One tail is modelled and mirrored in x, as is the loop; the knot sits on the axis and
        // needs no mirroring.
        Shape tails = Beam(new Vector3(0, 0, 0), new Vector3(0.05f, -0.16f, 0.01f), 0.035f, 0.008f).MirrorX();
        return (loop.MirrorX() + tails).Paint(ribbon, new Finish(Shine: 0.35f)) + Sphere(0.025f, 6).Scale(1, 1, 0.6f).Paint(ribbon.Mix(Wine, 0.3f));
    }

    /// <summary>A few sprigs of fir tucked behind a bow, fanned out and down.</summary>
    private static Shape Sprig() => Many(4, index =>
        Cone(0.035f, 0.2f, sides: 6).Scale(1, 1, 0.45f).Turn(z: 130 + 32 * index).Roughen(0.006f, 0.02f, seed: index).Paint(Pine.Mix(Moss, 0.1f * index)));

    /// <summary>A hen's egg painted in bands, with a row of dots round the middle.</summary>
    private static Shape Egg(int index, float size = 1)
    {
        // The band is two places further on in the six paints, so it differs from the ground: egg
        // 0 is red with blue bands.
        Color ground = EggPaints[index % EggPaints.Length], band = EggPaints[(index + 2) % EggPaints.Length];
        return Ellipsoid(0.034f, 0.046f, 0.034f, 10).Move(0, 0.008f, 0).Scale(size).Paint(point =>
        {
            // Dividing by the size brings the height back to that of an egg of size 1, so bands
            // and dots keep their proportions on an enlarged egg. The paint goes on before callers
            // turn or move the egg, as it relies on the egg's own axis.
            float height = point.Y / size;
            float round = MathF.Atan2(point.Z, point.X);
            // The cosine of eight times the angle peaks eight times in a turn, which gives eight
            // dots within 0.006 of the middle. The bands lie at 0.022 and -0.018, clear of the
            // dots.
            if (MathF.Abs(height) < 0.006f && MathF.Cos(round * 8) > 0.3f)
                return Cream;
            return MathF.Abs(height - 0.022f) < 0.006f || MathF.Abs(height + 0.018f) < 0.006f ? band : ground;
        }).Shine(0.35f);
    }

    private static Shape HangingEggs() => Many(13, index =>
    {
        // Adding a half centres each egg in its thirteenth of the garland, so none hangs on a
        // corner. The sag must equal the 0.2 that EggGarland gives its cord.
        Vector3 on = SwagPoint((index + 0.5f) / 13, 0.2f);
        float drop = 0.08f + 0.05f * (index % 3);
        // The threads are 0.08, 0.13 or 0.18 long. An egg of size 1.5 reaches about 0.08 above its
        // origin, so placing it 0.07 below the thread's end makes the two overlap slightly.
        return Rod(on, on - new Vector3(0, drop, 0), 0.004f).Paint(Cream) + Egg(index, 1.5f).Move(on - new Vector3(0, drop + 0.07f, 0));
    });

    /// <summary>A ring of willow twigs with catkins, hung with three eggs.</summary>
    private static Shape CatkinWreath()
    {
        Shape twigs = Many(3, strand => Torus(0.25f + 0.012f * strand, 0.012f, 20, 4).Turn(x: 90, y: 7 * strand).Paint(Bark.Mix(Wine, 0.2f)));
        // 22 steps of 16.4 degrees make 360.8, so the catkins go once round the ring with hardly a
        // seam.
        Shape catkins = Many(22, index => Ellipsoid(0.016f, 0.026f, 0.016f, 5).Move(0, 0.26f, 0.02f).Turn(z: 16.4f * index).Paint(Color.Hex(0xE6E2D6)));
        Shape eggs = Many(3, index => Egg(index + 1).Move(0.12f * (index - 1), -0.28f - 0.03f * (index % 2), 0.04f));
        return (twigs + catkins + eggs + Bow(Yellow).Move(0, 0.24f, 0.04f)).Move(0, 1.45f, -0.45f);
    }

    private static Mesh SnowmanMesh()
    {
        // The balls overlap, so no gap shows between them: the lowest reaches up to 0.34 + 0.36 =
        // 0.70, while the middle one starts at 0.84 - 0.29 = 0.55.
        Shape body = (Sphere(0.4f, 16).Scale(1, 0.9f, 1).Move(0, 0.34f, 0)
                + Sphere(0.29f, 14).Move(0, 0.84f, 0)
                + Sphere(0.21f, 12).Move(0, 1.24f, 0))
            .Roughen(0.015f, 0.12f, seed: 3)
            .Paint(point => Snow.Mix(Color.Hex(0xC6D4E6), Maths.Smooth(0.3f, -0.3f, point.Z) * 0.45f));
        Shape face = Sphere(0.022f, 5).Move(0.07f, 1.3f, 0.18f).MirrorX().Paint(Charcoal)
            + Cone(0.03f, 0.17f, sides: 8).Turn(x: 90).Move(0, 1.24f, 0.19f).Paint(Orange)
            + Many(5, index => Sphere(0.012f, 4).Move(0, 0, 0.19f).Turn(z: -40 + 20 * index).Move(0, 1.17f, 0)).Paint(Charcoal);
        Shape buttons = Many(3, index => Sphere(0.025f, 6).Move(0, 0.7f + 0.12f * index, 0.28f - 0.015f * index * index)).Paint(Charcoal);
        Shape pail = Cylinder(0.13f, 0.16f, sides: 12).Taper(0.8f).Move(0, 1.38f, 0).Turn(z: -10).Metal(Blue.Mix(Steel, 0.5f));
        Shape scarf = Torus(0.2f, 0.045f, 16, 6).Move(0, 1.05f, 0).Paint(Red)
            + Beam(new Vector3(0.1f, 1.03f, 0.15f), new Vector3(0.16f, 0.78f, 0.24f), 0.08f, 0.025f).Paint(Red.Mix(Wine, 0.2f));
        // The second rod is a side twig that starts on the arm, whose height at x = 0.5 is about
        // 1.05. Both are mirrored for the other side.
        Shape arms = (Rod(new Vector3(0.26f, 0.92f, 0), new Vector3(0.62f, 1.12f, 0.05f), 0.018f, 0.008f)
            + Rod(new Vector3(0.5f, 1.06f, 0.04f), new Vector3(0.58f, 1.22f, 0.06f), 0.009f, 0.005f)).MirrorX().Paint(Bark);
        // Flattened to about 0.07 above the ground and wider than the lowest ball, so it covers
        // the snowman's foot.
        Shape drift = Sphere(0.62f, 14).Scale(1, 0.12f, 1).Roughen(0.02f, 0.2f, seed: 9).Paint(Snow);
        return (body + face + buttons + pail + scarf + arms + drift).ToMesh(occlusion: 0.35f);
    }

    private static Shape EggBasket()
    {
        // The profile climbs the outside, crosses the rim at 0.14 and comes down again inside,
        // which gives the basket a wall with thickness and a hollow.
        Shape basket = Lathe(14, new(0.12f, 0), new(0.17f, 0.05f), new(0.2f, 0.12f), new(0.21f, 0.14f), new(0.19f, 0.14f), new(0.18f, 0.06f), new(0.1f, 0.01f))
            .Paint(point => Straw.Mix(Bark, (MathF.Sin(point.Y * 140) * 0.5f + 0.5f) * 0.35f));
        Shape handle = Torus(0.19f, 0.012f, 16, 4).Where(point => point.Y > -0.02f).Move(0, 0.14f, 0).Paint(Straw.Mix(Bark, 0.3f));
        // Adding 1 keeps both numbers positive. A cast to int cuts towards zero, so without it x =
        // -0.02 and x = 0.02 would fall into one check of double width; with it they give 17 and
        // 18.
        Shape cloth = Sphere(0.19f, 12).Scale(1, 0.18f, 1).Move(0, 0.12f, 0).Paint(point => ((int)((point.X + 1) * 18) + (int)((point.Z + 1) * 18)) % 2 == 0 ? Cream : Red);
        // The product is a float before it is halved, so index % 3 gives distances of 0, 0.055 and
        // 0.11 from the middle.
        Shape eggs = Many(9, index => Egg(index).Turn(x: 60, y: 40 * index).Move(0.11f * MathF.Cos(index * 2.4f) * (index % 3) / 2, 0.17f, 0.11f * MathF.Sin(index * 2.4f) * (index % 3) / 2));
        return basket + handle + cloth + eggs;
    }

    /// <summary>A straw bale with a basket of eggs on it and a jug of pussy willow beside.</summary>
    private static Mesh EggStandMesh()
    {
        // The rope boxes are 0.02 larger than the bale in width and depth, so they stand out from
        // the straw by 0.01 on each side.
        Shape bale = Box(0.9f, 0.45f, 0.55f, bevel: 0.05f).Standing().Roughen(0.012f, 0.06f, seed: 2)
            .Paint(point => Straw.Mix(Clay, (MathF.Sin(point.Y * 90 + point.X * 7) * 0.5f + 0.5f) * 0.25f))
            + Box(0.92f, 0.03f, 0.57f).At(new Vector3(0, 0.12f, 0), new Vector3(0, 0.33f, 0)).Paint(Rope);
        Shape jug = Lathe(12, new(0.07f, 0), new(0.1f, 0.08f), new(0.09f, 0.2f), new(0.05f, 0.27f), new(0.06f, 0.31f), new(0.04f, 0.31f)).Enamel(Clay.Mix(Red, 0.25f));
        Shape twigs = Many(7, index => Rod(Vector3.Zero, new Vector3(0.06f * MathF.Sin(index * 2.1f), 0.5f + 0.04f * (index % 3), 0.06f * MathF.Cos(index * 2.1f)), 0.005f))
            .Paint(Bark.Mix(Wine, 0.2f)).Move(0, 0.3f, 0);
        // The remainder by 7 picks the twig, by the same angle as above, and the whole division by
        // 7 picks one of three tiers. Catkin 9 sits by twig 2 in tier 1, at 0.75 of the twig's
        // spread and a height of 0.48 + 0.12 = 0.60.
        Shape catkins = Many(21, index => Ellipsoid(0.012f, 0.02f, 0.012f, 5)
            .Move(0.06f * MathF.Sin(index % 7 * 2.1f) * (0.5f + index / 7 * 0.25f), 0.3f + 0.18f + 0.12f * (index / 7), 0.06f * MathF.Cos(index % 7 * 2.1f) * (0.5f + index / 7 * 0.25f)))
            .Paint(Color.Hex(0xE6E2D6));
        // Basket and jug stand at 0.45, the height of the bale. The scaling comes last, so the
        // measures above are those before enlargement by 1.25.
        return (bale + EggBasket().Move(-0.12f, 0.45f, 0.02f) + (jug + twigs + catkins).Move(0.3f, 0.45f, -0.08f)).Scale(1.25f).ToMesh(occlusion: 0.3f);
    }

    /// <summary>A little roofed board on two posts with the fair's bill pinned to it.</summary>
    private static Mesh NoticeBoardMesh()
    {
        Shape posts = Rod(new Vector3(0.5f, 0, 0), new Vector3(0.5f, 1.65f, 0), 0.045f).MirrorX().Paint(Timber);
        Shape board = Box(1.08f, 0.74f, 0.05f, bevel: 0.01f).Move(0, 1.05f, 0.02f).Paint(Walnut);
        Shape roof = (Box(0.7f, 0.03f, 0.34f).Turn(z: 22).Move(-0.3f, 1.6f, 0) + Box(0.7f, 0.03f, 0.34f).Turn(z: -22).Move(0.3f, 1.6f, 0)).Paint(Timber.Mix(Bark, 0.4f));
        // The colours go by the height on the finished board, since the bill is moved before it is
        // painted: it spans 0.75 to 1.35, with red above 1.26 and a blue stripe from 1.02 to 1.08.
        // Moving the bill means moving these limits, the pins and the star too.
        Shape bill = Box(0.56f, 0.6f, 0.01f).Move(-0.14f, 1.05f, 0.05f).Paint(point =>
            point.Y > 1.26f ? Red : MathF.Abs(point.Y - 1.05f) < 0.03f ? Blue : point.Y < 0.86f ? Gold.Mix(Cream, 0.4f) : Cream);
        Shape note = Box(0.28f, 0.22f, 0.01f).Turn(z: -6).Move(0.3f, 1.14f, 0.05f).Paint(Cream.Mix(Straw, 0.3f));
        Shape pins = Sphere(0.012f, 4).At(new Vector3(-0.38f, 1.33f, 0.06f), new Vector3(0.1f, 1.33f, 0.06f), new Vector3(0.3f, 1.24f, 0.06f)).Paint(Red);
        Shape star = Extrude(Outlines.Star(5, 0.07f, 0.03f), 0.012f).Move(-0.14f, 1.0f, 0.058f).Paint(Gold);
        return (posts + board + roof + bill + note + pins + star).ToMesh(occlusion: 0.3f);
    }

    /// <summary>A cord from the origin to the other end, with a pennant of spring colour every few hands.</summary>
    private static Mesh PennantString(Vector3 to)
    {
        Vector3[] cord = Curves.Sagging(Vector3.Zero, to, 0.35f, 16);
        Shape pennants = Many(9, index =>
        {
            // Whole-number division spreads the nine pennants over the inner points and keeps them
            // off both ends. With a cord of 16 points they hang at 1, 2, 4, 5, 7, 8, 10, 11 and
            // 13.
            Vector3 at = cord[1 + index * (cord.Length - 2) / 9];
            // The direction is taken level, so the pennants hang straight down on a sloping cord.
            // The other end must differ from the origin in x or z, as a zero vector can't be
            // normalized.
            Vector3 along = Vector3.Normalize(to with { Y = 0 });
            return Polygon(at - along * 0.09f, at + along * 0.09f, at + new Vector3(0, -0.22f, 0)).TwoSided().Paint(EggPaints[index % EggPaints.Length]);
        });
        return (Tube(cord, 0.006f, 4).Paint(Cream) + pennants).ToMesh();
    }
}
