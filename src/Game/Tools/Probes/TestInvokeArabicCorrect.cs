namespace Coilwalker.Game.Tools;

/// <summary>Shapes the texts of its labels for right-to-left reading, to compare them with the raw letters.</summary>
public sealed class TestInvokeArabicCorrect : Component
{
    public List<Label> testWord { get; set; } = [];

    protected override void OnStart()
    {
        foreach (Label label in testWord)
            label.Text = ArabicTextCorrect.FixedTextUI(label.Text);
    }
}
