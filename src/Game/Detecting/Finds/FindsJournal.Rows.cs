namespace Coilwalker.Game.Detecting;

// The one written form of a list of rows, used by the notes, the cloud's dug lists and a worker's reply alike.
public static partial class FindsJournal
{
    /// <summary>Between the row ids of a list, unless its own form has another.</summary>
    public const char RowSeparator = ',';

    /// <summary>The row ids as invariant whole numbers, in order.</summary>
    public static string Join(IEnumerable<FindRow> rows, char separator = RowSeparator) =>
        string.Join(separator, rows.Select(row => row.Id.ToText()));

    /// <summary>
    /// The rows of a list as <see cref="Join"/> writes it; an empty text is an empty list. Null when any element is no
    /// whole number: half a list would bury the other half again, so the whole list is refused, and the log says so once.
    /// </summary>
    public static List<FindRow>? Read(string list, char separator = RowSeparator)
    {
        if (list.Length == 0)
            return [];

        string[] elements = list.Split(separator);
        List<FindRow> rows = new(elements.Length);
        foreach (string element in elements)
        {
            if (element.ToInt() is not { } id)
            {
                string shown = element.Length > 40 ? element[..40] + "..." : element;
                Log.Warning($"A list of {elements.Length.ToText()} finds holds \"{shown}\", which is no row; the whole list is refused.");
                return null;
            }

            rows.Add(new FindRow(id));
        }

        return rows;
    }
}
