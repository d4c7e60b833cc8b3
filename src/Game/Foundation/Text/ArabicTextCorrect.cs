using System.Text;
using System.Text.RegularExpressions;

namespace Coilwalker.Game.Foundation;

/// <summary>Shapes Arabic for labels that draw from left to right, and breaks it so that a sentence begins on the first line.</summary>
public static partial class ArabicTextCorrect
{
    private const string HighlightStart = "SSS";
    private const string HighlightEnd = "EEE";

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag { get; }

    /// <summary>The last three of a row of E's, for a highlighted word may itself end in one.</summary>
    [GeneratedRegex(HighlightEnd + "(?!E)")]
    private static partial Regex EndMarker { get; }

    /// <summary>Contextual letter forms in visual order, without diacritics and carriage returns.</summary>
    public static string FixedTextUI(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        // Taken for Latin letters, the markers around a number or a key's name would not change places as the others do.
        string start = $"{ArabicShaper.RightToLeftMark}", end = $"{ArabicShaper.ArabicLetterMark}";
        string marked = EndMarker.Replace(text.Replace("\r", "").Replace(start, "").Replace(end, ""), end);
        return ArabicShaper.Shape(marked.Replace(HighlightStart, start)).Replace(start, HighlightStart).Replace(end, HighlightEnd);
    }

    /// <summary>Breaks a text in visual order into lines that fit the label, each with its tags opened and closed.</summary>
    public static string LayoutRtl(string visualText, Label? label)
    {
        if (visualText == "" || label is not { Wraps: true } || label.Owner.UiRect.Size.X <= 0)
            return visualText;

        float fontSize = label.SizeThatFits(visualText);
        return LayoutRtl(visualText, label.Owner.UiRect.Size.X, text => label.WidthOf(text, fontSize));
    }

    /// <inheritdoc cref="LayoutRtl(string, Label)"/>
    public static string LayoutRtl(string visualText, float width, Func<string, float> measure)
    {
        var result = new StringBuilder();
        foreach ((int index, string paragraph) in visualText.Split('\n').Index())
            AppendParagraph(index > 0 ? result.Append('\n') : result, paragraph.Trim(' '), width, measure);
        return result.ToString();
    }

    private static void AppendParagraph(StringBuilder result, string paragraph, float width, Func<string, float> measure)
    {
        if (paragraph == "")
            return;

        string[] words = paragraph.Split(' ');
        TagState[] states = BuildTagStates(words);
        float blank = measure(" ");

        // The sentence begins at the right, which is the end of the text.
        for (int last = words.Length - 1; last >= 0;)
        {
            int first = last;
            for (float used = WidthOf(last); first > 0 && used + blank + WidthOf(first - 1) <= width;)
                used += blank + WidthOf(--first);

            AppendLine(last < words.Length - 1 ? result.Append('\n') : result, words, states, first, last);
            last = first - 1;
        }

        // A word inside a bold stretch is wider than it would be on its own.
        float WidthOf(int word) => measure(states[word].Opening + words[word]);
    }

    private static void AppendLine(StringBuilder result, string[] words, TagState[] states, int first, int last) =>
        result.Append(states[first].Opening).AppendJoin(' ', words[first..(last + 1)]).Append(states[last + 1].Closing);

    /// <summary>The state before each word, and after the last.</summary>
    private static TagState[] BuildTagStates(string[] words)
    {
        List<string> open = [];
        var states = new TagState[words.Length + 1];
        states[0] = new TagState("", "");
        for (int index = 0; index < words.Length; index++)
        {
            CollectTags(words[index], open);
            IEnumerable<string> closing = Enumerable.Reverse(open).Select(tag => $"</{TagName(tag)}>");
            states[index + 1] = new TagState(string.Concat(open), string.Concat(closing));
        }

        return states;
    }

    private static void CollectTags(string word, List<string> open)
    {
        foreach (string tag in Tag.Matches(word).Select(match => match.Value))
        {
            if (tag[1] != '/')
                open.Add(tag);
            else if (open.FindLastIndex(opened => TagName(opened) == TagName(tag)) is >= 0 and var index)
                open.RemoveAt(index);
        }
    }

    private static string TagName(string tag) => string.Concat(tag.TrimStart('<', '/').TakeWhile(char.IsLetter)).ToLowerInvariant();

    /// <summary>The tags that are open at some point, and what would close them.</summary>
    private readonly record struct TagState(string Opening, string Closing);
}
