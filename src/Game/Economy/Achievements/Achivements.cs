/*
 * Holds the achievement record of the running game, and loads, saves and recounts it. OnCreated
 * publishes the instance and fills data from the stored JSON; OnStart then replaces the count of
 * unique finds with one taken from the find table and the stored finds. Deeds change data and call
 * ReceiveAchivement, which finds the award's flag by name through reflection. Renaming a property
 * of the record therefore changes both the award's name and its place in the stored text.
 */
using System.Reflection;
using System.Text.Json;

namespace Coilwalker.Game.Economy;

/// <summary>
/// Counts the player's deeds and gives each award once, when its count is reached. The record is stored as one JSON
/// text after every change, and travels with the cloud save.
/// </summary>
public sealed partial class Achivements : Component
{
    /// <summary>
    /// These three are compared with the findType of a dug find in FoundSpecificItemAchivements.
    /// </summary>
    public const int rusty_knife_ID = 122;
    public const int rusty_door_knob_ID = 142;
    public const int rusty_ball_ID = 149;
    public const string JSON_PREF_NAME = "Achivements";
    /// <summary>
    /// The count that stands for 100 percent; CountUniqueFinds scales to it and
    /// FoundUniqueAchivements divides by it, so both must use the same number.
    /// </summary>
    public const int UNIQUE_COINS_AMOUNT = 267;
    public const int _1K = 1000;
    public const int _5K = 5000;
    public const int _10K = 10000;
    public const int _15K = 15000;
    public const int _20K = 20000;
    public const int _50K = 50000;
    public const int _100K = 100000;
    public const int _250K = 250000;
    public const int _500K = 500000;
    public const int KK = 1000000;

    private static readonly JsonSerializerOptions Compact = new() { WriteIndented = false };

    /// <summary>
    /// Each bool property of the record counts as an award, so a bool added there for another
    /// purpose would become one too.
    /// </summary>
    private static readonly Dictionary<string, PropertyInfo> Awards =
        typeof(AchivementsData).GetProperties().Where(property => property.PropertyType == typeof(bool)).ToDictionary(property => property.Name);

    /// <summary>
    /// Static, so a subscriber stays attached until it removes itself, even when the component is
    /// gone.
    /// </summary>
    public static event Action<string>? OnAchivementReceived;

    public static Achivements? instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Load copies values into this one object and never replaces it, so a reference to it stays
    /// valid.
    /// </summary>
    public AchivementsData data { get; } = new();

    public List<int> rusty_knifes_duplicatsIDs { get; } = [];

    public List<int> rusty_balls_duplicatsIDs { get; } = [];

    public List<int> rusty_doorknobs_duplicatsIDs { get; } = [];

    /// <summary>Gives an award, named as its member of the record, unless it has been given before.</summary>
    public void ReceiveAchivement(string award)
    {
        // Throws for a name that is no bool property, such as that of a count; callers pass nameof
        // to keep the names right.
        PropertyInfo property = Awards[award];
        if ((bool)property.GetValue(data)!)
            return;

        // Raised before the flag is set, so a handler that reads data still sees the award as not
        // given.
        OnAchivementReceived?.Invoke(award);
        property.SetValue(data, true);
        Save();
    }

    public void Save() => Settings.SetText(JSON_PREF_NAME, JsonSerializer.Serialize(data, Compact));

    protected override void OnCreated()
    {
        instance = this;
        Load();
    }

    /// <summary>
    /// Runs after Load, whose count it overwrites. The new count gives no award and is not saved
    /// here; both wait for later deeds.
    /// </summary>
    protected override void OnStart()
    {
        if (Settings.Has(JSON_PREF_NAME))
            CountUniqueFinds();
    }

    private void Load()
    {
        // Cleared first, so that a missing, empty or unreadable record leaves zeros and false.
        data.ResetFields();
        if (Settings.Find(JSON_PREF_NAME) is not { } stored)
            return;

        try
        {
            // Thrown as a JsonException so that a value of the wrong type takes the same way out
            // as broken JSON.
            if (stored is not string text)
                throw new JsonException($"the record is a {stored.GetType().Name}, not a text");
            if (text.Length > 0 && JsonSerializer.Deserialize<AchivementsData>(text) is { } read)
            {
                foreach (var property in typeof(AchivementsData).GetProperties())
                    property.SetValue(data, property.GetValue(read));
            }
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored achievements cannot be read, so they start afresh: {exception.Message}");
            data.ResetFields();
        }
    }

    /// <summary>The share of the table's types of find that have been dug, in the scale of the whole collection.</summary>
    private void CountUniqueFinds()
    {
        // Without the table the loaded count stays as it is.
        if (BundleResources.Load<TextAsset>(MapID.getInstance().SB("xml/coins")) is not { } table)
            return;

        int types = 0, found = 0;
        foreach (var row in table.Rows("Coin"))
        {
            if (row.Attribute("id")?.Value is not { } id)
                continue;

            types++;
            // Matches only a stored whole number 1; a missing value or a text does not count.
            if (Settings.Find(MapID.Key(SaveKeys.FindCoinPrefix + id)) is 1)
                found++;
        }

        // Multiplies before dividing to keep the fraction: 10 of 89 types give 2670 / 89 = 30. An
        // empty table gives 0 instead of a division by zero.
        data.found_unique_coin_amount = types == 0 ? 0 : found * UNIQUE_COINS_AMOUNT / types;
    }
}
