/*
 * Collects the progress held in Settings into one string of records, each built by Add. Write must
 * be run to its end before Text and lvlToServer are used, since each of its steps appends to the
 * same builder and the percentage is only worked out along the way. The first step writes a fixed
 * list of keys, while the others derive theirs mainly from the ids in the game's XML tables. The
 * score and the time played are read when the writer is created, so Write should start right after
 * that for the text to agree with them.
 */
using System.Text;
using static Coilwalker.Game.Foundation.SaveKeys;

namespace Coilwalker.Game.Online;

/// <summary>Writes this device's progress as the text that <see cref="CloudSave"/> reads, one table to a frame.</summary>
internal sealed class CloudSaveWriter
{
    private const int Workers = 5;

    /// <summary>
    /// Element names in the shop table that also begin the settings keys: a "Detector" row with id
    /// 3 is looked up as "Detector3". Shop rows of other kinds are passed over.
    /// </summary>
    private static readonly string[] OwnedKinds =
    [
        "Detector", "Battery", "Bag", "Coil", "Pinpointer", "Lamp", "Hat", "Jacket", "Pant", "Shoes", "Shovel",
        "Balloon", "Flippers", "Wetsuit", "Mask", "Vehicle", "Fuel", "Quadcopter",
    ];

    private readonly StringBuilder _text = new();

    public string Text => _text.ToString();

    public int moneyToServer { get; } = Settings.GetInt(Score);

    /// <summary>As the text has it. A later figure would make the server's copy look newer than itself.</summary>
    public int SecondsPlayed { get; } = Settings.GetInt(UserTimeInGame);

    /// <summary>The percentage of the catalogue that has been found.</summary>
    public int lvlToServer { get; private set; }

    public IEnumerable<Wait> Write()
    {
        foreach (Action part in (Action[])[AddProgress, GetPointsStart, AddBelongings, AddCatalogue, AddQuestsAddList])
        {
            part();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The id becomes part of a settings key, so rows with a missing or empty one are dropped.
    /// </summary>
    private static IEnumerable<(string Kind, string Id)> RowsOf(string table) =>
        from row in BundleResources.Load<TextAsset>("xml/" + table).Rows()
        where row.Text("id") is { Length: > 0 }
        select (row.Name.LocalName, row.Text("id")!);

    /// <summary>
    /// Keys given straight to Ints, Floats or Texts are written even when nothing is stored, and a
    /// restore then sets them to the default read here. Those given through IfStored are left out
    /// when absent, so CloudSave stores nothing for them.
    /// </summary>
    private void AddProgress()
    {
        Ints(Score);
        Texts(Language, Hello);
        Ints(UserTimeInGame);
        Floats(VolumeCameraValue);

        // Written as 0 when absent, it would silence the music of every device that restores the save.
        IfStored(Floats, EnvironmentVolume);
        Texts(TentPosition, "Car", StartPlayerPosition);
        Ints(DayStatus, DetectorId);
        Floats(DetectorDepth, DetectorError);
        Ints(CoilId);
        Floats(CoilDepth, CoilError, CoilDiameter);
        Ints(PinpointerId, PinpointerPoints, LampId);
        Floats(LampDepth, LampDiameter);
        Ints(BatteryId);
        Floats(BatteryTime);
        Ints(BagId, BagValue);
        Texts(BagValueCur);
        Ints(TentId, TentValue, QuestNumber, QuestStatus, QuestTarget, QuestPrice, HatId, JacketId, PantId, ShoesId, ShovelId);
        Floats(ShovelSpeed);
        Ints("HelpArrowForFirstQuest");
        IfStored(Texts, "CatalogFavorites");
        IfStored(Ints, MonologueSubtitles.ShownKey);
        IfStored(Ints, QuadcopterId);
    }

    private void GetPointsStart()
    {
        foreach ((_, string id) in RowsOf("LanguagesStartPoints"))
            IfStored(Ints, PointStartPrefix + id);
    }

    private void AddBelongings()
    {
        foreach ((string kind, string id) in RowsOf("shop").Where(row => OwnedKinds.Contains(row.Kind)))
        {
            IfStored(Ints, kind + id);
            // A vehicle's position is text under a key of its own, such as "Vehicle2Position", and
            // is checked apart from the vehicle itself.
            if (kind == "Vehicle")
                GetCarsPosition(kind + id + "Position");
        }

        IfStored(Texts, PlayerGUID);
        for (int worker = 0; worker < Workers; worker++)
            IfStored(Ints, "HrMan" + worker.ToText());
    }

    private void GetCarsPosition(string key) => IfStored(Texts, key);

    private void AddCatalogue()
    {
        string[] all = [.. RowsOf("coins").Select(row => FindCoinPrefix + row.Id)];
        // Only keys that hold 1 count as found and enter the text; the rest are left out, not
        // written as 0.
        string[] found = Array.FindAll(all, key => Settings.GetInt(key) == 1);
        Ints(found);
        // 1 find out of 3 gives 33.3, stored as 33. The 100f keeps the division from being done in
        // whole numbers, and an empty table gives 0 instead of dividing by zero.
        lvlToServer = all.Length == 0 ? 0 : Maths.Round(found.Length * 100f / all.Length);
    }

    private void AddQuestsAddList()
    {
        foreach ((_, string id) in RowsOf("questsAdd"))
            IfStored(Ints, QuestAddPrefix + id);
    }

    private static void IfStored(Action<string[]> add, string key)
    {
        if (Settings.Has(key))
            add([key]);
    }

    private void Ints(params string[] keys) => Add(keys, "int", key => Settings.GetInt(key).ToText());

    private void Floats(params string[] keys) => Add(keys, "float", key => Settings.GetFloat(key).ToText());

    private void Texts(params string[] keys) => Add(keys, "string", key => Settings.GetText(key));

    /// <summary>
    /// A key "HrMan0" holding 1 becomes "HrMan0:1:int!". Nothing is escaped, so keys and values
    /// must be free of ":" and "!", at which CloudSave splits, and the type must be one that it
    /// knows, or it rejects the whole save.
    /// </summary>
    private void Add(string[] keys, string type, Func<string, string> read) =>
        _text.AppendJoin("", keys.Select(key => $"{key}:{read(key)}:{type}!"));
}
