/*
 * Writes whole resting poses into a BodyPose: standing, sitting, lying and reclining, with two arm
 * gestures to lay over them. A stance shifts the hips and turns the trunk, has Breathe add the
 * breathing, then fixes feet and hands at points whose x runs outwards from the middle, so one set
 * of numbers serves both sides. StandingTo joins Stand and a gesture into one delegate that runs
 * them in that order on the same pose. The motion comes from sines that end where they began, so
 * phase 1 meets phase 0.
 */
namespace Coilwalker.Content.People;

/// <summary>Ways of keeping still, which clips start from. Each breathes twice as the phase goes from 0 to 1.</summary>
internal static class Stances
{
    /// <summary>The height of the bench or the saddle that a seated figure needs under it.</summary>
    public const float SeatHeight = 0.42f;

    /// <summary>
    /// At this length a breath takes 3.5 seconds, as Breathe fits two into the phase.
    /// </summary>
    public const float Seconds = 7;

    private static readonly BodySide Left = BodySide.Left;
    private static readonly BodySide Right = BodySide.Right;

    /// <summary>At ease, shifting slowly from one foot to the other.</summary>
    public static void Stand(BodyPose pose, float phase)
    {
        float sway = Maths.Sin(360 * phase);
        pose.HipShift = new Vector3(0.018f * sway, -0.0035f, 0);
        // The sideways lean is taken back further up: at full sway the hips give 1.6 degrees, the
        // spine -1.8, the chest -1.2 and the head 1.5, which leaves the head 0.1 from level.
        pose.Turn(Joint.Hips, 1, 2 * sway, 1.6f * sway);
        pose.Turn(Joint.Spine, 0, -sway, -1.8f * sway);
        pose.Turn(Joint.Chest, z: -1.2f * sway);
        // The added 40 degrees make the head turn ahead of the sway, by a ninth of the cycle.
        pose.Turn(Joint.Head, -1, 5 * Maths.Sin(360 * phase + 40), 1.5f * sway);
        float breath = Breathe(pose, phase);
        // The feet have fixed places, so the legs take up the sway of the hips and the soles don't
        // slide.
        pose.Plant(Left, new Vector3(0.112f, Anatomy.AnkleHeight, 0.015f), splay: 13);
        pose.Plant(Right, new Vector3(0.112f, Anatomy.AnkleHeight, -0.025f), splay: 11);
        foreach (BodySide side in BodySide.Both)
        {
            pose.Swing(side, forward: -3, outward: 10 + breath, elbow: 17 + 2 * breath, inward: 14);
            pose.Curl(side, 0.36f);
        }
    }

    /// <summary>Stands, and does something else on top of that.</summary>
    public static Action<BodyPose, float> StandingTo(Action<BodyPose, float> gesture) => Stand + gesture;

    /// <summary>On a bench, with the hands on the knees.</summary>
    public static void Sit(BodyPose pose, float phase)
    {
        // HipShift counts from the figure at rest, so its own hip height is taken off. The hips
        // end 0.56 above the ground, 0.14 over the seat.
        pose.HipShift = new Vector3(0, SeatHeight + 0.14f - Anatomy.PlaceOf(Joint.Hips).Y, 0);
        pose.Turn(Joint.Hips, -8);
        pose.Turn(Joint.Spine, 9);
        pose.Turn(Joint.Chest, 5);
        pose.Turn(Joint.Head, -5, 4 * Maths.Sin(360 * phase));
        Breathe(pose, phase);
        foreach (BodySide side in BodySide.Both)
        {
            pose.Plant(side, new Vector3(0.13f, Anatomy.AnkleHeight, 0.38f), splay: 12, kneeTowards: new Vector3(0.15f, 1, 1));
            pose.Reach(side, new Vector3(0.15f, 0.61f, 0.22f), new Vector3(1, 0, -1), side.Turn(-78) * side.Turn(y: -80));
            pose.Curl(side, 0.25f);
        }
    }

    /// <summary>On the ground, with the arms round the knees.</summary>
    public static void SitOnGround(BodyPose pose, float phase)
    {
        pose.HipShift = new Vector3(0, -0.735f, 0);
        // The turns cancel out: -24, 20, 14 and -10 add up to 0, so the back is rounded but the
        // face looks level.
        pose.Turn(Joint.Hips, -24);
        pose.Turn(Joint.Spine, 20);
        pose.Turn(Joint.Chest, 14);
        pose.Turn(Joint.Head, -10, 8 * Maths.Sin(360 * phase));
        Breathe(pose, phase);
        foreach (BodySide side in BodySide.Both)
        {
            pose.Plant(side, new Vector3(0.13f, Anatomy.AnkleHeight, 0.52f), splay: 14, kneeTowards: new Vector3(0.3f, 1, 0));
            pose.Reach(side, new Vector3(0.13f, 0.47f, 0.37f), new Vector3(1, -0.3f, 0), side.Turn(-50, -30) * side.Turn(y: -60));
            pose.Curl(side, 0.4f);
        }
    }

