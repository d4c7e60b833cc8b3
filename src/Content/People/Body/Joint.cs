namespace Coilwalker.Content.People;

/// <summary>The bones of every figure, depth first: the order in which clothes are bound to them.</summary>
internal enum Joint : byte
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Eyes,
    Brows,
    Jaw,
    LeftCollar,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    RightCollar,
    RightArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightFingertips,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
