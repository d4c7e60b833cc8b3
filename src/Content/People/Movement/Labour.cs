/*
 * Poses a figure that carries, digs or bends over work, by writing joint turns and hand and foot
 * targets into the given BodyPose. The two holds set just the left arm, so they go on top of a
 * whole stance such as Stances.Stand. Dig blends the two Spit keys around the phase, bends the
 * body by their bow, and has Grasp close both fists on the shaft.
 */
namespace Coilwalker.Content.People;

/// <summary>Carrying things, and working with them.</summary>
internal static class Labour
{
    public const float DiggingSeconds = 2.8f;

    private static readonly BodySide Left = BodySide.Left;
    private static readonly BodySide Right = BodySide.Right;

    /// <summary>The spade's way through one spit: poised, driven in, levered, lifted, tipped out to the left, and back.</summary>
    private static readonly (float Phase, Vector3 Grip, Vector3 Angles, float Bow)[] Spit =
    [
        (0, new(0, 1.04f, 0.3f), new(-18, 0, 0), 8),
        (0.18f, new(0, 0.8f, 0.32f), new(-22, 0, 0), 24),
        (0.4f, new(0, 0.66f, 0.27f), new(-48, -10, 0), 38),
        (0.62f, new(-0.08f, 0.82f, 0.36f), new(-72, -30, 0), 22),
        (0.76f, new(-0.18f, 0.88f, 0.32f), new(-66, -55, 0), 16),
        (1, new(0, 1.04f, 0.3f), new(-18, 0, 0), 8),
    ];

    public static void HoldUpright(BodyPose pose, float _)
    {
        // The -90 stands the shaft up again, since HeldThing.InHand lays an upright model along
        // the thumb.
        pose.Reach(Left, new Vector3(0.3f, 1.02f, 0.19f), new Vector3(0.4f, -1, -0.5f), Left.Turn(-90, 14));
        pose.Curl(Left, 0.92f);
    }

    public static void HoldHanging(BodyPose pose, float _)
    {
        pose.Reach(Left, new Vector3(0.35f, 0.835f, 0.02f), new Vector3(0.3f, 0, -1), Quaternion.Identity);
        pose.Curl(Left, 0.92f);
    }

    public static void Dig(BodyPose pose, float phase)
    {
        // Max covers phase 0, where the search gives 0 and no key comes before it. Phase 0.5 gives
        // 3, between the keys at 0.4 and 0.62. The phase must stay within 0 to 1, as no key lies
        // beyond.
        int next = Math.Max(1, Array.FindIndex(Spit, key => key.Phase >= phase));
        float share = Maths.Smooth(Spit[next - 1].Phase, Spit[next].Phase, phase);
        Vector3 grip = Spit[next - 1].Grip.Mix(Spit[next].Grip, share);
        Vector3 angles = Spit[next - 1].Angles.Mix(Spit[next].Angles, share);
        float bow = float.Lerp(Spit[next - 1].Bow, Spit[next].Bow, share);

        pose.HipShift = new Vector3(0, -0.0028f * bow, -0.003f * bow);
        pose.Turn(Joint.Hips, bow * 0.5f, 10);
        pose.Turn(Joint.Spine, bow * 0.4f, angles.Y * 0.3f);
        pose.Turn(Joint.Chest, bow * 0.3f, 8 + angles.Y * 0.3f);
        pose.Turn(Joint.Head, 16 - bow * 0.5f, -14);
        pose.Plant(Left, new Vector3(0.15f, Anatomy.AnkleHeight, 0.14f));
        pose.Plant(Right, new Vector3(0.15f, Anatomy.AnkleHeight, -0.16f), splay: 25);

        Quaternion spade = Quaternion.FromAngles(angles);
        Grasp(pose, Left, grip, spade * Left.Turn(-90));
        // Measured along the spade's own shaft, so the right fist stays on it however the spade
        // tilts.
        Grasp(pose, Right, grip + spade * Vector3.Up * 0.24f, spade * Right.Turn(-90, -50));
    }

    /// <summary>Bent over a trestle, where the rig puts his hands.</summary>
    public static void StoopToWork(BodyPose pose, float phase)
    {
        Stances.Stand(pose, phase);
        pose.Turn(Joint.Spine, 7);
        pose.Turn(Joint.Chest, 6);
        pose.Turn(Joint.Head, 6);
        pose.Curl(Left, 0.9f);
    }

    private static void Grasp(BodyPose pose, BodySide side, Vector3 point, Quaternion hand)
    {
        Vector3 mirror = side.Point(1, 1, 1);
        // The point is for the middle of the fist. Taking off the turned fist offset leaves the
        // wrist, and the last mirror makes x the distance outwards from the middle.
        pose.Reach(side, (point - hand * (Anatomy.Fist * mirror)) * mirror, new Vector3(1, -0.2f, -0.6f), hand);
        pose.Curl(side, 0.92f);
    }
}
