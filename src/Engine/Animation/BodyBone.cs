namespace Coilwalker.Engine.Animation;

/// <summary>The bones that every human figure has. Each is the descendant of that name.</summary>
public enum BodyBone
{
    Hips,
    Chest,
    Head,
    LeftHand,
    RightShoulder,
    RightForearm,
    RightHand,
    LeftFoot,
    RightFoot,
}
