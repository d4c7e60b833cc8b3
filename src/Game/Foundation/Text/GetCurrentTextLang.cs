namespace Coilwalker.Game.Foundation;

/// <summary>Keeps its object's label showing one word in the current language.</summary>
public sealed class GetCurrentTextLang : Component
{
    public int ID { get; set; }

    /// <summary>Shown instead of <see cref="ID"/> unless it is 0.</summary>
    public int overrideID { get; set; }

    public void SetLang()
    {
        if (LanguageScript.singleton is not { } languageScript)
            return;

        // Before the very first words have arrived, a blank label looks better than one that says "empty".
        bool hasWords = LanguageScript.IsInit || languageScript.TranslationWords.Count > 0;
        string text = hasWords ? languageScript.GetTranslation(overrideID != 0 ? overrideID : ID) : "";
        LanguageScript.SetDecoratedText(Owner.Get<Label>(), text);
    }

    protected override void OnCreated()
    {
        if (Owner.Get<Label>() is null || LanguageScript.singleton is null)
            Destroy();
        Listen(
            () => LanguageScript.onLanguageChanged += ShowNewLanguage,
            () => LanguageScript.onLanguageChanged -= ShowNewLanguage);
    }

    protected override void OnEnabled() => SetLang();

    private void ShowNewLanguage(SceneObject scripts) => SetLang();
}
