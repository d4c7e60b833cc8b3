namespace Coilwalker.Game.Foundation;

/// <summary>Shows a word in the label of its object, again after every change of language.</summary>
public sealed class TranslateCurWord : Component
{
    private Label? curText;
    private LanguageScript? languageScript;

    public int wordID { get; set; }

    public void SetLang(SceneObject? languageObject)
    {
        if (!languageScript.Exists())
            FindParts();
        // Through the language, so that Arabic is laid out from the right as every other label of the game is.
        if (languageScript?.GetTranslation(wordID) is { Length: > 0 } word && curText is not null)
            LanguageScript.SetDecoratedText(curText, word);
    }

    protected override void OnCreated()
    {
        Listen(() => LanguageScript.onLanguageChanged += SetLang, () => LanguageScript.onLanguageChanged -= SetLang);
    }

    protected override void OnEnabled() => SetLang(null);

    private void FindParts()
    {
        curText = Owner.Get<Label>();
        languageScript = LanguageScript.singleton;
        if (curText is null || languageScript is null)
            Destroy();
    }
}
