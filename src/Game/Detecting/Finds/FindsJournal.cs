using System.Data.Common;

namespace Coilwalker.Game.Detecting;

/// <summary>
/// The one road by which rows of the finds database become gone or buried: a find kept or thrown away, what a worker
/// takes, a restored save's dug lists and a new game. The database is a file of its own, so the change is first noted in
/// the save, in the same flush as the rest of the step where there is one; then the database is written and the note
/// struck out. A game that dies in between finds the note when its next scene starts and writes it again, which does no
/// harm, as each change sets statuses rather than turning them over. So the step is either wholly in both files or in
/// neither.
/// </summary>
public static partial class FindsJournal
{
    /// <summary>The notes, oldest first: "kind;map suffix;row ids joined by ','" joined by "|".</summary>
    public const string Key = "FindsJournal";

    private const string Gone = "gone";
    private const string OnlyGone = "only";
    private const string AllBuried = "all";

    public static bool HasNotes => Settings.Has(Key);

    /// <summary>Notes that these rows are gone: dug up and kept, or taken by a worker.</summary>
    /// <param name="map">The suffix of the map whose rows they are; the current map's when not given.</param>
    public static void NoteGone(IEnumerable<FindRow> rows, string? map = null) => Note(Gone, map ?? CurrentMap, rows);

    /// <summary>Notes that exactly these rows of a map are gone and all the others buried, as a restored save has it.</summary>
    public static void NoteOnlyGone(string map, IEnumerable<FindRow> rows) => Note(OnlyGone, map, rows);

    /// <summary>Notes that every find of the current map is buried again, for a new game.</summary>
    public static void NoteAllBuried() => Note(AllBuried, CurrentMap, []);

    /// <summary>Marks rows gone at once, for a step that changes nothing else of the save.</summary>
    public static void MarkGone(IEnumerable<FindRow> rows, string? map = null)
    {
        NoteGone(rows, map);
        Write();
    }

    /// <summary>
    /// Writes what is noted into the databases, oldest first, and strikes it out. Inside an open transaction of the save
    /// the notes are not on the disk yet, and while a worker writes they wait for it, so they wait for the next call. A
    /// note that fails is logged and kept, with those after it, for the next start.
    /// </summary>
    public static void Write()
    {
        if (Settings.IsHoldingBack || isWritingOnWorker || TakeNotes() is not { } notes)
            return;

        if (WriteAll(notes))
            StrikeOut(notes);
    }

    private static string CurrentMap => MapID.getInstance().CurMapScene;

    private static void Note(string kind, string map, IEnumerable<FindRow> rows)
    {
        string note = $"{kind};{map};{Join(rows)}";
        string earlier = Settings.Find(Key) as string ?? "";
        Settings.SetText(Key, earlier.Length == 0 ? note : earlier + "|" + note);
    }

    /// <summary>The notes as they stand, or null when there are none. Notes that are no text are dropped.</summary>
    private static string? TakeNotes()
    {
        if (!HasNotes)
            return null;

        if (Settings.Find(Key) is string text)
            return text;

        Log.Warning($"{Key} holds \"{Settings.Find(Key)}\", which is no list of changes to the finds; it is dropped.");
        Forget();
        return null;
    }

    /// <summary>Strikes out the notes that were written, and keeps any that were made meanwhile.</summary>
    private static void StrikeOut(string written)
    {
        string now = Settings.Find(Key) as string ?? "";
        if (now.Length > written.Length && now.StartsWith(written + "|", StringComparison.Ordinal))
        {
            Settings.SetText(Key, now[(written.Length + 1)..]);
            Settings.Flush();
        }
        else
        {
            Forget();
        }
    }

    private static void Forget()
    {
        Settings.Delete(Key);
        Settings.Flush();
    }

    /// <summary>False when a note was refused, so that it stays with those after it. Safe on a worker thread.</summary>
    private static bool WriteAll(string notes) =>
        notes.Split('|', StringSplitOptions.RemoveEmptyEntries).All(Apply);

    /// <summary>False when the database refused it, so that the note stays.</summary>
    private static bool Apply(string note)
    {
        if (note.Split(';') is not [var kind, var map, var list])
        {
            Log.Warning($"The change to the finds \"{note}\" cannot be read; it is left out.");
            return true;
        }

        (string complaint, Action<FindsDatabase, List<FindRow>>? change) = kind switch
        {
            Gone => ("Error while disabling coin: ", (database, rows) => database.Remove(rows)),
            OnlyGone => ("The dug finds cannot be synchronised: ", (database, rows) => database.RemoveOnly(rows)),
            AllBuried => ("Error while restoring coins: ", (Action<FindsDatabase, List<FindRow>>)((database, _) => database.BuryAll())),
            _ => ("", null),
        };
        if (change is null)
        {
            Log.Warning($"The change to the finds \"{note}\" is of no known kind; it is left out.");
            return true;
        }

        // A list that cannot be read is said so by the reading, and left out whole.
        if (Read(list) is not { } rows)
            return true;

        try
        {
            change(FindsDatabase.OfMap(map), rows);
            return true;
        }
        catch (Exception failure) when (failure is DbException or IOException or InvalidOperationException)
        {
            Log.Error(complaint + failure.Message);
            return false;
        }
    }
}
