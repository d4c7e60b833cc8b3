using Coilwalker.Game.Tools;

namespace Coilwalker.Game.Foundation;

/// <summary>Lists the languages on offer: as a grid of entries at the first start, or as a drop-down in the settings.</summary>
public sealed class LanguageSetWindowScript : Component
{
    private readonly Dictionary<int, string> langCodes = [];

    /// <summary>The language list.</summary>
    public TextAsset? textAsset { get; set; }

    public DropDown? dropdownLangs { get; set; }

    public SceneObject? gridLangs { get; set; }

    /// <summary>An entry of the grid, with a <see cref="LanguageItem"/> on its root.</summary>
    public Template? gridLangsItem { get; set; }

    /// <summary>The drop-down's handler.</summary>
    public void SetLanguage()
    {
        if (dropdownLangs is not null && langCodes.TryGetValue(dropdownLangs.Selected, out string? code))
            LanguageScript.singleton?.SetLanguage(code);
    }

    public void SetLanguage(string code) => SetupLanguage(code);

    /// <summary>Takes up the language and closes the chooser, which is the window's parent.</summary>
    public void SetupLanguage(string code)
    {
        // A demo scene of the earlier first-run guide has texts of its own and no word table.
        if (LanguageScript.singleton is null && Scenes.Find<DemoGameScript>() is { } demo)
            demo.SetCurLang(code);
        LanguageScript.singleton?.SetLanguage(code);
        Owner.Parent?.Hide();
        LanguageScript.ReportChoice(code, isAutomatic: false);
    }

    protected override void OnStart() => StartRoutine(BuildLanguagesList());

    private IEnumerable<Wait> BuildLanguagesList()
    {
        List<OfferedLanguage> languages = [.. OfferedLanguage.In(textAsset)];
        languages.ForEach(language => langCodes[language.Id] = language.Code);

        // The drop-down is filled at once: closing the settings would end this routine and leave it empty for good.
        if (dropdownLangs is not null)
        {
            dropdownLangs.Options = [.. languages.Select(language => new DropDownOption(language.Name, language.Flag))];
            dropdownLangs.SetSilently(languages.Find(language => language.Code == Settings.GetText(SaveKeys.Language))?.Id ?? 0);
            yield break;
        }

        foreach (OfferedLanguage language in languages)
        {
            gridLangsItem?.Spawn(gridLangs).Require<LanguageItem>().SetupCurrentLanguage(language, this);
            yield return Wait.NextFrame;
        }
    }
}
