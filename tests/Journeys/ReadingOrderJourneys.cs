namespace Coilwalker.Tests;

/// <summary>
/// Read from the right, a window of two halves begins at the right: its list or its forms stand there, and what they
/// open lies at their left, as the settings and the shop do.
/// </summary>
public sealed class ReadingOrderJourneys
{
    [Theory]
    [InlineData("EN", false)]
    [InlineData("AR", true)]
    public void The_camps_windows_of_two_halves_begin_on_the_side_that_their_language_is_read_from(string language, bool fromTheRight)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.Language, language));

        // The button that opens a window, and two of its pieces in their order of reading.
        (string Button, Func<(SceneObject First, SceneObject Second)> Pieces)[] windows =
        [
            ("Backpack", Halves),
            ("Sell", Halves),
            ("Catalogue", Halves),
            ("Catalogue", () => (Scenes.Find("Coin0")!, Scenes.Find("Coin1")!)),
            ("Account", () => (Scenes.Find("Entry")!.Children[0], Scenes.Find("Entry")!.Children[^1])),
        ];
        foreach ((string button, Func<(SceneObject First, SceneObject Second)> pieces) in windows)
        {
            game.ClickWhenShown(button);
            game.Wait(0.3f);
            (SceneObject first, SceneObject second) = pieces();
            Assert.True(fromTheRight == OnScreen.Bounds(first).Centre.X > OnScreen.Bounds(second).Centre.X, $"{first.Name} of {button} in {language}");
            game.CloseTheWindow();
        }
    }

    [Theory]
    [InlineData("EN", false)]
    [InlineData("AR", true)]
    public void The_quest_list_begins_with_its_list_on_the_side_that_its_language_is_read_from(string language, bool fromTheRight)
    {
        using var game = TestGame.OnTheMap(() => Settings.SetText(SaveKeys.Language, language));
        game.ClickWhenShown("Quests");
        game.Wait(0.3f);
        (SceneObject list, SceneObject reading) = (Scenes.Find("Lists")!, Scenes.Find("Reading")!);
        Assert.Equal(fromTheRight, OnScreen.Bounds(list).Centre.X > OnScreen.Bounds(reading).Centre.X);
    }

    /// <summary>The two halves of the one window open.</summary>
    private static (SceneObject First, SceneObject Second) Halves() =>
        Scenes.Roots.SelectMany(root => root.Tree(includeHidden: false)).Single(node => node.Name == "Halves") is { Children: [var first, .., var second] }
            ? (first, second)
            : throw new InvalidOperationException("The window has no halves.");
}
