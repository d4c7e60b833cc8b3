/*
 * Builds small trial windows from the Ui kit over the running camp and checks them as a player
 * meets them, through clicks by name, key presses and the texts on screen. Each test spawns its
 * own canvas at order 900, lets a moment pass for layout, and only then acts and asserts.
 */
using Coilwalker.Content.Interface;
using Coilwalker.Content.Levels;

namespace Coilwalker.Tests;

public sealed class KitTests
{
    [Fact]
    public void Tabs_drop_down_and_cross_of_a_dialog_answer_real_clicks()
    {
        using var game = TestGame.InTheCamp();
        List<int> choices = [];
        SceneObject first = Ui.Column(Ui.Text("First page"));
        SceneObject second = Ui.Column(Ui.DropDown("Pick", choices.Add, new("One"), new("Two"), new("Three")));
        SceneObject tabs = Ui.Tabs(Ui.Row(Ui.Tab("FirstTab", "1", first), Ui.Tab("SecondTab", "2", second)));
        SceneObject dialog = Ui.Dialog("Trial", "Trial", tabs, first, second).Closable();
        Ui.Canvas("Trial", order: 900, dialog).Spawn();
        game.Wait(0.2f);

        game.Click("SecondTab");
        Assert.DoesNotContain("First page", game.Texts);
        game.Click("Pick");
        // Options are counted from zero, so Option2 is the third and hands 2 to choices.
        game.Click("Option2");
        Assert.Equal([2], choices);
        // Finding the picked option alone shows that the list has closed again.
        Assert.Equal(["Three"], game.Texts.Intersect(["One", "Two", "Three"]));

        // Escape closes what is on top, and only that.
        game.Click("Pick");
        game.Press(Key.Escape);
        Assert.True(dialog.Shown);
        game.Press(Key.Escape);
        Assert.False(dialog.Shown);
    }

    [Fact]
    public void A_label_follows_the_language_into_arabic_and_back()
    {
        using var game = TestGame.InTheCamp();
        Ui.Canvas("Trial", order: 900, Ui.Column(Ui.Prose(StartUpWords.Hello).Giving(out Label label)).Wide(500).Fitted()).Spawn();
        game.Wait(0.1f);
        string english = label.Text;

        LanguageScript.singleton!.SetLanguage("AR");
        game.Wait(2);
        Assert.Equal(Anchor.UpperRight, label.Alignment);
        // Line breaks become spaces and both ends are padded, so the number is found wherever the
        // text wraps. Digits turned round with the Arabic would read 0002.
        Assert.Contains(" 2000 ", $" {label.PlainText.Replace('\n', ' ')} ");
        // The plain text holds a line as it is drawn from left to right, so the closing full stop
        // comes first.
        Assert.StartsWith(".", label.PlainText.Split('\n')[^1]);

        LanguageScript.singleton.SetLanguage("EN");
        game.Wait(2);
        Assert.Equal((english, Anchor.UpperLeft), (label.Text, label.Alignment));
    }
}
