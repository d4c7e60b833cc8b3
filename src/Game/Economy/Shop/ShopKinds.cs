namespace Coilwalker.Game.Economy;

/// <summary>
/// The nineteen kinds of the shop in their fixed order, which is also the order of the tabs, and the rules of owning an
/// item and having it in use. An item is its kind word and its id, such as "Hat805".
/// </summary>
public static class ShopKinds
{
    public const string Detector = "Detector";
    public const string Battery = "Battery";
    public const string Bag = "Bag";
    public const string Shovel = "Shovel";
    public const string Tent = "Tent";
    public const string Coil = "Coil";
    public const string Pinpointer = "Pinpointer";
    public const string Lamp = "Lamp";
    public const string Hat = "Hat";
    public const string Jacket = "Jacket";
    public const string Pant = "Pant";
    public const string Shoes = "Shoes";
    public const string Balloon = "Balloon";
    public const string Flippers = "Flippers";
    public const string Wetsuit = "Wetsuit";
    public const string Mask = "Mask";
    public const string Vehicle = "Vehicle";
    public const string Fuel = "Fuel";
    public const string Quadcopter = "Quadcopter";

    /// <summary>By tab index.</summary>
    public static string[] All { get; } =
    [
        Detector, Battery, Bag, Shovel, Tent, Coil, Pinpointer, Lamp, Hat, Jacket, Pant, Shoes,
        Balloon, Flippers, Wetsuit, Mask, Vehicle, Fuel, Quadcopter,
    ];

    /// <summary>The clothes that every player has from the start, and that are never for sale.</summary>
    private static readonly HashSet<string> GivenClothes = ["Hat807", "Jacket907", "Pant1007", "Shoes1107"];

    public static int IndexOf(string kind) => Array.IndexOf(All, kind);

    public static string Code(string kind, int id) => SaveKeys.Owned(kind, id);

    /// <summary>Null for the vehicles, which are owned but never in use.</summary>
    public static string? InUseKey(string kind)
    {
        if (kind == Vehicle)
            return null;

        string key = kind + "Id";
        return kind == Quadcopter ? key : MapID.Key(key);
    }

    /// <summary>The stored id of the kind's item in use; 0 when there is none.</summary>
    public static int InUseId(string kind) =>
        InUseKey(kind) is { } key && Settings.Find(key) is int id ? id : 0;

    public static bool IsInUse(string kind, int id) => InUseKey(kind) is { } key && Settings.Find(key) is int stored && stored == id;

    /// <summary>Bought, or given to everybody from the start, which an item of the table can be too.</summary>
    public static bool IsOwned(string kind, int id, int premium = 0, int patreon = 0) =>
        Settings.Has(Code(kind, id)) || IsGiven(kind, id, premium, patreon);

    /// <summary>Owned from the start: such an item never shows a price and is never offered for sale.</summary>
    public static bool IsGiven(string kind, int id, int premium, int patreon) =>
        premium == 1 || patreon == 1 || GivenClothes.Contains(Code(kind, id));

    /// <summary>
    /// What is used up: each purchase adds to it, so it always sells for its price. Fuel is such, or an owned can could
    /// fill the tank again and again for nothing.
    /// </summary>
    public static bool IsUsedUp(string kind) => kind is Tent or Fuel;
}
