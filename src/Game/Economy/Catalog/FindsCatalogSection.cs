namespace Coilwalker.Game.Economy;

/// <summary>
/// The tab of one section of the catalogue: its icon and name. While it is chosen its page of finds is shown, and the
/// section's own sound greets the player who opens it.
/// </summary>
public sealed class FindsCatalogSection : Component
{
    public const string IconFolder = "Icons/CatalogFinds/";

    public int sectionId { get; private set; }

    public Label? sectionName { get; set; }

    public Picture? sectionIcon { get; set; }

    public Toggle? sectionToggle { get; set; }

    /// <summary>The name's colour: [0] while the section is open, [1] while it is closed.</summary>
    public IReadOnlyList<Color> sectionNameColor { get; set; } = [Color.White, Color.White];

    public FindsCatalogView? curFindsCatalogView { get; private set; }

    public int soundKey { get; private set; }

    public void SetCatalogSectionParameters(
        int id, string name, ToggleGroup group, bool first, int sound, FindsCatalogView view)
    {
        (sectionId, soundKey, curFindsCatalogView) = (id, sound, view);
        LanguageScript.SetText(sectionName, name);
        sectionIcon?.Sprite = BundleResources.Load<Sprite>(IconFolder + id.ToText());
        if (sectionToggle is not { } toggle)
            return;

        toggle.Group = group;
        toggle.SetSilently(first);
        toggle.Changed += _ => ToggleValueChanged();
        ToggleValueChanged();
    }

    /// <summary>Colours the name and shows the page as the tab now stands.</summary>
    public void ToggleValueChanged()
    {
        bool isOn = sectionToggle?.IsOn ?? false;
        sectionName?.Color = sectionNameColor.ElementAtOrDefault(isOn ? 0 : 1);
        curFindsCatalogView?.Owner.Shown = isOn;

        // The catalogue is put together before anyone can see it: only a tab on the screen greets.
        if (isOn && Owner.IsActive)
            SoundsManager.PlayAudioEvent(soundKey);
    }

    protected override void OnEnabled()
    {
        string name = XMLItems.xml.getCatalogData("Catalog" + sectionId.ToText() + Settings.GetText(SaveKeys.Language));
        if (name != XMLItems.Absent)
            LanguageScript.SetText(sectionName, name);
    }
}
