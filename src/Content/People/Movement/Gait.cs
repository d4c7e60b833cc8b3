namespace Coilwalker.Content.People;

/// <summary>
/// Walking or running at one speed. A foot on the ground moves back at exactly that speed, so it stays where it was put.
/// Every cycle begins with the right foot under the body, which keeps blended gaits in step.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Contact">The share of the cycle for which a foot is on the ground.</param>
internal sealed record Gait(float Speed, float Seconds, float Contact)
{
    private const float HeelBehindAnkle = 0.07f;
    private const float ToeBeforeAnkle = 0.15f;

    public static IReadOnlyList<Gait> All { get; } =
    [
        new(0, 1.1f, 0.62f),
        new(0.5f, 1.12f, 0.62f),
        new(1, 1, 0.6f),
        new(1.7f, 0.84f, 0.53f),
        new(2.8f, 0.72f, 0.36f),
        new(4, 0.68f, 0.28f),
        new(5, 0.66f, 0.235f),
        new(6, 0.64f, 0.2f),
        new(8, 0.56f, 0.175f),
    ];

    /// <summary>Rises from 0 at a standstill to 1 at a full walk.</summary>
    private float Vigour => Maths.Clamp01(Speed);

    /// <summary>Rises from 0 at a walk to 1 at a full run.</summary>
    private float Haste => MathF.Sqrt(Maths.Fraction(1.7f, 6, Speed));

    private float Sweep => Speed * Seconds * Contact;

    public MotionClip Forwards() => BodyPose.Loop(Seconds, Pose);

    public MotionClip Backwards() => BodyPose.Loop(Seconds, (pose, phase) => Pose(pose, 1 - phase));

    private void Pose(BodyPose pose, float phase)
    {
        PoseTrunk(pose, 360 * phase);
        foreach (BodySide side in BodySide.Both)
        {
            float own = Maths.Wrap(phase + (side == BodySide.Right ? 0 : 0.5f), 1);
            (Vector3 ankle, float dip) = Foot(Maths.Wrap(own + Contact / 2, 1));
            pose.Plant(side, ankle, dip, splay: 7 - 4 * Haste);

            // An arm swings against its own leg, and the forearm trails a little.
            float swing = Maths.Sin(360 * own - 12 * Haste);
            float trailing = Maths.Sin(360 * own - 35);
            pose.Swing(side,
                forward: swing * float.Lerp(20 * Vigour, 44, Haste) - 6 * Haste,
                outward: 10 + 6 * Haste,
                elbow: float.Lerp(16 + 10 * Vigour * trailing, 84 + 20 * trailing, Haste),
                inward: 14 * Haste);
            pose.Curl(side, 0.35f + 0.55f * Haste);
        }
    }

    private void PoseTrunk(BodyPose pose, float angle)
    {
        // A walker vaults over the standing leg and is highest there; a runner sinks into it and is highest in the air.
        float walkingDrop = 0.004f + Sweep * Sweep * 0.045f * (1 - Maths.Cos(2 * angle));
        float runningDrop = 0.028f + 0.034f * Maths.Cos(2 * angle - 20);
        float twist = Maths.Sin(angle) * float.Lerp(6 * Vigour, 10, Haste);
        float roll = Maths.Cos(angle) * 2.5f * Vigour;
        float lean = 2 * Vigour + 1.7f * Speed * Haste;
        pose.HipShift = new Vector3(
            Maths.Cos(angle) * 0.016f * Vigour * (1 - Haste), -Maths.Mix(walkingDrop, runningDrop, 2 * Haste), 0.03f * Haste);
        pose.Turn(Joint.Hips, lean * 0.6f, twist, roll);
        pose.Turn(Joint.Spine, lean * 0.4f + Haste * 1.5f * Maths.Cos(2 * angle - 50), -twist, -roll);
        pose.Turn(Joint.Chest, lean * 0.2f, -twist * 1.1f, -roll * 0.4f);
        pose.Turn(Joint.Neck, -lean * 0.4f, twist * 0.5f);
        pose.Turn(Joint.Head, -lean * 0.55f + Vigour * Maths.Cos(2 * angle - 80), twist * 0.5f);
    }

    /// <param name="sinceLanding">The share of the cycle that has passed since the heel came down.</param>
    private (Vector3 Ankle, float Dip) Foot(float sinceLanding)
    {
        if (sinceLanding <= Contact)
            return Grounded(sinceLanding / Contact);

        float flown = (sinceLanding - Contact) / (1 - Contact);
        (Vector3 from, float leavingDip) = Grounded(1);
        (Vector3 to, float landingDip) = Grounded(0);
        float lift = float.Lerp(0.045f * MathF.Sqrt(Vigour), 0.3f, Haste) * Maths.Sin(180 * MathF.Pow(flown, 0.8f));

        // The foot goes on backwards as it leaves, and is already drawing back when it lands.
        float followThrough = float.Lerp(0.3f * Vigour, 1.5f, Haste) * flown * (1 - flown) * (1 - 2 * flown);
        Vector3 ankle = from.Mix(to, Maths.Smooth(flown)) + new Vector3(0, lift, -followThrough);
        float dip = float.Lerp(leavingDip, landingDip, Maths.Smooth(0.1f, 0.9f, flown))
            + 48 * Haste * Maths.Sin(180 * flown) * (1 - flown);
        return (ankle, dip);
    }

    /// <summary>The foot rolls over its heel, lies flat, and rolls off over its toe.</summary>
    private (Vector3 Ankle, float Dip) Grounded(float share)
    {
        float dip = float.Lerp(32 * Vigour, 50, Haste) * MathF.Pow(Maths.Fraction(0.55f, 1, share), 1.6f)
            - (16 * Vigour - 6 * Haste) * Maths.Smooth(0.22f, 0, share);
        var pivot = new Vector3(0, -Anatomy.AnkleHeight, dip > 0 ? ToeBeforeAnkle : -HeelBehindAnkle);
        var flat = new Vector3(0.092f - 0.03f * Haste, Anatomy.AnkleHeight, Sweep * (0.45f - 0.05f * Haste - share));
        return (flat + pivot - Quaternion.FromAngles(dip, 0, 0) * pivot, dip);
    }
}
