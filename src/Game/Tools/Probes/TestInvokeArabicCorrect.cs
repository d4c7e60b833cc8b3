namespace Coilwalker.Game.Tools;

/// <summary>
/// Shapes the texts of its labels for right-to-left reading. The labels look alike either way, so the log says what
/// became of the first letters: the plain letters turn into their contextual forms, last letter first.
/// </summary>
public sealed class TestInvokeArabicCorrect : Component
{
    public List<Label> testWord { get; set; } = [];

    public static string CodePoints(string text, int count = 2) =>
        string.Join(' ', text.Take(count).Select(letter => $"U+{((int)letter).ToText("X4")}"));

    protected override void OnStart()
    {
        foreach (Label label in testWord)
        {
            string plain = label.Text;
            label.Text = ArabicTextCorrect.FixedTextUI(plain);
            Log.Info($"Shaped: {CodePoints(plain)} -> {CodePoints(label.Text)}");
        }
    }
}
