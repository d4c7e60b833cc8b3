using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>
/// The one skeleton that everybody shares. At rest it stands 1.7 m tall and faces +z, its arms hang straight down with
/// the thumbs forward, and no bone is turned.
/// </summary>
internal static class Anatomy
{
    public const float AnkleHeight = 0.09f;

    /// <summary>Faces, hair and hats are modelled about this point.</summary>
    public static readonly Vector3 SkullCentre = new(0, 1.55f, 0.012f);

    /// <summary>The middle of the right fist, from the wrist. What it holds runs through here along z.</summary>
    public static readonly Vector3 Fist = new(-0.026f, -0.072f, 0);

    private static readonly (Joint Parent, Vector3 Place)[] Layout =
    [
        (Joint.Root, Vector3.Zero),
        (Joint.Root, new(0, 0.88f, 0)),
        (Joint.Hips, new(0, 0.99f, 0)),
        (Joint.Spine, new(0, 1.14f, 0)),
        (Joint.Chest, new(0, 1.37f, -0.005f)),
        (Joint.Neck, new(0, 1.45f, 0)),
        (Joint.Head, SkullCentre + new Vector3(0, -0.018f, 0.12f)),
        (Joint.Head, SkullCentre + new Vector3(0, 0.03f, 0.12f)),
        (Joint.Head, SkullCentre + new Vector3(0, -0.09f, 0.11f)),
        .. Arm(BodySide.Left),
        .. Arm(BodySide.Right),
        .. Leg(BodySide.Left),
        .. Leg(BodySide.Right),
    ];

    private static readonly Matrix4x4[] BindPoses = [.. Layout.Select(joint => Matrix4x4.CreateTranslation(-joint.Place))];

    public static IReadOnlyList<Joint> Joints { get; } = Enum.GetValues<Joint>();

    public static Joint ParentOf(Joint joint) => Layout[(int)joint].Parent;

    public static Vector3 PlaceOf(Joint joint) => Layout[(int)joint].Place;

    /// <summary>From the parent joint to this one.</summary>
    public static Vector3 OffsetOf(Joint joint) => PlaceOf(joint) - PlaceOf(ParentOf(joint));

    /// <summary>A tree of dormant bones, listed by joint.</summary>
    public static SceneObject[] BuildBones()
    {
        SceneObject[] bones = [.. Joints.Select(joint => new SceneObject($"{joint}") { LocalPosition = OffsetOf(joint) })];
        foreach (Joint joint in Joints.Skip(1))
            bones[(int)ParentOf(joint)].AddChild(bones[(int)joint]);
        return bones;
    }

    /// <summary>Finishes a shape that has been tied to the joints.</summary>
    public static Mesh ToSkinnedMesh(this Shape shape, float occlusion = 0) => shape.ToMesh(occlusion, bindPoses: BindPoses);

    private static (Joint, Vector3)[] Arm(BodySide side) =>
    [
        (Joint.Chest, side.Point(0.04f, 1.3f, 0)),
        (side.Collar, side.Point(0.19f, 1.285f, 0)),
        (side.Arm, side.Point(0.19f, 1.035f, 0)),
        (side.Forearm, side.Point(0.19f, 0.805f, 0)),
        (side.Hand, side.Point(0.19f, 0.725f, 0)),
        (side.Fingers, side.Point(0.19f, 0.687f, 0)),
    ];

    private static (Joint, Vector3)[] Leg(BodySide side) =>
    [
        (Joint.Hips, side.Point(0.085f, 0.83f, 0)),
        (side.Thigh, side.Point(0.085f, 0.46f, 0)),
        (side.Shin, side.Point(0.085f, AnkleHeight, 0)),
    ];
}
