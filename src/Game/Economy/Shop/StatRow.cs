using System.Globalization;
using System.Xml.Linq;

namespace Coilwalker.Game.Economy;

/// <summary>How a figure of a card compares with the item in use; the number is the index of its colour.</summary>
public enum Verdict
{
    Worse = 0,
    InUse = 1,
    Same = 3,
    Better = 4,
}

/// <summary>
/// One figure of a card: its label's word, what it shows, how it compares, and whether less of it is better (a
/// smaller error, a quicker spade, a thriftier engine), so that its colour says better or worse and not larger.
/// </summary>
public readonly record struct StatRow(int LabelWord, string Text, Verdict Verdict, bool LessIsBetter = false)
{
    /// <summary>The rows of an item of that kind, compared with what the save holds; none for the clothes.</summary>
    public static IReadOnlyList<StatRow> Of(string kind, XElement item) => kind switch
    {
        ShopKinds.Detector =>
        [
            Compared(StatWords.Depth, Read(item, "Depth") / 10, SaveKeys.DetectorDepth, roundedTo: 2),
            Compared(StatWords.Error, Read(item, "Error"), SaveKeys.DetectorError, lessIsBetter: true),
        ],
        ShopKinds.Battery => [Compared(StatWords.Time, Read(item, "Time"), SaveKeys.BatteryTime)],
        ShopKinds.Bag => [Compared(StatWords.Capacity, Whole(item, "Value"), SaveKeys.BagValue)],
        ShopKinds.Tent => [new StatRow(StatWords.Tents, Show(Whole(item, "Value")), Verdict.Better)],
        ShopKinds.Coil =>
        [
            Compared(StatWords.Depth, Read(item, "Depth"), SaveKeys.CoilDepth, unit: "%"),
            Compared(StatWords.Error, Read(item, "Error"), SaveKeys.CoilError, unit: "%"),
            Compared(StatWords.Diameter, Read(item, "Diameter"), SaveKeys.CoilDiameter, unit: "мм"),
        ],
        ShopKinds.Pinpointer => [Compared(StatWords.Points, Whole(item, "Points"), SaveKeys.PinpointerPoints)],
        ShopKinds.Lamp =>
        [
            Compared(StatWords.Brightness, Read(item, "Depth"), SaveKeys.LampDepth),
            Compared(StatWords.Beam, Read(item, "Diameter"), SaveKeys.LampDiameter),
        ],
        ShopKinds.Shovel => [Compared(StatWords.Speed, Read(item, "Speed") / 10, SaveKeys.ShovelSpeed, lessIsBetter: true)],
        ShopKinds.Balloon => [Compared(StatWords.Time, Read(item, "Time"), SaveKeys.BalloonTime)],
        ShopKinds.Flippers =>
        [
            Compared(StatWords.Speed, Read(item, "Speed") / 10, SaveKeys.FlippersSpeed, lessIsBetter: true, storedDivisor: 10),
        ],
        ShopKinds.Mask => [Compared(StatWords.Time, Read(item, "Time"), SaveKeys.MaskTime)],
        ShopKinds.Vehicle =>
        [
            Own(StatWords.Speed, Read(item, "ForwardSpeedMultipler")),
            Own(StatWords.Reverse, Read(item, "BackwardSpeedMultipler")),
            Own(StatWords.FuelUse, Read(item, "FuelConsumption") / 10, lessIsBetter: true),
        ],
        ShopKinds.Fuel => [Compared(StatWords.Time, Read(item, "Time"), SaveKeys.FuelTime)],
        ShopKinds.Quadcopter =>
        [
            Compared(StatWords.SearchTime, Whole(item, "TimeToFind"), SaveKeys.QuadcopterTimeToFind, lessIsBetter: true, global: true),
            Compared(StatWords.DroneSpeed, Whole(item, "Speed"), SaveKeys.QuadcopterSpeed, global: true),
            Compared(StatWords.BestFind, Whole(item, "MaxFindPrice"), SaveKeys.QuadcopterMaxFindPrice, global: true),
        ],
        _ => [],
    };

    /// <summary>A number in its shortest decimal form.</summary>
    public static string Show(decimal number) => number.ToString("G29", CultureInfo.InvariantCulture);

    /// <summary>The number that a row shows, without its sign and unit; 0 when it shows none.</summary>
    public decimal Value => decimal.TryParse(Text.TrimStart('+').Replace("%", "").Replace("мм", ""),
        NumberStyles.Float, CultureInfo.InvariantCulture, out decimal value) ? value : 0;

    /// <summary>The difference with the item in use, or the item's own value where there is none.</summary>
    private static StatRow Compared(
        int label,
        decimal own,
        string key,
        int? roundedTo = null,
        bool lessIsBetter = false,
        string unit = "",
        decimal storedDivisor = 1,
        bool global = false)
    {
        decimal stored = Stored(global ? key : MapID.Key(key)) / storedDivisor;
        decimal difference = own - stored;
        if (roundedTo is { } decimals)
            difference = Math.Round(difference, decimals, MidpointRounding.ToEven);

        if (difference == 0)
            return new StatRow(label, Show(own), Verdict.Same, lessIsBetter);

        string text = (difference > 0 ? "+" : "") + Show(difference) + unit;
        return new StatRow(label, text, (difference > 0) != lessIsBetter ? Verdict.Better : Verdict.Worse, lessIsBetter);
    }

    /// <summary>A figure that the shop compares across the grid instead.</summary>
    private static StatRow Own(int label, decimal own, bool lessIsBetter = false) =>
        new(label, Show(own), Verdict.Same, lessIsBetter);

    /// <summary>The stored number exactly as it was written, whatever its kind; 0 when there is none.</summary>
    private static decimal Stored(string key) => Settings.Find(key) switch
    {
        int whole => whole,
        float real when float.IsFinite(real) => Parse(real.ToText()),
        string text => Parse(text),
        _ => 0,
    };

    private static decimal Read(XElement item, string attribute) => Parse(item.Text(attribute));

    private static decimal Whole(XElement item, string attribute) => item.Text(attribute).ToInt() ?? 0;

    private static decimal Parse(string? text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number) ? number : 0;
}
