using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>
/// Ties shapes to the joints. The shares depend on position alone, so layers that lie on each other bend together and
/// never part. Limbs are modelled on the right, and come back as a pair.
/// </summary>
internal static class Skinning
{
    public static Shape On(this Shape shape, Joint joint) => shape.Skin((int)joint);

    /// <summary>Takes a shape that was modelled about the centre of the skull.</summary>
    public static Shape OnHead(this Shape shape) => shape.On(Joint.Head).Move(Anatomy.SkullCentre);

    public static Shape OnNeck(this Shape shape) => shape.Skin(point => point.Y < 1.4f
        ? Between(Joint.Chest, Joint.Neck, Maths.Smooth(1.34f, 1.4f, point.Y))
        : Between(Joint.Neck, Joint.Head, Maths.Smooth(1.4f, 1.46f, point.Y)));

    /// <summary>Also for whatever hangs from the trunk: hems and skirts follow both legs.</summary>
    public static Shape OnTrunk(this Shape shape) => shape.Skin(point => point.Y switch
    {
        > 1.03f => Between(Joint.Spine, Joint.Chest, Maths.Smooth(1.03f, 1.2f, point.Y)),
        > 0.92f => Between(Joint.Hips, Joint.Spine, Maths.Smooth(0.92f, 1.03f, point.Y)),
        _ => Hanging(point),
    });

    public static Shape OnArms(this Shape right) => Pair(right, (side, point) => point.Y switch
    {
        > 1.2f => Between(side.Arm, side.Collar, 0.75f * Maths.Smooth(1.29f, 1.345f, point.Y)),
        > 0.9f => Between(side.Arm, side.Forearm, Maths.Smooth(1.08f, 0.99f, point.Y)),
        > 0.76f => Between(side.Forearm, side.Hand, Maths.Smooth(0.83f, 0.79f, point.Y)),
        > 0.705f => Between(side.Hand, side.Fingers, Maths.Smooth(0.745f, 0.708f, point.Y)),
        _ => Between(side.Fingers, side.Fingertips, Maths.Smooth(0.7f, 0.674f, point.Y)),
    });

    public static Shape OnHands(this Shape right) => Pair(right, (side, _) => BoneWeights.Only((int)side.Hand));

    public static Shape OnLegs(this Shape right) => Pair(right, (side, point) => point.Y switch
    {
        > 0.6f => Between(Joint.Hips, side.Thigh, ThighShare(point.Y)),
        > 0.3f => Between(side.Thigh, side.Shin, Maths.Smooth(0.52f, 0.4f, point.Y)),
        _ => Between(side.Shin, side.Foot, Maths.Smooth(0.16f, 0.09f, point.Y)),
    });

    public static BoneWeights Between(Joint from, Joint to, float share) =>
        new((byte)from, (byte)to, 0, 0, new Vector4(1 - share, share, 0, 0));

    private static Shape Pair(Shape right, Func<BodySide, Vector3, BoneWeights> weights) =>
        Shape.Merge(BodySide.Both.Select(side => right.Scale(side.Sign, 1, 1).Skin(point => weights(side, point))));

    private static float ThighShare(float height) => Maths.Smooth(0.92f, 0.72f, height);

    private static BoneWeights Hanging(Vector3 point)
    {
        float legs = ThighShare(point.Y);
        float right = Maths.Smooth(-0.09f, 0.09f, point.X);
        if (point.Y > 0.6f)
        {
            return new BoneWeights((byte)Joint.Hips, (byte)Joint.LeftThigh, (byte)Joint.RightThigh, 0,
                new Vector4(1 - legs, legs * (1 - right), legs * right, 0));
        }

        float shins = Maths.Smooth(0.52f, 0.4f, point.Y);
        return new BoneWeights((byte)Joint.LeftThigh, (byte)Joint.RightThigh, (byte)Joint.LeftShin, (byte)Joint.RightShin,
            new Vector4((1 - shins) * (1 - right), (1 - shins) * right, shins * (1 - right), shins * right));
    }
}
