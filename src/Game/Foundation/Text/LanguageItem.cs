/*
 * Reads the languages on offer from the list's rows and presents one as an entry of the chooser.
 * LanguageSetWindowScript spawns an entry for each record and hands it the record and itself. A
 * click then returns the remembered code to that window, which takes up the language and hides the
 * chooser.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>A language on offer, as the language list describes it.</summary>
/// <param name="Source">A second line under the name.</param>
/// <param name="Phrase">"Choose", in that language.</param>
public sealed record OfferedLanguage(int Id, string Code, string Name, string Icon, string Source, string Phrase)
{
    public const string FlagsFolder = "Flags/";

    public Sprite? Flag => Assets.BuiltIn.Load<Sprite>(FlagsFolder + Icon);

    /// <summary>
    /// Rows without a Name are dropped, while other missing fields become 0 or an empty text. The
    /// query is lazy, so each enumeration builds new records.
    /// </summary>
    public static IEnumerable<OfferedLanguage> In(TextAsset? list) =>
        from row in list.Rows()
        let name = row.Text("Name")
        where name is not null
        select new OfferedLanguage(
            row.Text("id").ToInt() ?? 0,
            row.Text("Code") ?? "",
            name,
            row.Text("Icon") ?? "",
            row.Text("Source") ?? "",
            row.Text("Phrase") ?? "");
}

/// <summary>One entry of the language chooser.</summary>
public sealed class LanguageItem : Component
{
    private LanguageSetWindowScript? languageSetWindowScript;
    private string codeLang = "";

    public Label? nameLangText { get; set; }

    public Label? sourceLangText { get; set; }

    public Label? selectLangText { get; set; }

    public Picture? iconLangImg { get; set; }

    public void SetupCurrentLanguage(OfferedLanguage language, LanguageSetWindowScript window)
    {
        Owner.Name = "Language" + language.Code;
        nameLangText?.Text = language.Name;
        sourceLangText?.Text = language.Source;
        selectLangText?.Text = language.Phrase;
        iconLangImg?.Sprite = language.Flag;
        codeLang = language.Code;
        languageSetWindowScript = window;
    }

    /// <summary>
    /// Does nothing until SetupCurrentLanguage has supplied the window.
    /// </summary>
    public void _SelectCurrentLanguage() => languageSetWindowScript?.SetupLanguage(codeLang);
}
