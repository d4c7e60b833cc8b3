/*
 * Assembles a head from separate features, each modelled about the centre of the skull and bound
 * to the joint that moves it. Of joins them, widens or narrows the jaw, moves the result to the
 * skull's place in the body, and only then adds the neck. Marks, Ear and Brow model one side and
 * rely on Of to mirror them, while Eyes and Glasses deal with both sides themselves. Expressions
 * animates the eyes, brows and jaw through their joints.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;

namespace Coilwalker.Content.People;

/// <summary>Models a head and neck from a <see cref="Face"/>. The eyes, brows and lower lip have joints of their own.</summary>
internal static class HeadModel
{
    private const float EyeAngle = 23;
    /// <summary>
    /// Shared by the eyes and the rims of the glasses; the arms and bridge of the glasses have
    /// fixed heights and must be moved by hand.
    /// </summary>
    private const float EyeHeight = -0.014f;
    private const float MouthHeight = -0.083f;

    private static readonly Color Blush = Color.Hex(0xE87868);
    private static readonly Color Ink = Color.Hex(0x2A1C1A);
    private static readonly Color MouthInside = Color.Hex(0x6E2A28);

    public static Shape Of(Face face)
    {
        // Hair and whiskers belong to the rigid part, so they follow the head and not the jaw.
        Shape still = Skin(face) + Nose(face) + Ear(face).MirrorX() + Marks(face).MirrorX() + Barber.Hair(face)
            + Barber.Whiskers(face) + (face.HasGlasses ? Glasses() : Shape.Empty);
        // Blinking squashes everything on the Eyes joint to 0.08 of its height, so lids and pupils
        // must be bound there too.
        Shape head = still.On(Joint.Head) + Eyes(face).On(Joint.Eyes) + Brow(face).MirrorX().On(Joint.Brows) + Mouth(face);
        // Warps before the move because the limits are heights about the skull's centre: no change
        // above -0.02, and the full 0.8 to 1.2 times the width below -0.13. Hair, beard and ears
        // are warped along with the skin; the neck, already in body space, is not.
        return head.Warp(point => point with { X = point.X * (1 + 0.2f * face.Jaw * Maths.Smooth(-0.02f, -0.13f, point.Y)) })
            .Move(Anatomy.SkullCentre) + Neck(face);
    }

    private static Shape Skin(Face face) => Skull.Shell().Smooth().Paint(point =>
    {
        Vector3 cheek = Skull.At(38, -0.058f);
        // Dropping the sign of X lets one cheek point serve both sides.
        float blush = Maths.Smooth(0.055f, 0, Vector3.Distance(point with { X = MathF.Abs(point.X) }, cheek));
        float shaved = face.Whiskers == Whiskers.Stubble ? Maths.Smooth(-0.06f, -0.1f, point.Y) : 0;
        return face.Complexion.Mix(Blush, 0.42f * blush).Mix(face.HairColor, 0.3f * shaved);
    });

    private static Shape Neck(Face face) =>
        Shapes.Lathe(10, new(0.056f, 1.35f), new(0.047f, 1.4f), new(0.052f, 1.47f)).Smooth()
            .Gradient(face.Complexion * 0.95f, face.Complexion.Mix(Blush, 0.2f) * 0.78f).OnNeck();

    private static Shape Nose(Face face)
    {
        Shape tip = Shapes.Ellipsoid(0.02f, 0.0155f, 0.021f, 8);
        Shape bridge = Shapes.Rod(new(0, 0.002f, 0.004f), new(0, 0.04f, -0.011f), 0.0135f, 0.007f, 6);
        // Scaled before it is moved, so a larger nose grows in place.
        return (tip + bridge).Smooth().Gradient(face.Complexion.Mix(Blush, 0.4f), face.Complexion)
            .Scale(face.Nose).Move(Skull.At(0, -0.048f, 0.004f));
    }

    private static Shape Ear(Face face) =>
        Shapes.Lathe(8, new(0, -0.01f), new(0.026f, -0.002f), new(0.021f, 0.008f), new(0, 0.001f)).Smooth()
            .Paint(point => face.Complexion.Mix(Blush * 0.8f, point.XZ.IsTiny ? 0.6f : 0.12f))
            .Turn(x: 90).Scale(0.82f, 1.15f, 1).Turn(y: 52).Move(0.131f, -0.03f, -0.002f);

    private static Shape Eyes(Face face) => Shape.Merge(BodySide.Both.Select(side =>
    {
        float inwards = -0.003f * side.Sign;
        // Each disc has a greater lift than the one beneath, from 0.001 for the white to 0.0068
        // for the glint, or the lower ones would cover it.
        Shape white = Disc(0.0215f, 0.0212f, 0.001f).Paint(Color.Hex(0xFFFCF4));
        Shape iris = Disc(0.0156f, 0.0184f, 0.0028f).Gradient(face.EyeColor * 1.35f, face.EyeColor * 0.55f);
        Shape pupil = Disc(0.0098f, 0.0118f, 0.0042f, 8).Paint(Ink);
        // Not mirrored, so both eyes catch the light on the same side.
        Shape glint = Disc(0.0042f, 0.0042f, 0.0068f, 6).Lit(Color.White).Move(0.005f, 0.007f, 0);
        Vector3[] lidLine = [.. Outlines.Arc(0.0212f, face.IsFeminine ? -4 : 8, 172, 6).AtDepth(0.0042f)];
        Shape lid = Shapes.Tube(lidLine, Curves.Ramp(face.IsFeminine ? 0.0048f : 0.002f, 0.0036f, 0.0014f), 3)
            .Scale(side.Sign, 1, 1).Paint(Ink);
        Shape eye = white + (iris + pupil + glint).Move(inwards, 0.0018f, 0) + lid;
        return Skull.Pin(face.IsOld ? eye.Scale(0.92f, 0.76f, 1) : eye, EyeAngle * side.Sign, EyeHeight);
    }));

    private static Shape Brow(Face face)
    {
        // Raises the inner end and lowers the outer by the same amount: a BrowTilt of 1 gives
        // 0.034 and 0.018.
        float tilt = 0.007f * face.BrowTilt;
        float thickness = face.IsFeminine ? 0.0042f : face.IsOld ? 0.0085f : 0.0068f;
        Vector3[] arch =
            [OnBrow(10, 0.027f + tilt), OnBrow(18, 0.033f + tilt / 2), OnBrow(28, 0.033f), OnBrow(37, 0.025f - tilt)];
        return Shapes.Tube(arch, Curves.Ramp(thickness * 0.85f, thickness, thickness * 0.4f), 4)
            .Smooth().Paint(face.HairColor * 0.8f);

        static Vector3 OnBrow(float angle, float y) => Skull.At(angle, y, 0.002f);
    }

    private static Shape Mouth(Face face)
    {
        // A full beard stands about 0.013 off the skin and would bury the mouth at the usual lift.
        float lift = face.Whiskers is Whiskers.Beard or Whiskers.LongBeard ? 0.016f : 0.002f;
        Color lips = face.IsFeminine ? Color.Hex(0xC9524E) : face.Complexion.Mix(Blush, 0.45f) * 0.95f;
        // The strips meet at a drop of 0.0065 with equal weights, so no gap opens between them
        // when the jaw moves.
        return Strip(0, 0.0065f, MouthInside, topMoves: false) + Strip(0.0065f, 0.0125f, lips, topMoves: true);

        Shape Strip(float top, float bottom, Color color, bool topMoves) =>
            Shapes.Sheet(6, 1, (u, v) => OnLip(2 * u - 1, float.Lerp(bottom, top, v))).Smooth().Paint(color).Skin(point =>
            {
                float across = Maths.Turn(0, Skull.AngleOf(point)) / 17;
                // Top points have a drop of 0 and the next row 0.0065, so a limit of 0.002 tells
                // them apart. The top stays with the head while the rest follows the jaw, fully in
                // the middle and not at the corners, which stretches the dark strip open.
                bool isUpperLip = !topMoves && point.Y > OnLip(across, 0.002f).Y;
                return Skinning.Between(Joint.Head, Joint.Jaw, isUpperLip ? 0 : Maths.Clamp01(1 - across * across));
            });

        Vector3 OnLip(float across, float drop)
        {
            float middle = 1 - across * across;
            // At a Smile of 1 the corners rise by 0.007 and the middle sinks by 0.004. The drop
            // shrinks to a fifth at the corners, so the lips taper.
            return Skull.At(17 * across, MouthHeight + face.Smile * (0.007f - 0.011f * middle) - drop * (0.2f + 0.8f * middle),
                lift);
        }
    }

    private static Shape Marks(Face face)
    {
        Shape freckle = Disc(0.0024f, 0.0024f, 0, 5);
        Shape freckles = Skull.Pin(freckle, 24, -0.049f) + Skull.Pin(freckle, 31, -0.056f) + Skull.Pin(freckle, 35, -0.046f);
        // The forehead line starts at angle 0 to meet its mirror image.
        Shape lines = Skull.Ribbon(0.0022f, 0.001f, (36, -0.012f), (43, -0.006f))
            + Skull.Ribbon(0.0022f, 0.001f, (36, -0.021f), (43, -0.025f))
            + Skull.Ribbon(0.0024f, 0.001f, (14, -0.038f), (23, -0.042f), (31, -0.037f))
            + Skull.Ribbon(0.0024f, 0.001f, (0, 0.059f), (18, 0.06f), (28, 0.056f));
        return ((face.HasFreckles ? freckles : Shape.Empty) + (face.IsOld ? lines : Shape.Empty))
            .Paint(face.Complexion.Mix(Palette.Leather, 0.42f));
    }

    private static Shape Glasses()
    {
        Shape rim = Shapes.Torus(0.032f, 0.003f, 12, 3).Turn(x: 90).Turn(y: 12).Move(0.049f, EyeHeight, 0.138f);
        Shape arm = Shapes.Tube([new(0.08f, -0.008f, 0.131f), new(0.121f, -0.004f, 0.08f), new(0.13f, -0.002f, 0)], 0.0026f, 3);
        // Spans the middle, so it is added after the mirroring.
        Shape bridge = Shapes.Rod(new(-0.018f, -0.008f, 0.145f), new(0.018f, -0.008f, 0.145f), 0.0028f, sides: 4);
        return ((rim + arm).MirrorX() + bridge).Metal(Palette.Brass * 0.6f);
    }

    /// <summary>A shallow dome that faces +z.</summary>
    private static Shape Disc(float radiusX, float radiusY, float lift, int sides = 12) =>
        Shapes.Lathe(sides, new(1, 0.0008f), new(0, 0.003f)).Turn(x: 90).Scale(radiusX, radiusY, 1).Move(0, 0, lift).Smooth();
}
