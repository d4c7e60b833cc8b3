namespace Coilwalker.Game.Detecting;

// A restored dug list may touch every row of a map, which would hold up the frame: its note is written off the main thread.
public static partial class FindsJournal
{
    /// <summary>While true, a worker writes the notes that were taken, and <see cref="Write"/> leaves the rest waiting.</summary>
    private static bool isWritingOnWorker;

    /// <summary>
    /// Writes what is noted as <see cref="Write"/> does, but on a worker thread, and then whatever was noted meanwhile.
    /// Ends once the notes are written or refused; <paramref name="written"/> hears which.
    /// </summary>
    public static IEnumerable<Wait> WriteOnWorker(Action<bool> written)
    {
        yield return Wait.Until(() => !isWritingOnWorker && !Settings.IsHoldingBack);
        if (TakeNotes() is not { } notes)
        {
            written(true);
            yield break;
        }

        bool? hasWritten = null;
        isWritingOnWorker = true;

        // Delivered on the main thread whatever becomes of the caller, so that the journal is never left shut.
        Jobs.Run(() => WriteAllOrComplain(notes), whole =>
        {
            isWritingOnWorker = false;
            if (whole)
                StrikeOut(notes);
            hasWritten = whole;
            Write();
        });
        yield return Wait.Until(() => hasWritten is not null);
        written(hasWritten is true);
    }

    private static bool WriteAllOrComplain(string notes)
    {
        try
        {
            return WriteAll(notes);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the journal has to hear back, or it would never write again in this run.
            Log.Error("The dug finds cannot be synchronised: " + failure.Message);
            return false;
        }
    }
}
