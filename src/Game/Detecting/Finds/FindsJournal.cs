using System.Data.Common;

namespace Coilwalker.Game.Detecting;

/// <summary>
/// Changes of the finds database that belong with a change of the save: a find that goes into the bag is gone from the
/// ground, a new game buries everything again. The database is a file of its own, so the change is first noted in the
/// save, in the same flush as the rest of the step; then the database is written and the note struck out. A game that
/// dies in between finds the note when its next scene starts and writes it again, which does no harm, as each change
/// sets statuses rather than turning them over. So the step is either wholly in both files or in neither.
/// </summary>
public static class FindsJournal
{
    /// <summary>The notes, oldest first: "kind;map suffix;row ids joined by ','" joined by "|".</summary>
    public const string Key = "FindsJournal";

    private const string Gone = "gone";
    private const string OnlyGone = "only";
    private const string AllBuried = "all";

    public static bool HasNotes => Settings.Has(Key);

    /// <summary>Notes that these rows are gone: dug up and kept, or taken by a worker.</summary>
    /// <param name="map">The suffix of the map whose rows they are; the current map's when not given.</param>
    public static void NoteGone(IEnumerable<int> rows, string? map = null) => Note(Gone, map ?? CurrentMap, rows);

    /// <summary>Notes that exactly these rows of a map are gone and all the others buried, as a restored save has it.</summary>
    public static void NoteOnlyGone(string map, IEnumerable<int> rows) => Note(OnlyGone, map, rows);

    /// <summary>Notes that every find of the current map is buried again, for a new game.</summary>
    public static void NoteAllBuried() => Note(AllBuried, CurrentMap, []);

    /// <summary>
    /// Writes what is noted into the databases, oldest first, and strikes it out. Inside an open transaction of the save
    /// the notes are not on the disk yet, so they wait for the next call. A note that fails is logged and kept, with
    /// those after it, for the next start.
    /// </summary>
    public static void Write()
    {
        if (Settings.IsHoldingBack || !HasNotes)
            return;

        if (Settings.Find(Key) is not string text)
        {
            Log.Warning($"{Key} holds \"{Settings.Find(Key)}\", which is no list of changes to the finds; it is dropped.");
            Forget();
            return;
        }

        foreach (string note in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Apply(note))
                return;
        }

        Forget();
    }

    private static string CurrentMap => MapID.getInstance().CurMapScene;

    private static void Note(string kind, string map, IEnumerable<int> rows)
    {
        string note = $"{kind};{map};{string.Join(',', rows.Select(row => row.ToText()))}";
        string earlier = Settings.Find(Key) as string ?? "";
        Settings.SetText(Key, earlier.Length == 0 ? note : earlier + "|" + note);
    }

    private static void Forget()
    {
        Settings.Delete(Key);
        Settings.Flush();
    }

    /// <summary>False when the database refused it, so that the note stays.</summary>
    private static bool Apply(string note)
    {
        if (note.Split(';') is not [var kind, var map, var list] || Rows(list) is not { } rows)
        {
            Log.Warning($"The change to the finds \"{note}\" cannot be read; it is left out.");
            return true;
        }

        (string complaint, Action<FindsDatabase>? change) = kind switch
        {
            Gone => ("Error while disabling coin: ", database => database.Remove(rows)),
            OnlyGone => ("The dug finds cannot be synchronised: ", database => database.RemoveOnly(rows)),
            AllBuried => ("Error while restoring coins: ", (Action<FindsDatabase>)(database => database.BuryAll())),
            _ => ("", null),
        };
        if (change is null)
        {
            Log.Warning($"The change to the finds \"{note}\" is of no known kind; it is left out.");
            return true;
        }

        try
        {
            change(FindsDatabase.OfMap(map));
            return true;
        }
        catch (Exception failure) when (failure is DbException or IOException or InvalidOperationException)
        {
            Log.Error(complaint + failure.Message);
            return false;
        }
    }

    private static List<int>? Rows(string list)
    {
        List<int?> rows = list.Length == 0 ? [] : [.. list.Split(',').Select(row => row.ToInt())];
        return rows.Contains(null) ? null : [.. rows.OfType<int>()];
    }
}
