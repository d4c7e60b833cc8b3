namespace Coilwalker.Game.Characters;

/// <summary>The layers of a character's rig, in the order in which they are solved.</summary>
public enum RigLayerId
{
    Hips,
    Body,
    Head,
    Limbs,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}
