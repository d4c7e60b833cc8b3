namespace Coilwalker.Game.Foundation;

/// <summary>The words of the current language, by id. One sits on the "Scripts" object of every scene that shows text.</summary>
[RunOrder(-200)]
public sealed partial class LanguageScript : Component
{
    /// <summary>What is shown in place of a word that the table lacks.</summary>
    public const string MissingWord = "empty";

    private const int MapIconWord = 34;
    private const string HighlightStart = "SSS";
    private const string HighlightEnd = "EEE";
    private const string OpeningTags = "<color=#ffd76a><b>";
    private const string ClosingTags = "</b></color>";

    public static LanguageScript? singleton { get => field.OrNull(); private set; }

    /// <summary>Null until a language has been set.</summary>
    public static string? curLanguage { get; private set; }

    public static bool IsRightToLeft => curLanguage == LanguageCodes.Arabic;

    /// <summary>The list of the languages on offer.</summary>
    public TextAsset? textAssetLanguages { get; set; }

    /// <summary>Labels that are filled at every load, by word id.</summary>
    public Dictionary<int, Label> TextBlocks { get; } = [];

    /// <summary>Its children hold the labels of the world map's icons.</summary>
    public SceneObject? MapIcons { get; set; }

    public static string? GetCurLang() => curLanguage;

    /// <summary>Turns a raw word's markers into line breaks and highlights.</summary>
    public static string TextDecor(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return MissingWord;

        text = text.Replace("brbr", "\n");

        // In visual order a right-to-left highlight is met from its end.
        text = IsRightToLeft
            ? ArabicTextCorrect.FixedTextUI(text).Replace(HighlightEnd, OpeningTags).Replace(HighlightStart, ClosingTags)
            : text.Replace(HighlightStart, OpeningTags).Replace(HighlightEnd, ClosingTags);

        // Chinese and Japanese have no blanks at which a line could be wrapped.
        return text.Replace("、", "、 ").Replace("。", "。 ").Replace("，", "， ");
    }

    public static void SetText(Label? label, string? rawText) => SetDecoratedText(label, TextDecor(rawText));

    public static void SetDecoratedText(Label? label, string text)
    {
        if (IsRightToLeft)
            ArabicRtlText.Apply(label, text);
        else
            ArabicRtlText.Release(label, text);
    }

    public string GetTranslation(int wordId) => TextDecor(TranslationWords.GetValueOrDefault(wordId));

    public void SetMapIcons()
    {
        foreach (SceneObject icon in MapIcons?.Children ?? [])
            icon.GetBelow<Label>()?.Text = TranslationWords.GetValueOrDefault(MapIconWord, MissingWord);
    }

    protected override void OnCreated()
    {
        singleton = this;
        IsInit = false;
    }
}
