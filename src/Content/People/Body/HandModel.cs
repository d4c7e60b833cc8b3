/*
 * Models a right hand from a palm, four fingers and a thumb, then lets Skinning weight it and
 * mirror it into a pair. Smoothing and colour come last and cover both hands.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>A pair of hands, a little larger than life so that they read from afar.</summary>
internal static class HandModel
{
    /// <summary>
    /// The height of the finger joints in Anatomy, so the fingers bend at their roots.
    /// </summary>
    private const float Knuckles = 0.725f;

    private static readonly float X = Anatomy.PlaceOf(Joint.RightHand).X;

    private static readonly DressForm Bare = new(8,
        new(0.714f, 0, 0, X),
        new(0.722f, 0.014f, 0.043f, X),
        new(0.748f, 0.021f, 0.046f, X),
        new(0.785f, 0.023f, 0.04f, X),
        new(0.81f, 0.022f, 0.028f, X),
        new(0.85f, 0.026f, 0.03f, X),
        new(0.98f, 0.039f, 0.041f, X),
        new(1.035f, 0.038f, 0.04f, X),
        new(1.1f, 0.041f, 0.043f, X))
    { Squareness = 0.1f };

    /// <param name="hasBareForearms">For rolled sleeves. Otherwise the skin ends just inside the cuff.</param>
    public static Shape Of(Color complexion, bool hasBareForearms = false)
    {
        Shape fingers = Finger(0.031f, 0.07f) + Finger(0.0105f, 0.076f) + Finger(-0.0105f, 0.072f) + Finger(-0.031f, 0.06f);
        Shape thumb = Shapes.Tube(
            [new(X - 0.004f, 0.795f, 0.018f), new(X - 0.02f, 0.768f, 0.046f), new(X - 0.034f, 0.742f, 0.052f),
                new(X - 0.04f, 0.73f, 0.051f)],
            Curves.Ramp(0.018f, 0.0145f, 0.0125f, 0.006f), 5);
        // The sleeve form starts at 0.82, so skin up to 0.85 overlaps it by 0.03.
        Shape hand = Bare.Shell(Bare.Bottom, hasBareForearms ? Bare.Top : 0.85f) + fingers;
        // The thumb follows the hand bone alone; weights by height would bend its tip with the
        // fingers. The brick tint grows from nothing at 0.78 to 14% at 0.66.
        return (hand.OnArms() + thumb.OnHands()).Smooth()
            .Paint(point => complexion.Mix(Palette.Brick, 0.14f * Maths.Smooth(0.78f, 0.66f, point.Y)));
    }

    /// <summary>
    /// The profile runs up from the tip, so length must stay above 0.045 to keep its heights
    /// rising.
    /// </summary>
    private static Shape Finger(float z, float length) =>
        Shapes.Lathe(5, new(0, -length), new(0.0095f, 0.007f - length), new(0.0115f, -0.038f), new(0.012f, 0), new(0.01f, 0.015f))
            .Move(X, Knuckles, z);
}
