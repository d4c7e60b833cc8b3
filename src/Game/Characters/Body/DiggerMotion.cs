namespace Coilwalker.Game.Characters;

/// <summary>The parameters and layers of the digger's animator: what the rules set, and what its graph must answer to.</summary>
public static class DiggerMotion
{
    public const string OutdoorPath = ResourceLoader.TutorialFolder + "rac_Digger";
    public const string CampPath = "JW0/AnimatorControllers/rac_MainCharacter_homeScene";

    public const int SittingLayer = 1;
    public const int LeftArmLayer = 3;
    public const int RightArmLayer = 4;

    /// <summary>Metres a second for each unit of <see cref="Velocity"/>.</summary>
    public const float SpeedPerVelocity = 3;

    public const string Velocity = "Move_Velocity";
    public const string TurnAngle = "deltaTurnAngle";
    public const string MoveAngle = "FixedDirection_Move_Angle";

    public const string IsMoving = "isMoving";
    public const string IsSearching = "isSearching";
    public const string IsSkidStop = "FixedDirection_isSkidStop";

    public const string LeftVariant = "TakePutEquipmentLeftVariant";
    public const string RightVariant = "TakePutEquipmentRightVariant";

    public const string FreeDirection = "FreeDirection_Activate";
    public const string FixedDirection = "FixedDirection_Activate";
    public const string TakeLeft = "TakeLeft";
    public const string TakeRight = "TakeRight";
    public const string PutLeft = "PutLeft";
    public const string PutRight = "PutRight";
}