    /// <summary>On the back with the feet towards +z, the hands behind the head and one knee up.</summary>
    public static void LieOnBack(BodyPose pose, float phase)
    {
        pose.HipShift = new Vector3(0, -0.76f, 0);
        pose.Turn(Joint.Hips, -88);
        pose.Turn(Joint.Neck, 16);
        pose.Turn(Joint.Head, 12);
        Breathe(pose, phase);
        pose.Plant(Left, new Vector3(0.12f, Anatomy.AnkleHeight, 0.5f), kneeTowards: new Vector3(0.2f, 1, 0));
        // The stretched foot rocks four times in a run of the phase, between -71 and -53 degrees.
        // Whole cycles are needed for the loop to close.
        pose.Plant(Right, new Vector3(0.1f, 0.08f, 0.77f), dip: -62 + 9 * Maths.Sin(1440 * phase), kneeTowards: Vector3.Up);
        foreach (BodySide side in BodySide.Both)
        {
            pose.Reach(side, new Vector3(0.1f, 0.07f, -0.67f), new Vector3(1, 0.5f, -0.2f));
            pose.Curl(side, 0.3f);
        }
    }

    /// <summary>Stretched out with the feet towards +z, and propped on the elbows.</summary>
    public static void Recline(BodyPose pose, float phase)
    {
        pose.HipShift = new Vector3(0, -0.755f, 0);
        pose.Turn(Joint.Hips, -74);
        pose.Turn(Joint.Spine, 12);
        pose.Turn(Joint.Chest, 12);
        pose.Turn(Joint.Neck, 18);
        pose.Turn(Joint.Head, 18, 10 * Maths.Sin(360 * phase));
        Breathe(pose, phase);
        pose.Plant(Left, new Vector3(0.05f, 0.08f, 0.77f), dip: -60, kneeTowards: Vector3.Up);
        // The negative x carries the right foot past the middle, and it lies 0.1 higher than the
        // left, so the ankles are crossed.
        pose.Plant(Right, new Vector3(-0.03f, 0.18f, 0.75f), dip: -55, kneeTowards: Vector3.Up);
        foreach (BodySide side in BodySide.Both)
        {
            pose.Reach(side, new Vector3(0.26f, 0.05f, -0.16f), new Vector3(0.2f, -1, -1));
            pose.Curl(side, 0.3f);
        }
    }

    /// <summary>
    /// Call it once the hips are posed, since it reads their place from the pose.
    /// </summary>
    public static void HandsOnHips(BodyPose pose)
    {
        foreach (BodySide side in BodySide.Both)
        {
            // The mirror turns the place of the hips into a distance outwards. With the hips 0.018
            // towards +x, the right hand goes 0.243 from the middle and the left 0.207, both 0.225
            // from the hips.
            Vector3 hip = pose.PlaceOf(Joint.Hips) * side.Point(1, 1, 1);
            pose.Reach(side, hip + new Vector3(0.225f, 0.1f, 0.01f), new Vector3(1, 0, -0.45f), side.Turn(-22, 0, -28));
            pose.Curl(side, 0.75f);
        }
    }

    /// <summary>
    /// Needs the chest posed first. The negative x takes each hand 0.04 across the middle of the
    /// chest, and chest.X has opposite signs because left and right measure outwards in opposite
    /// directions. The right hand lies higher and further forward, so the arms don't run into each
    /// other.
    /// </summary>
    public static void ArmsFolded(BodyPose pose)
    {
        Vector3 chest = pose.PlaceOf(Joint.Chest);
        pose.Reach(Left, new Vector3(-0.04f - chest.X, chest.Y - 0.05f, 0.17f), new Vector3(0.7f, -1, 0.5f));
        pose.Reach(Right, new Vector3(-0.04f + chest.X, chest.Y + 0.02f, 0.19f), new Vector3(0.7f, -1, 0.6f));
        pose.Curl(Left, 0.6f);
        pose.Curl(Right, 0.6f);
    }

    /// <summary>
    /// Gives back the breath, from -1 to 1, so that Stand can move the arms in time with it. The
    /// collars are assigned and not added to, so a stance that wants its own collar turn must set
    /// it after this call.
    /// </summary>
    private static float Breathe(BodyPose pose, float phase)
    {
        float breath = Maths.Sin(720 * phase);
        pose.Turn(Joint.Chest, -1.3f * breath);
        pose.Turn(Joint.Neck, breath);
        foreach (BodySide side in BodySide.Both)
            pose[side.Collar] = side.Turn(z: 1.2f * breath - 2);
        return breath;
    }
}
