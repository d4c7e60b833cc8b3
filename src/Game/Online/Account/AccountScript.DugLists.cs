using System.Data.Common;

namespace Coilwalker.Game.Online;

// Which finds are gone is kept in each map's database, so it travels beside the save, as a list of row ids.
public sealed partial class AccountScript
{
    public const string AwaitsDugListsKey = "GetCoinsFromServer";

    private const string DugListKey = "coinsMap";

    private int coinsFindToServer;

    /// <summary>A save has been restored, but its dug lists have not come yet: this device's own are not to be trusted.</summary>
    private static bool AwaitsDugLists
    {
        get => Settings.GetInt(AwaitsDugListsKey) == 1;
        set => Settings.SetInt(AwaitsDugListsKey, value ? 1 : 0);
    }

    private static IEnumerable<string> OpenedMaps =>
        (MainScript.instance?.setupHomeScene?.mapOpened ?? []).Select(map => map == "0" ? "" : map);

    /// <summary>Marks the rows that a hired worker took as gone.</summary>
    /// <param name="finds">Row ids joined by ",".</param>
    public static void RemoveFindsFromDB(string finds)
    {
        // Workers dig on the first map alone.
        if (FindsJournal.Read(finds) is { } rows)
            FindsJournal.MarkGone(rows, map: "");
    }

    private static FindsDatabase SetupDataBase(string idMap) => FindsDatabase.OfMap(idMap);

    /// <summary>Noted for the first map's database, which is written once the save that carries the list is.</summary>
    private static void AddCoinsFromServerOld(string list)
    {
        if (FindsJournal.Read(list) is { } rows)
            FindsJournal.NoteOnlyGone("", rows);
    }

    /// <summary>A damaged database must not leave the panel busy for good.</summary>
    private static bool Attempt(Action statement)
    {
        try
        {
            statement();
            return true;
        }
        catch (Exception failure) when (failure is DbException or IOException)
        {
            Log.Error($"The dug finds cannot be synchronised: {failure.Message}");
            return false;
        }
    }

    /// <summary>Runs a statement that may touch every row on a worker thread.</summary>
    private static IEnumerable<Wait> OnWorker(string map, Action<FindsDatabase> statement, Action succeeded)
    {
        FindsDatabase? database = null;
        if (!Attempt(() => database = SetupDataBase(map)))
            yield break;

        bool? hasSucceeded = null;
        Jobs.Run(() => Attempt(() => statement(database!)), result => hasSucceeded = result);
        yield return Wait.Until(() => hasSucceeded is not null);
        if (hasSucceeded is true)
            succeeded();
    }

    private IEnumerable<Wait> GetCoinsFromDevice()
    {
        if (AwaitsDugLists)
            yield break;

        coinsFindToServer = 0;
        foreach (string map in OpenedMaps)
        {
            List<BuriedFind> gone = [];
            HashSet<int> heldBack = QuestFindsNotDug(map);
            yield return Wait.For(OnWorker(
                map,
                database => gone = database.GoneFinds(),
                () => coinsFindToServer += gone.Count(find => !heldBack.Contains(find.Type))));
            if (gone.Count > 0)
                yield return LoadPrefsOnServer(DugListKey + map, FindsJournal.Join(gone.Select(find => find.Row)));
        }
    }

    /// <summary>
    /// The quests' finds that the player has not dug yet. A quest's one row is out of the ground while its quest does
    /// not want it, so it travels in the dug list, but the rating counts only what the player dug.
    /// </summary>
    private static HashSet<int> QuestFindsNotDug(string map) =>
    [
        .. QuestEntry.ReadAll(XMLItems.QuestsTable).Concat(QuestEntry.ReadAll(XMLItems.SideQuestsTable))
            .Select(quest => quest.Target)
            .Where(target => Settings.Find(SaveKeys.FindCoin(target) + map) is not 1),
    ];

    private IEnumerable<Wait> GetCoinsFromServer()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !processConnectionInWork);
        SetProcesConnect(true);

        int missing = OpenedMaps.Count();
        foreach (string map in OpenedMaps)
            yield return Wait.For(AddCoinsFromServer(map, succeeded: () => missing--));

        AwaitsDugLists = missing > 0;
        Settings.Flush();
        SetProcesConnect(false);
    }

    private IEnumerable<Wait> AddCoinsFromServer(string map, Action succeeded)
    {
        string? reply = null;
        yield return GetPrerfsFromServer(DugListKey + map, body => reply = body);

        if (reply == "empty")
        {
            succeeded();
        }
        else if (FindsJournal.Read(reply ?? "") is [_, ..] rows)
        {
            FindsJournal.NoteOnlyGone(map, rows);
            yield return Wait.For(FindsJournal.WriteOnWorker(written: whole =>
            {
                if (whole)
                    succeeded();
            }));
        }
        else
        {
            ShowMessageFromServerLoadPrefs(WordForRefusal(reply));
        }
    }
}
