namespace Coilwalker.Game.Quests;

/// <summary>Types a translated text onto its label one character at a time, as if the instructor were writing it.</summary>
public sealed class TextTypingAnimation : Component
{
    public const float SecondsPerCharacter = 0.02f;

    private const string HighlightStart = "SSS";
    private const string HighlightEnd = "EEE";
    private const string LineBreak = "brbr";

    private Routine? _typing;

    public Label? txt { get; set; }

    public LanguageScript? langscript { get; set; }

    /// <summary>True while characters are still being added.</summary>
    public bool IsTyping => _typing is { IsRunning: true };

    /// <summary>
    /// Shows the label and types the word onto it. A text that was still being typed gives way to the new one, so that
    /// two instructions never end up mixed on the panel.
    /// </summary>
    public void DrawText(int wordId)
    {
        Owner.Show();
        _typing?.Stop();
        string raw = (langscript ?? LanguageScript.singleton)?.TranslationWords.GetValueOrDefault(wordId) ?? "";
        _typing = StartRoutine(Type(raw));
    }

    protected override void OnCreated() => txt ??= Owner.GetBelow<Label>(includeHidden: true);

    /// <summary>The first <paramref name="count"/> visible characters of a stored text, its marks whole and closed.</summary>
    public static string Beginning(string raw, int count)
    {
        var shown = new System.Text.StringBuilder();
        bool highlighted = false;
        int visible = 0;
        for (int index = 0; index < raw.Length && visible < count;)
        {
            if (Mark(raw, index) is { } mark)
            {
                highlighted = mark == HighlightStart || (mark != HighlightEnd && highlighted);
                shown.Append(mark);
                index += mark.Length;
                continue;
            }

            shown.Append(raw[index++]);
            visible++;
        }

        return highlighted ? shown.Append(HighlightEnd).ToString() : shown.ToString();
    }

    /// <summary>How many characters a reader sees in a stored text.</summary>
    public static int VisibleLength(string raw) =>
        raw.Length - (CountOf(raw, HighlightStart) + CountOf(raw, HighlightEnd)) * 3 - CountOf(raw, LineBreak) * 3;

    private static string? Mark(string raw, int index) =>
        new[] { HighlightStart, HighlightEnd, LineBreak }.FirstOrDefault(mark => string.CompareOrdinal(raw, index, mark, 0, mark.Length) == 0);

    private static int CountOf(string text, string mark)
    {
        int count = 0;
        for (int index = text.IndexOf(mark, StringComparison.Ordinal); index >= 0; index = text.IndexOf(mark, index + mark.Length, StringComparison.Ordinal))
            count++;
        return count;
    }

    private IEnumerable<Wait> Type(string raw)
    {
        int length = VisibleLength(raw);
        LanguageScript.SetDecoratedText(txt, "");
        for (int count = 1; count <= length; count++)
        {
            yield return Wait.Seconds(SecondsPerCharacter);
            LanguageScript.SetText(txt, Beginning(raw, count));
        }
    }
}
