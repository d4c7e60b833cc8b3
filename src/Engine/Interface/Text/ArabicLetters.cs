namespace Coilwalker.Engine.Interface;

/// <summary>The contextual forms of Arabic letters, as Unicode's presentation block orders them.</summary>
internal static class ArabicLetters
{
    public const char Lam = 'ل';

    private const char Tatweel = 'ـ';
    private const char FirstForm = '\uFE80';
    private const char FirstLigature = '\uFEF5';
    private const char LastForm = '\uFEFC';

    private const string Alphabet = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    private const string NeverJoiningOnwards = "آأؤإاةدذرزوى";
    private const string Alefs = "آأإا";

    /// <summary>Each letter's isolated form, which its final, initial and medial forms follow as far as it has them.</summary>
    private static readonly Dictionary<char, char> Isolated = ListIsolatedForms();

    public static bool IsLetter(char character) => character is >= 'ء' and <= 'ي';

    public static bool IsShaped(char character) => character is >= FirstForm and <= LastForm;

    public static bool IsDiacritic(char character) => character is (>= '\u064B' and <= '\u065F') or '\u0670';

    public static bool JoinsBack(char letter) => letter == Tatweel || (letter != Alphabet[0] && Isolated.ContainsKey(letter));

    public static bool JoinsOnwards(char letter) => JoinsBack(letter) && !NeverJoiningOnwards.Contains(letter);

    public static char FormOf(char letter, bool joinedBack, bool joinedOnwards) =>
        Isolated.TryGetValue(letter, out char form) ? (char)(form + (joinedBack ? 1 : 0) + (joinedOnwards ? 2 : 0)) : letter;

    /// <summary>The one glyph that lam makes with a following alef; null before any other letter.</summary>
    public static char? LamWith(char next, bool joinedBack) =>
        Alefs.IndexOf(next) is >= 0 and var kind ? (char)(FirstLigature + 2 * kind + (joinedBack ? 1 : 0)) : null;

    private static Dictionary<char, char> ListIsolatedForms()
    {
        Dictionary<char, char> forms = [];
        int next = FirstForm;
        foreach (char letter in Alphabet)
        {
            forms[letter] = (char)next;
            next += letter == Alphabet[0] ? 1 : NeverJoiningOnwards.Contains(letter) ? 2 : 4;
        }

        return forms;
    }
}
