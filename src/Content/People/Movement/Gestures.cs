namespace Coilwalker.Content.People;

/// <summary>What people do with the right arm and the head. Each is laid over a stance as the phase goes from 0 to 1.</summary>
internal static class Gestures
{
    private static readonly BodySide Right = BodySide.Right;

    public static void Wave(BodyPose pose, float phase) => pose.Partly(Swell(phase), () =>
    {
        float wag = Maths.Sin(1260 * phase);
        pose.Turn(Joint.Chest, -2, 0, 4);
        pose.Turn(Joint.Head, -3, 0, -7);
        pose[Right.Collar] = Right.Turn(z: 20);
        Raise(pose, new Vector3(0.19f + 0.06f * wag, 0.19f, 0.16f), Right.Turn(0, 0, 170 - 24 * wag) * Right.Turn(y: 90));
        pose.Curl(Right, 0.04f);
    });

    public static void Talk(BodyPose pose, float phase) => pose.Partly(Swell(phase), () =>
    {
        float beat = Maths.Sin(1080 * phase);
        pose.Turn(Joint.Chest, 1.5f * beat, 4 * Maths.Sin(360 * phase));
        pose.Turn(Joint.Head, 4 * Maths.Sin(1800 * phase), 0, 4 * Maths.Sin(540 * phase));
        pose.Swing(Right, forward: 12 + 5 * beat, outward: 14, elbow: 82 + 14 * beat, inward: 18 * Maths.Cos(540 * phase) - 8);
        pose[Right.Hand] = Right.Turn(y: 55) * Right.Turn(z: 14);
        pose.Curl(Right, 0.18f);
    });

    /// <summary>A thumb up and a nod.</summary>
    public static void Approve(BodyPose pose, float phase) => pose.Partly(Swell(phase), () =>
    {
        pose.Turn(Joint.Head, 7 * Maths.Sin(720 * phase), 0, -5);
        pose.Swing(Right, forward: 34 + 5 * Maths.Sin(720 * phase), outward: 12, elbow: 78, inward: 10);
        pose.Curl(Right, 1);
    });

    /// <summary>A shake of the head with a hand to the brow.</summary>
    public static void Despair(BodyPose pose, float phase) => pose.Partly(Swell(phase), () =>
    {
        pose.Turn(Joint.Chest, 5);
        pose.Turn(Joint.Head, 12, 14 * Maths.Sin(1080 * phase));
        Raise(pose, new Vector3(-0.08f, 0.16f, 0.22f), Right.Turn(-175, 60, -25));
        pose.Curl(Right, 0.25f);
    });

    /// <summary>A hand held up for attention.</summary>
    public static void Beckon(BodyPose pose, float phase) => pose.Partly(Swell(phase), () =>
    {
        pose.Turn(Joint.Head, -4, 0, 5);
        Raise(pose, new Vector3(0.08f, 0.1f + 0.02f * Maths.Sin(1080 * phase), 0.25f), Right.Turn(0, 0, 180) * Right.Turn(y: 90));
        pose.Curl(Right, 0.1f);
    });

    /// <summary>Scans the distance from under a hand.</summary>
    public static void Scan(BodyPose pose, float phase) => pose.Partly(Swell(phase), () =>
    {
        float turn = 22 * Maths.Sin(360 * phase);
        pose.Turn(Joint.Spine, 2, turn / 2);
        pose.Turn(Joint.Chest, 0, turn / 2);
        pose.Turn(Joint.Head, -5);
        pose[Right.Collar] = Right.Turn(y: -12, z: 12);
        Quaternion facing = Quaternion.FromAngles(0, turn, 0);
        pose.Reach(Right, pose.PlaceOf(Joint.Head) + facing * new Vector3(0.12f, 0.165f, 0.17f),
            facing * new Vector3(1, -0.3f, 0.3f),
            facing * Right.Turn(0, 20, -90) * Right.Turn(y: 180));
        pose.Curl(Right, 0.12f);
    });

    /// <summary>Both arms up, and a yawn's lean back.</summary>
    public static void Stretch(BodyPose pose, float phase) => pose.Partly(Swell(phase, 0.35f), () =>
    {
        pose.Turn(Joint.Spine, -5, 0, 5 * Maths.Sin(360 * phase));
        pose.Turn(Joint.Chest, -7);
        pose.Turn(Joint.Head, -10);
        foreach (BodySide side in BodySide.Both)
        {
            pose[side.Collar] = side.Turn(z: 24);
            pose.Reach(side, new Vector3(0.36f, 1.66f, -0.04f), new Vector3(1, -0.4f, 0.3f));
            pose.Curl(side, 0.9f);
        }
    });

    /// <summary>Rises to 1 at the start of a clip and falls back at its end.</summary>
    public static float Swell(float phase, float ease = 0.2f) => Maths.Smooth(0, ease, phase) * Maths.Smooth(1, 1 - ease, phase);

    private static void Raise(BodyPose pose, Vector3 fromShoulder, Quaternion hand) =>
        pose.Reach(Right, pose.PlaceOf(Right.Arm) + fromShoulder, new Vector3(0.7f, -1, 0.2f), hand);
}
