namespace Coilwalker.Game.Foundation;

public static partial class SaveKeys
{
    // What the player carries and wears, per map
    public const string DetectorId = "DetectorId";
    public const string CoilId = "CoilId";
    public const string PinpointerId = "PinpointerId";
    public const string LampId = "LampId";
    public const string BatteryId = "BatteryId";
    public const string BagId = "BagId";
    public const string TentId = "TentId";
    public const string ShovelId = "ShovelId";
    public const string HatId = "HatId";
    public const string JacketId = "JacketId";
    public const string PantId = "PantId";
    public const string ShoesId = "ShoesId";
    public const string BalloonId = "BalloonId";
    public const string FlippersId = "FlippersId";
    public const string WetsuitId = "WetsuitId";
    public const string MaskId = "MaskId";
    public const string FuelId = "FuelId";

    // What it can do, per map
    public const string DetectorDepth = "DetectorDepth";
    public const string DetectorError = "DetectorError";
    public const string CoilDepth = "CoilDepth";
    public const string CoilError = "CoilError";
    public const string CoilDiameter = "CoilDiameter";
    public const string PinpointerPoints = "PinpointerPoints";
    public const string LampDepth = "LampDepth";
    public const string LampDiameter = "LampDiameter";
    public const string BatteryTime = "BatteryTime";
    public const string ShovelSpeed = "ShovelSpeed";
    public const string BalloonTime = "BalloonTime";
    public const string FlippersSpeed = "FlippersSpeed";
    public const string MaskTime = "MaskTime";
    public const string FuelTime = "FuelTime";

    /// <summary>How many finds the bag holds. Per map.</summary>
    public const string BagValue = "BagValue";

    /// <summary>The types of the finds in the bag, joined by ";". Per map.</summary>
    public const string BagValueCur = "BagValueCur";

    /// <summary>Tents in stock. Per map.</summary>
    public const string TentValue = "TentValue";

    // The scout drone
    public const string QuadcopterId = "QuadcopterId";
    public const string QuadcopterTimeToFind = "QuadcopterTimeToFind";
    public const string QuadcopterSpeed = "QuadcopterSpeed";
    public const string QuadcopterMinFindPrice = "QuadcopterMinFindPrice";
    public const string QuadcopterMaxFindPrice = "QuadcopterMaxFindPrice";

    /// <summary>1 when the player owns the item, such as "Bag" 300.</summary>
    public static string Owned(string kind, int itemId) => kind + itemId.ToText();
}
