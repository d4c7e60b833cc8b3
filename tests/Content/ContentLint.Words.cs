/*
 * Checks the word table against itself and against the code. The table's own rows are tested for
 * unique ids and for markers and blanks that agree between languages, and reflection over two
 * assemblies then looks for int constants, chosen by naming habit, whose value is no id in the
 * table. The queries yield complaints that AssertNone gathers into one failure.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Coilwalker.Content;

namespace Coilwalker.Tests;

public sealed partial class ContentLint
{
    private static IEnumerable<XElement> WordRows => Table(LanguageScript.WordTable, "Word");

    /// <summary>
    /// Filled on first use and then shared by the test instances, since the property and its
    /// backing field are static.
    /// </summary>
    private static HashSet<int?> WordIds => field ??= [.. WordRows.Select(row => row.Text("id").ToInt())];

    [Fact]
    public void Every_word_has_an_id_of_its_own_and_an_English_text() => AssertNone(
        from row in WordRows
        group row by row.Text("id").ToInt() into rows
        where rows.Key is null || rows.Count() > 1 || rows.First().Text(LanguageCodes.English) is null
        select $"Word {rows.Key}: {string.Join(" / ", rows.Select(row => row.Text(LanguageCodes.English)))}");

    /// <summary>
    /// The markers are joined and the SSSEEE pairs taken out, so "SSS EEE SSS" leaves "SSS" and
    /// fails. A missing translation counts as empty text, which fails only where the English has
    /// blanks.
    /// </summary>
    [Fact]
    public void Highlights_are_closed_and_every_language_has_the_same_blanks_to_fill() => AssertNone(
        from row in WordRows.Concat(Table("xml/LoadingTips", "Word"))
        from code in Languages
        let text = row.Text(code) ?? ""
        where string.Concat(Matches(text, "SSS|EEE")).Replace("SSSEEE", "") != ""
            || !Blanks(text).SequenceEqual(Blanks(row.Text(LanguageCodes.English) ?? ""))
        select $"{code}: {text}");

    /// <summary>A word id is a constant in a class whose name ends in "Words", or one whose own name ends in "Word".</summary>
    [Fact]
    public void Every_word_id_in_the_code_is_in_the_table() => AssertNone(
        from assembly in new[] { typeof(LanguageScript).Assembly, typeof(GameContent).Assembly }
        from type in assembly.GetTypes()
        from constant in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where constant.IsLiteral && constant.FieldType == typeof(int)
        where type.Name.EndsWith("Words", StringComparison.Ordinal)
            || constant.Name.EndsWith("Word", StringComparison.Ordinal)
        where !WordIds.Contains((int?)constant.GetRawConstantValue())
        select $"{type.Name}.{constant.Name} = {constant.GetRawConstantValue()}");

    /// <summary>
    /// Sorted, so a translation may put {1} before {0} but must use each blank as often as the
    /// English does.
    /// </summary>
    private static IEnumerable<string> Blanks(string text) => Matches(text, @"\{\d+\}").Order();

    private static IEnumerable<string> Matches(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Value);
}
