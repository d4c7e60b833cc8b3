namespace Coilwalker.Content.Interface;

/// <summary>
/// Keeps a label showing a word of the current language, laid out in that language's direction. While the table is
/// being loaded the label keeps what it has, so a change of language does not flicker.
/// </summary>
public sealed class WordLabel : Component
{
    private string? _shown;

    public required int WordId { get; set; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (LanguageScript.singleton?.TranslationWords.GetValueOrDefault(WordId) is not { } word || word == _shown)
            return;

        _shown = word;
        LanguageScript.SetText(Owner.Require<Label>(), word);
    }
}
