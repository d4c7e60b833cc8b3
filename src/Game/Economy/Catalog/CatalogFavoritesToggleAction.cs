namespace Coilwalker.Game.Economy;

/// <summary>
/// The star of a find's info panel, on the same object as its toggle. It shows whether the panel's find is a favourite,
/// also when the panel, already open, is given another find, and makes it one or not when the player taps it.
/// </summary>
public sealed class CatalogFavoritesToggleAction : Component
{
    public const int ClickSound = 0;

    [field: NotCopied]
    public Toggle? curToggle { get; private set; }

    /// <summary>The player's tap: a click, and the new state stored.</summary>
    public void ToggleValueChanged(Toggle toggle)
    {
        MainScript.instance?.ButtonSound(ClickSound);
        CatalogFavorites.singleton?.SetFindToFavorite(toggle);
    }

    protected override void OnCreated()
    {
        Listen(() => CatalogFavorites.onCurIdChanged += Follow, () => CatalogFavorites.onCurIdChanged -= Follow);
    }

    protected override void OnEnabled()
    {
        if (curToggle is null && Owner.Get<Toggle>() is { } toggle)
        {
            curToggle = toggle;
            toggle.Changed += _ => ToggleValueChanged(toggle);
        }

        Follow(CatalogFavorites.singleton?.curId ?? 0);
    }

    /// <summary>
    /// Shows the stored state without acting on it: the panel's opening is no tap, so it neither clicks nor stores.
    /// </summary>
    private void Follow(int _) => curToggle?.SetSilently(CatalogFavorites.singleton?.GetFindFavoriteStatus() ?? false);
}
