namespace Coilwalker.Content.People;

/// <summary>The digger's arms as they fetch the tools from beside the bag, carry them, and put them back.</summary>
internal static class ToolHandling
{
    private const float Seconds = 0.95f;

    // The arm's layer takes a third of a second to fade in for a take-out, and twice that for a put-away.
    private const float TakenAt = 0.36f;
    private const float PutAt = 0.64f;

    /// <summary>Along the shaft, the fingers point down it and the thumb is on top.</summary>
    public static Quaternion DetectorGrip { get; } = Quaternion.FromAngles(-90, 0, 0);

    public static MotionClip Carry { get; } = BodyPose.Loop(1, (pose, _) =>
        {
            MoveDetector(pose, 1);
            MoveShovel(pose, 1);
            pose.Turn(Joint.Neck, 6);
        },
        [.. BodySide.Left.WholeArm, .. BodySide.Right.WholeArm, Joint.Neck]);

    public static MotionClip TakeDetector { get; } = Take(BodySide.Right, MoveDetector, digger => digger.TakeRightHand());

    public static MotionClip TakeShovel { get; } = Take(BodySide.Left, MoveShovel, digger => digger.TakeLeftHand());

    public static MotionClip PutDetector { get; } = Put(BodySide.Right, MoveDetector, digger => digger.PutRightHand());

    public static MotionClip PutShovel { get; } = Put(BodySide.Left, MoveShovel, digger => digger.PutLeftHand());

    private static MotionClip Take(BodySide side, Action<BodyPose, float> move, Action<CC_GamePlay> grasp) =>
        Clip(side, TakenAt, grasp, (pose, phase) => move(pose, Maths.Smooth(TakenAt + 0.02f, Seconds, phase * Seconds)));

    private static MotionClip Put(BodySide side, Action<BodyPose, float> move, Action<CC_GamePlay> letGo) =>
        Clip(side, PutAt, letGo, (pose, phase) => move(pose, Maths.Smooth(PutAt - 0.02f, 0.08f, phase * Seconds)));

    private static MotionClip Clip(BodySide side, float cueTime, Action<CC_GamePlay> cue, Action<BodyPose, float> author) =>
        new(Seconds, BodyPose.Record(Seconds, author, side.WholeArm))
        {
            Cues = [new ClipCue(cueTime, animator => cue(animator.Owner.Require<CC_GamePlay>()))],
        };

    /// <summary>Swings the detector in a wide arc from behind the hip (0) to the front (1), clear of the legs.</summary>
    private static void MoveDetector(BodyPose pose, float drawn)
    {
        BodySide side = BodySide.Right;
        Vector3 wrist = Arc(new(0.245f, 1.13f, -0.24f), new(0.52f, 1.04f, -0.04f), new(0.27f, 0.91f, 0.19f), drawn);
        Vector3 shaft = Arc(new(90, 90, 0), new(40, 75, 0), new(42, 2, 0), drawn);
        pose.Reach(side, wrist, new Vector3(1, 0.4f - 0.6f * drawn, -0.6f), Quaternion.FromAngles(shaft) * DetectorGrip);
        pose.Curl(side, 0.92f);
    }

    /// <summary>Levers the shovel up from behind the shoulder (0) until it lies on it (1).</summary>
    private static void MoveShovel(BodyPose pose, float drawn)
    {
        BodySide side = BodySide.Left;
        Vector3 wrist = Arc(new(0.24f, 1.44f, -0.08f), new(0.3f, 1.52f, 0.22f), new(0.17f, 1.15f, 0.2f), drawn);
        Quaternion hand = side.Turn(float.Lerp(-262, -143, drawn), -12 * drawn);
        pose[side.Collar] = side.Turn(z: 10 * (1 - drawn));
        pose.Reach(side, wrist, new Vector3(0.55f, 0.3f - 1.3f * drawn, 1 - drawn), hand);
        pose.Curl(side, 0.92f);
    }

    private static Vector3 Arc(Vector3 from, Vector3 pull, Vector3 to, float along) =>
        from.Mix(pull, along).Mix(pull.Mix(to, along), along);
}
