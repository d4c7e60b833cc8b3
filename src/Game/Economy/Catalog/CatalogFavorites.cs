namespace Coilwalker.Game.Economy;

/// <summary>
/// The player's favourite finds, which gather on the first page of the catalogue. The info panel that is open names its
/// find in <see cref="curId"/>, and its star acts on that find. The list is stored in the order that it was made.
/// </summary>
public sealed class CatalogFavorites : Component
{
    /// <summary>The favourite find ids, joined by ";"; absent while there are none.</summary>
    public const string Key = "CatalogFavorites";

    private const char Separator = ';';

    /// <summary>The damaged text last reported, so that a list read for every card is reported once.</summary>
    private static string? reportedDamage;

    public static CatalogFavorites? singleton { get => field.OrNull(); private set; }

    /// <summary>Raised when an info panel names another find, so that a star already shown follows it.</summary>
    public static event Action<int>? onCurIdChanged;

    /// <summary>The find of the info panel that is open.</summary>
    public int curId
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            onCurIdChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// The stored favourites in their order. A text that is not a list of find ids is reported and counts as no list,
    /// so that a damaged save neither breaks the catalogue nor keeps the player from making a new list.
    /// </summary>
    public static List<int> Stored()
    {
        if (Settings.Find(Key) is not string text)
            return [];

        List<int> ids = [];
        foreach (string part in text.Split(Separator))
        {
            if (part.ToInt() is not { } id)
            {
                if (reportedDamage != text)
                    Log.Warning($"The favourite finds \"{text}\" are not a list of find ids, and count as none.");
                reportedDamage = text;
                return [];
            }

            ids.Add(id);
        }

        return ids;
    }

    public void SetCurIdFind(int id) => curId = id;

    public bool GetFindFavoriteStatus() => Stored().Contains(curId);

    /// <summary>Makes the current find a favourite or not, as the toggle now says, and gives the other state.</summary>
    public bool SetFindToFavorite(Toggle toggle)
    {
        bool favourite = toggle.IsOn;
        List<int> ids = Stored();
        if (favourite && !ids.Contains(curId))
            ids.Add(curId);
        else if (!favourite)
            ids.Remove(curId);

        if (ids.Count == 0)
            Settings.Delete(Key);
        else
            Settings.SetText(Key, string.Join(Separator, ids.Select(id => id.ToText())));
        Settings.Flush();

        FindsCatalogBuilder.singleton?.SetFindToSection(curId, favourite);
        return !favourite;
    }

    protected override void OnCreated() => singleton ??= this;
}
