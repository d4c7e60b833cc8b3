namespace Coilwalker.Game.Characters;

/// <summary>The names of the objects that rigid items hang on.</summary>
public static class Sockets
{
    /// <summary>Any object whose name contains this is a socket.</summary>
    public const string Marker = "AP_";

    public const string RightHand = "AP_HandR_01";
    public const string LeftHand = "AP_HandL_01";

    /// <summary>Holds no item: the detector's sweep turns about it.</summary>
    public const string SweepPivot = "AP_DetectorController_PivotR";

    /// <summary>On the detector, not on the skeleton.</summary>
    public const string Coil = "AP_Detector_Coil_01";

    public const string Hat = "AP_Hat_01";
    public const string Lamp = "AP_Lamp_01";
    public const string Bag = "AP_Bag_01";
    public const string DetectorOnBack = "AP_DetectorBack_01";
    public const string ShovelOnBack = "AP_ShovelBack_01";
    public const string Pinpointer = "AP_Pinpointer_01";
}
