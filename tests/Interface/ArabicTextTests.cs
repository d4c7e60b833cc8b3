/*
 * Checks the path of Arabic text to a label: stored text is shaped into joined letter forms in
 * drawing order, then broken into lines that are filled from the right. A label treated this way
 * is broken again when its width changes, until other code writes to it or it is released.
 */
namespace Coilwalker.Tests;

public sealed class ArabicTextTests
{
    /// <summary>
    /// Three joined letters become their end, middle and beginning forms, written last letter
    /// first. Vowel marks and carriage returns drop out, lam and alef merge into one sign, and
    /// brackets are mirrored.
    /// </summary>
    [Theory]
    [InlineData("بيت", "\uFE96\uFEF4\uFE91")]
    [InlineData("دَار\r", "\uFEAD\uFE8D\uFEA9")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("ب 12.5% (ب)", "(\uFE8F) 12.5% \uFE8F")]
    [InlineData("ب Left Shift\nد.", "Left Shift \uFE8F\n.\uFEA9")]
    [InlineData("ب SSS125EEE SSSEEEE", "EEEESSS EEE125SSS \uFE8F")]
    [InlineData("بSSSبEEE", "EEE\uFE90SSS\uFE91")]
    [InlineData("Coilwalker!", "Coilwalker!")]
    public void Shaping_joins_letters_and_reverses_all_but_numbers_and_latin(string stored, string drawn) =>
        Assert.Equal(drawn, ArabicTextCorrect.FixedTextUI(stored));

    /// <summary>
    /// A space measures 10 and a word 40, so two words need exactly 90 and at 89 each stands alone.
    /// The rightmost words are read first and fill the top line; a word wider than the line still
    /// gets one.
    /// </summary>
    [Theory]
    [InlineData(" w1 w2 w3 ", 90, "w2 w3\nw1")]
    [InlineData("w1 w2 w3", 89, "w3\nw2\nw1")]
    [InlineData("w1 w2\n\nw3", 10, "w2\nw1\n\nw3")]
    [InlineData("x <color=#ffd76a><b>y z</b></color> w", 90, "<color=#ffd76a><b>z</b></color> w\nx <color=#ffd76a><b>y</b></color>")]
    public void Lines_are_filled_from_the_right_and_carry_their_own_tags(string visual, float width, string lines) =>
        Assert.Equal(lines, ArabicTextCorrect.LayoutRtl(visual, width, text => text == " " ? 10 : 40));

    [Fact]
    public void A_label_is_broken_afresh_when_resized_until_somebody_else_writes_it()
    {
        using var ui = new UiBench();
        var label = new Label { Alignment = Anchor.UpperLeft };
        UiRect rect = ui.Show(UiBench.Box("Text", 900, 500, label)).UiRect;
        ArabicRtlText.Apply(label, "third second first");
        Assert.Equal(("third second first", Anchor.UpperRight), (label.Text, label.Alignment));

        Assert.Equal("first\nsecond\nthird", TextAtWidth(125));
        label.Text = "mine now";
        Assert.Equal("mine now", TextAtWidth(900));

        ArabicRtlText.Release(label, "plain");
        Assert.Equal(("plain", Anchor.UpperLeft), (label.Text, label.Alignment));

        // The label is broken again while frames run, so its text is read only after them.
        string TextAtWidth(float width)
        {
            rect.Size = new Vector2(width, 500);
            ui.World.RunFrames();
            return label.Text;
        }
    }
}
