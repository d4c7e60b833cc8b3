/*
 * Converts a line in two passes and then reorders it. Join walks it in reading order and picks the
 * joined form of each letter, FindLeftToRight marks the stretches of Latin text and numbers, and
 * Arrange puts out the whole from its end while keeping those stretches forwards. Each character
 * carries its index in the line, by which ShapedText finds its style again. Shape leaves a line
 * without right-to-left characters untouched; Arrange makes no such check, so its callers do.
 */
namespace Coilwalker.Engine.Interface;

/// <summary>
/// Turns Arabic as it is written and stored into contextual letter forms in visual order, to be drawn from left to
/// right. Diacritics are dropped, and numbers and Latin words keep their own direction.
/// </summary>
public static class ArabicShaper
{
    /// <summary>Two invisible characters that run right to left and that letters join across.</summary>
    public const char RightToLeftMark = '\u200F', ArabicLetterMark = '\u061C';

    /// <summary>
    /// Partners stand side by side from an even index, so Mirror finds one by flipping the lowest
    /// bit: [ at 2 becomes ] at 3, and back. A new pair has to keep to this.
    /// </summary>
    private const string Brackets = "()[]{}<>«»";
    private const string WithinNumbers = ".,:/-+×";

    /// <summary>Shapes each line on its own, so that the lines stay in order.</summary>
    public static string Shape(string text) => string.Join('\n', text.Split('\n').Select(ShapeLine));

    /// <summary>The characters to draw, each with its place in <paramref name="line"/>.</summary>
    internal static List<(char Character, int Source)> Arrange(string line)
    {
        List<(char Character, int Source)> shaped = Join(line);
        bool[] leftToRight = FindLeftToRight([.. shaped.Select(entry => entry.Character)]);
        List<(char, int)> visual = new(shaped.Count);
        // Each turn takes one right-to-left character or one whole left-to-right run from the end.
        // Two Arabic letters A and B followed by 12 come out as 1, 2, B, A.
        for (int end = shaped.Count; end > 0;)
        {
            int start = end - 1;
            while (start > 0 && leftToRight[start] && leftToRight[start - 1])
                start--;
            for (int index = start; index < end; index++)
                visual.Add((leftToRight[index] ? shaped[index].Character : Mirror(shaped[index].Character), shaped[index].Source));
            end = start;
        }

        return visual;
    }

    private static string ShapeLine(string line) =>
        line.Any(IsRightToLeft) ? string.Concat(Arrange(line).Select(entry => entry.Character)) : line;

    private static List<(char, int)> Join(string line)
    {
        List<(char, int)> shaped = new(line.Length);
        // Whether the letter before joins the coming one. Marks and diacritics don't touch it, so
        // a join passes through them.
        bool joinedBack = false;
        for (int index = 0; index < line.Length; index++)
        {
            char letter = line[index];
            if (IsSeeThrough(letter))
            {
                if (!ArabicLetters.IsDiacritic(letter))
                    shaped.Add((letter, index));
                continue;
            }

            // Gives '\0' when nothing visible follows, which neither joins nor forms a ligature.
            char next = line.Skip(index + 1).FirstOrDefault(character => !IsSeeThrough(character));
            if (letter == ArabicLetters.Lam && ArabicLetters.LamWith(next, joinedBack) is { } ligature)
            {
                shaped.Add((ligature, index));
                // The ligature stands for both letters, so this moves on to the alef, keeping
                // marks in between, and the outer loop then steps past it. It can't run off the
                // end, since next was found further along.
                for (index++; line[index] != next; index++)
                {
                    if (!ArabicLetters.IsDiacritic(line[index]))
                        shaped.Add((line[index], index));
                }

                // An alef never joins onwards, so the letter after it begins unjoined.
                joinedBack = false;
                continue;
            }

            // Both letters must allow it: beh joins a following alef, but an alef doesn't join a
            // following beh.
            bool joinedOnwards = ArabicLetters.JoinsOnwards(letter) && ArabicLetters.JoinsBack(next);
            shaped.Add((ArabicLetters.FormOf(WesternDigit(letter), joinedBack, joinedOnwards), index));
            joinedBack = joinedOnwards;
        }

        return shaped;
    }

    private static bool[] FindLeftToRight(char[] line)
    {
        bool[] leftToRight = new bool[line.Length];
        // The last character of the current Latin stretch, or -1 outside one. In "PC 5, v2." each
        // letter or digit fills back to the one before, which takes in the spaces and the comma
        // but not the final full stop.
        int lastLatin = -1;
        for (int index = 0; index < line.Length; index++)
        {
            char character = line[index];
            // Join has already made ٠ to ٩ into 0 to 9. Unconverted, they would count as
            // right-to-left here, and numbers would come out reversed.
            if (IsRightToLeft(character))
            {
                lastLatin = -1;
            }
            else if (char.IsLetter(character) || char.IsSurrogate(character) || (char.IsDigit(character) && lastLatin >= 0))
            {
                // Whatever stands between two Latin words belongs to them.
                leftToRight.AsSpan((lastLatin >= 0 ? lastLatin : index)..(index + 1)).Fill(true);
                lastLatin = index;
            }
            else
            {
                leftToRight[index] = IsPartOfNumber(line, index);
            }
        }

        return leftToRight;
    }

    private static bool IsPartOfNumber(char[] line, int index)
    {
        // Beyond either end this gives '\0', which is no digit. So 12:30, -5 and 50% stay whole,
        // while a comma that ends the line after 12 is not part of the number.
        bool followsDigit = char.IsDigit(line.ElementAtOrDefault(index - 1));
        bool precedesDigit = char.IsDigit(line.ElementAtOrDefault(index + 1));
        return char.IsDigit(line[index])
            || (followsDigit && line[index] is '%' or '°')
            || (precedesDigit && line[index] is '+' or '-')
            || (followsDigit && precedesDigit && WithinNumbers.Contains(line[index]));
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0600' and <= '\u06FF') or RightToLeftMark || ArabicLetters.IsShaped(character);

    private static bool IsSeeThrough(char character) =>
        character is RightToLeftMark or ArabicLetterMark || ArabicLetters.IsDiacritic(character);

    private static char WesternDigit(char character) => character is >= '٠' and <= '٩' ? (char)(character - '٠' + '0') : character;

    private static char Mirror(char character) => Brackets.IndexOf(character) is >= 0 and var index ? Brackets[index ^ 1] : character;
}
