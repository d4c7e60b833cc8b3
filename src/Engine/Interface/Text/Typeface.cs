/*
 * Finds a font for each character and shapes runs of text with HarfBuzz. For takes the first
 * installed font of a list of names, and asks the system for another when that one lacks the
 * character. Loaded gives one object per family, weight and slant, which is why ShapedText can
 * compare typefaces with == and Label can group glyphs by them. Shape then turns a run of a single
 * typeface into glyphs, which Label draws by means of Face.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Coilwalker.Engine.Interface;

public enum FontFamily
{
    Sans,
    Serif,
}

/// <summary>One of the system's fonts. The game ships none, so each family is a list of wishes.</summary>
public sealed class Typeface
{
    /// <summary>
    /// HarfBuzz counts in whole units, so the font is scaled to this many per em: an advance of
    /// 1024 becomes 0.5 em.
    /// </summary>
    private const int UnitsPerEm = 2048;

    private static readonly string[] SansNames = ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans"];
    private static readonly string[] SerifNames = ["Noto Serif", "Georgia", "Times New Roman", "DejaVu Serif"];
    private static readonly string[] ArabicNames = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro", "Arial", "DejaVu Sans"];
    /// <summary>
    /// Keeps letters such as f and i as separate glyphs, each with its own colour and character.
    /// </summary>
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private static readonly ConcurrentDictionary<(string Name, int Weight, SKFontStyleSlant Slant), Typeface> Loaded = new();
    /// <summary>
    /// An array in the key compares by reference, which works because the names are always one of
    /// the three static lists.
    /// </summary>
    private static readonly ConcurrentDictionary<(string[] Names, bool Bold, bool Italic), Typeface> Wished = new();
    private static readonly ConcurrentDictionary<(FontFamily Family, bool Bold, bool Italic, int Character), Typeface> Chosen = new();

    private readonly Font _shaper;

    private Typeface(SKTypeface face)
    {
        Face = face;
        using Blob file = face.OpenStream(out int index).ToHarfBuzzBlob();
        // HarfBuzz counts references, so _shaper keeps the face and its data alive after these
        // locals are disposed.
        using var shapes = new Face(file, index);
        _shaper = new Font(shapes);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public SKTypeface Face { get; }

    /// <summary>The family's own face if it has the character, or else any face that does.</summary>
    public static Typeface For(FontFamily family, bool bold, bool italic = false, int character = 'a') =>
        Chosen.GetOrAdd((family, bold, italic, character), static wish =>
        {
            // Covers stored letters as well as the contextual forms that ArabicShaper puts out.
            // Both families share one list for them.
            bool isArabic = wish.Character is (>= 0x600 and <= 0x6FF) or (>= 0xFE70 and <= 0xFEFC);
            string[] names = isArabic ? ArabicNames : wish.Family == FontFamily.Serif ? SerifNames : SansNames;
            Typeface first = Wished.GetOrAdd((names, wish.Bold, wish.Italic), static wish => FirstInstalled(wish));
            // The system is asked only if the first font lacks the character. If it knows none
            // either, the first is used all the same.
            return first._shaper.TryGetGlyph(wish.Character, out _)
                || SKFontManager.Default.MatchCharacter(null, first.Face.FontStyle, null, wish.Character) is not { } other
                ? first
                : Load(other);
        });

    /// <summary>Adds the kerned glyphs of a run, from left to right as the characters stand.</summary>
    internal void Shape(string line, Range run, ReadOnlySpan<TextStyle> styles, List<Glyph> glyphs)
    {
        (int start, int length) = run.GetOffsetAndLength(line.Length);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(line, start, length);
        // The characters already stand in visual order, Arabic too. This is set before the guess,
        // which fills in only what is unset and would choose right to left for Arabic.
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, NoLigatures);

        ReadOnlySpan<GlyphInfo> found = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = buffer.GetGlyphPositionSpan();
        for (int index = 0; index < found.Length; index++)
        {
            // Clusters count from the start of the line, not of the run, so they index styles and
            // line directly.
            int source = (int)found[index].Cluster;
            // HarfBuzz has y upwards and the canvas downwards.
            var nudge = new Vector2(places[index].XOffset, -places[index].YOffset) / UnitsPerEm;
            float advance = places[index].XAdvance / (float)UnitsPerEm;
            // After shaping, Codepoint holds the glyph's index in the font and no longer a
            // character.
            glyphs.Add(new Glyph(this, (ushort)found[index].Codepoint, advance, nudge, styles[source].Color, line[source]));
        }
    }

    private static Typeface FirstInstalled((string[] Names, bool Bold, bool Italic) wish)
    {
        SKFontStyle style = wish.Bold
            ? wish.Italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold
            : wish.Italic ? SKFontStyle.Italic : SKFontStyle.Normal;
        SKTypeface? installed = wish.Names.Select(name => SKFontManager.Default.MatchFamily(name, style)).FirstOrDefault(IsReal);
        // With none of the names installed, null asks for the system's default family.
        return Load(installed ?? SKTypeface.FromFamilyName(null, style));

        // The system may answer with a substitute, which counts only if its own family name is in
        // the list.
        bool IsReal(SKTypeface? face) => face is not null && wish.Names.Contains(face.FamilyName);
    }

    /// <summary>
    /// The key describes the face that was found, not the one wished for, so wishes that end at the
    /// same face share one object.
    /// </summary>
    private static Typeface Load(SKTypeface face) =>
        Loaded.GetOrAdd((face.FamilyName, face.FontWeight, face.FontSlant), _ => new Typeface(face));
}
