namespace Coilwalker.Game.Foundation;

/// <summary>What a new player starts with: a cheap detector, two tents and the clothes that they came in.</summary>
public static class NewGame
{
    private const int FirstFuel = 1801;

    /// <summary>Writes every value of a new game, without flushing.</summary>
    public static void Write()
    {
        Settings.SetInt(SaveKeys.Score, 0);
        Settings.SetInt(SaveKeys.DayStatus, 1);
        Settings.SetInt(SaveKeys.TentValue, 2);
        Settings.SetText(SaveKeys.TentPosition, "");
        Settings.SetInt(SaveKeys.PointStart(0), 1);
        Settings.SetInt(SaveKeys.OpenMapScene(0), 1);
        foreach (string key in new[] { SaveKeys.QuestNumber, SaveKeys.QuestStatus, SaveKeys.QuestTarget, SaveKeys.QuestPrice })
            Settings.SetInt(key, 0);

        WriteTools();
        Give("Hat", 800, SaveKeys.HatId);
        Give("Jacket", 900, SaveKeys.JacketId);
        Give("Pant", 1000, SaveKeys.PantId);
        Give("Shoes", 1100, SaveKeys.ShoesId);

        Settings.SetFloat(SaveKeys.VolumeCameraValue, 40);
        Settings.SetInt(SaveKeys.UserTimeInGame, 1);
        Settings.SetInt(SaveKeys.PlayerSetuped, 1);
    }

    /// <summary>Goes back to the detector's own coil on the map of that suffix.</summary>
    public static void ResetCoils(string curMapID)
    {
        const int OwnCoil = 500;
        Settings.SetInt(SaveKeys.CoilId + curMapID, OwnCoil);
        Settings.SetInt(SaveKeys.Owned("Coil", OwnCoil) + curMapID, 1);
        foreach (string key in new[] { SaveKeys.CoilDepth, SaveKeys.CoilError, SaveKeys.CoilDiameter })
            Settings.SetFloat(key + curMapID, 0);
    }

    /// <summary>Without the shop's table the tank stays empty, and is filled at the next load.</summary>
    internal static void FillTank()
    {
        Give("Fuel", FirstFuel, MapID.Key(SaveKeys.FuelId));
        Settings.SetFloat(MapID.Key(SaveKeys.FuelTime), XMLItems.xml.getShopData($"Fuel{FirstFuel}Time").ToFloat() ?? 0);
    }

    private static void WriteTools()
    {
        Give("Detector", 0, SaveKeys.DetectorId);
        Settings.SetFloat(SaveKeys.DetectorDepth, 0.1f);
        Settings.SetFloat(SaveKeys.DetectorError, 80);
        ResetCoils("");

        Give("Battery", 200, SaveKeys.BatteryId);
        Settings.SetFloat(SaveKeys.BatteryTime, 10);

        Give("Bag", 300, SaveKeys.BagId);
        Settings.SetInt(SaveKeys.BagValue, 15);
        Settings.SetText(SaveKeys.BagValueCur, "");

        Give("Shovel", 1200, SaveKeys.ShovelId);
        Settings.SetFloat(SaveKeys.ShovelSpeed, 5);

        Settings.SetInt(SaveKeys.PinpointerId, 0);
        Settings.SetInt(SaveKeys.LampId, 0);
        Settings.SetFloat(SaveKeys.LampDepth, 0);
        Settings.SetFloat(SaveKeys.LampDiameter, 1);
        FillTank();
    }

    private static void Give(string kind, int itemId, string currentKey)
    {
        Settings.SetInt(SaveKeys.Owned(kind, itemId), 1);
        Settings.SetInt(currentKey, itemId);
    }
}
