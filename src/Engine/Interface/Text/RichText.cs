/*
 * Splits a tagged text into plain characters and their styles. Strip and Parse share one pattern,
 * so they agree on what is a tag. Parse goes from tag to tag and, before each, lets TakeUpTo copy
 * the text since the last one in the style then in force, which the bold and italic depths and the
 * stack of colours hold. The result has one style per char, surrogates included, because
 * ShapedText looks styles up by char index.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Coilwalker.Engine.Interface;

/// <summary>How one character looks. Without a colour of its own it takes the label's.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, Color? Color);

/// <summary>Reads the tags of a text: <c>b</c>, <c>i</c> and <c>color=#rrggbb</c> or a colour's name. Anything else is text.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, uint> NamedColours = new()
    {
        ["red"] = 0xd9482f,
        ["green"] = 0x4f9a3c,
        ["yellow"] = 0xffd76a,
        ["orange"] = 0xe8892b,
        ["white"] = 0xffffff,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
    };

    /// <summary>
    /// Names match in lower case only, and quotes around a value are optional. What doesn't match
    /// as a whole, such as &lt;u&gt; or a lone &lt;, stays in the text.
    /// </summary>
    [GeneratedRegex("""<(?<close>/)?(?<name>b|i|color)(="?(?<value>#?\w+)"?)?>""", RegexOptions.ExplicitCapture)]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");

    /// <summary>The text without its tags, and the style of each of its characters.</summary>
    public static (string Plain, TextStyle[] Styles) Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        List<TextStyle> styles = new(text.Length);
        Stack<Color?> colours = [];
        // Depths rather than flags: in <b>x<b>y</b>z</b> the z is still bold, at depth 1.
        int bold = 0, italic = 0, position = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            TakeUpTo(tag.Index);
            position += tag.Length;
            int step = tag.Groups["close"].Success ? -1 : 1;
            switch (tag.Groups["name"].Value)
            {
                case "b":
                    // Without the floor, a stray closing tag would cancel the next opening one.
                    bold = Math.Max(0, bold + step);
                    break;
                case "i":
                    italic = Math.Max(0, italic + step);
                    break;
                case "color" when step > 0:
                    // An unreadable colour is pushed as null, so that its closing tag removes this
                    // entry and not the colour around it.
                    colours.Push(ReadColour(tag.Groups["value"].Value));
                    break;
                default:
                    // Only a closing colour tag gets here; one too many finds the stack empty and
                    // changes nothing.
                    colours.TryPop(out _);
                    break;
            }
        }

        TakeUpTo(text.Length);
        return (plain.ToString(), [.. styles]);

        void TakeUpTo(int end)
        {
            var style = new TextStyle(bold > 0, italic > 0, colours.TryPeek(out Color? colour) ? colour : null);
            plain.Append(text, position, end - position);
            styles.AddRange(Enumerable.Repeat(style, end - position));
            position = end;
        }
    }

    private static Color? ReadColour(string value)
    {
        if (NamedColours.TryGetValue(value, out uint named))
            return Color.Hex(named);
        if (!uint.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint digits))
            return null;

        // Nine characters, counting the #, carry alpha in the last two digits: #ff000080 becomes
        // ff0000 with 128 / 255, about 0.5.
        return value.Length == "#rrggbbaa".Length ? Color.Hex(digits >> 8, (digits & 255) / 255f) : Color.Hex(digits);
    }
}
