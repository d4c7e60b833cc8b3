using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>
/// One moment of a figure while a clip is being authored. Pose the trunk before the limbs that reach. Places are in the
/// figure's own space, and those of a limb are written as for the right side.
/// </summary>
internal sealed class BodyPose
{
    private const float FramesPerSecond = 15;
    private const int FewestFrames = 36;

    private readonly Quaternion[] _turns = [.. Anatomy.Joints.Select(_ => Quaternion.Identity)];

    /// <summary>How far the hips are from where they are at rest.</summary>
    public Vector3 HipShift { get; set; }

    /// <summary>Records a clip from a function that poses the figure at each phase from 0 to 1.</summary>
    /// <param name="joints">The joints that the clip drives; the whole body when null.</param>
    public static Track[] Record(float seconds, Action<BodyPose, float> author, IEnumerable<Joint>? joints = null)
    {
        BodyPose[] frames = Curves.Trace(Math.Max(FewestFrames, (int)(seconds * FramesPerSecond)), phase =>
        {
            var pose = new BodyPose();
            author(pose, phase);
            return pose;
        });
        Joint[] driven = [.. joints ?? Anatomy.Joints.Except([Joint.Root, Joint.Eyes, Joint.Brows, Joint.Jaw])];
        IEnumerable<Track> turns = driven.Select(joint => Sampled(joint, Channel.Rotation, pose => pose[joint].AsVector4()));
        return driven.Contains(Joint.Hips)
            ? [.. turns, Sampled(Joint.Hips, Channel.Position, pose => pose.PlaceOf(Joint.Hips).AsVector4())]
            : [.. turns];

        Track Sampled(Joint joint, Channel channel, Func<BodyPose, Vector4> value) =>
            Track.Sampled($"{joint}", channel, seconds, [.. frames.Select(value)]);
    }

    public static MotionClip Loop(float seconds, Action<BodyPose, float> author, IEnumerable<Joint>? joints = null) =>
        new(seconds, Record(seconds, author, joints)) { Loops = true };

    public static MotionClip Once(float seconds, Action<BodyPose, float> author, IEnumerable<Joint>? joints = null) =>
        new(seconds, Record(seconds, author, joints));

    /// <summary>A joint's rotation against its parent.</summary>
    public Quaternion this[Joint joint]
    {
        get => _turns[(int)joint];
        set => _turns[(int)joint] = value;
    }

    /// <summary>Adds to a joint's rotation: x bows it forwards, y turns it to the right, and z tips it to the left.</summary>
    public void Turn(Joint joint, float x = 0, float y = 0, float z = 0) => this[joint] *= Quaternion.FromAngles(x, y, z);

    /// <summary>Swings a hanging arm forwards and outwards, and bends its elbow.</summary>
    public void Swing(BodySide side, float forward, float outward, float elbow, float inward = 0)
    {
        this[side.Arm] = side.Turn(-forward, 0, outward) * side.Turn(y: -inward);
        this[side.Forearm] = side.Turn(-elbow);
    }

    /// <summary>From 0, a flat hand, to 1, a fist.</summary>
    public void Curl(BodySide side, float amount)
    {
        this[side.Fingers] = side.Turn(z: -78 * amount);
        this[side.Fingertips] = side.Turn(z: -88 * amount);
    }

    /// <summary>Puts the wrist somewhere. Without a rotation the hand goes on in line with the forearm.</summary>
    public void Reach(BodySide side, Vector3 wrist, Vector3 elbowTowards, Quaternion? hand = null)
    {
        Vector3 mirror = side.Point(1, 1, 1);
        Bend(side.Arm, wrist * mirror, elbowTowards * mirror, frontSign: -1);
        this[side.Hand] = hand is { } turn ? RotationOf(side.Forearm).Inverted * turn : Quaternion.Identity;
    }

    /// <summary>Puts the ankle somewhere, with the toes dipped and turned out by so many degrees.</summary>
    public void Plant(BodySide side, Vector3 ankle, float dip = 0, float splay = 8, Vector3? kneeTowards = null)
    {
        Vector3 mirror = side.Point(1, 1, 1);
        Bend(side.Thigh, ankle * mirror, (kneeTowards ?? new Vector3(Maths.Sin(splay) * 0.6f, 0.2f, 1)) * mirror, frontSign: 1);
        this[side.Foot] = RotationOf(side.Shin).Inverted * side.Turn(dip, splay);
    }

    /// <summary>Makes a change only in part, which is how a gesture sets in and dies away.</summary>
    public void Partly(float share, Action change)
    {
        Quaternion[] before = [.. _turns];
        change();
        for (int joint = 0; joint < _turns.Length; joint++)
            _turns[joint] = before[joint].Mix(_turns[joint], share);
    }

    public void ApplyTo(IReadOnlyList<SceneObject> bones)
    {
        foreach (Joint joint in Anatomy.Joints)
            bones[(int)joint].LocalRotation = this[joint];
        bones[(int)Joint.Hips].LocalPosition = PlaceOf(Joint.Hips);
    }

    public Vector3 PlaceOf(Joint joint) => joint == Joint.Hips
        ? Anatomy.PlaceOf(joint) + HipShift
        : PlaceOf(Anatomy.ParentOf(joint)) + RotationOf(Anatomy.ParentOf(joint)) * Anatomy.OffsetOf(joint);

    private Quaternion RotationOf(Joint joint) =>
        joint == Joint.Root ? this[joint] : RotationOf(Anatomy.ParentOf(joint)) * this[joint];

    /// <summary>Both bones turn about one hinge, so the limb never twists at the knee or the elbow.</summary>
    private void Bend(Joint upper, Vector3 goal, Vector3 bend, int frontSign)
    {
        Vector3 root = PlaceOf(upper);
        Vector3 middle = TwoBoneConstraint.JointBetween(
            root, goal, Anatomy.OffsetOf(upper + 1).Length(), Anatomy.OffsetOf(upper + 2).Length(), bend);
        Vector3 hinge = Vector3.Cross(root - goal, bend * frontSign).Unit;
        Point(upper, root - middle);
        Point(upper + 1, middle - goal);

        void Point(Joint bone, Vector3 up) =>
            this[bone] = RotationOf(Anatomy.ParentOf(bone)).Inverted * Quaternion.Facing(Vector3.Cross(hinge, up), up);
    }
}
