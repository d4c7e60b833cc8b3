/*
 * Drives whole games through the camp, the valley, a quest and the tutorial, and at each stop
 * collects the key caps that overlap a word of their own button. The tests share one table of
 * languages and screen sizes and one measuring method, Covered, which reads the scene that is live
 * when it is enumerated. Each test brings the game to a screen, waits for it to settle and adds
 * what it finds to a list. The list is asserted empty only at the end, so one failing run names
 * the trouble on all the screens it visited.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

/// <summary>A key's cap on a button sits beside the button's words and never over them, in every window and HUD.</summary>
public sealed class KeyBadgeJourneys
{
    /// <summary>The camp's windows by their keys, as a player opens them from the menu.</summary>
    private static readonly Key[] Windows = [Key.B, Key.C, Key.H, Key.V, Key.P, Key.T, Key.I, Key.O, Key.Enter];

    /// <summary>
    /// Pairs a left-to-right and a right-to-left language with a 16:9 and a 4:3 screen, as the side
    /// the words start from and the room they have differ between the rows.
    /// </summary>
    public static TheoryData<string, int, int> Screens { get; } = new()
    {
        { LanguageCodes.English, 1280, 720 },
        { LanguageCodes.Arabic, 1280, 720 },
        { LanguageCodes.English, 1024, 768 },
        { LanguageCodes.Arabic, 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_shown_key_cap_covers_a_word_of_its_button(string language, int width, int height)
    {
        using var game = TestGame.InTheCamp(
            () => Settings.SetText(SaveKeys.Language, language), new DriverOptions { ScreenSize = new(width, height) });
        game.Wait(1);
        // The spread walks Covered to its end here. Covered is lazy, so a result kept unenumerated
        // would measure whatever screen is up later instead of this one.
        List<string> covered = [.. Covered("camp")];

        foreach (Key window in Windows)
        {
            game.Press(window);
            // Covered skips caps below half alpha, so a reading taken while a window still fades
            // in could pass without having measured anything.
            game.Wait(0.5f);
            covered.AddRange(Covered(window.ToString()));
            // The window is closed before the next key is pressed, so that the next reading is not
            // taken through a pile of windows.
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }

        Assert.Empty(covered);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_shown_key_cap_covers_a_word_in_the_valley_the_dig_view_or_the_find_window(string language, int width, int height)
    {
        using var game = TestGame.OnTheMap(
            () => Settings.SetText(SaveKeys.Language, language), new DriverOptions { ScreenSize = new(width, height) });
        List<string> covered = [.. Covered("walking")];

        game.TakeOutTheDetector();
        game.Wait(0.5f);
        covered.AddRange(Covered("searching"));
        game.GoDownIntoTheDigView();
        game.Wait(1);
        covered.AddRange(Covered("the dig view"));
        game.TakeTheSpade();
        game.Wait(0.5f);
        covered.AddRange(Covered("the dig view with the spade"));
        // First throws when the dig view holds no find, so the place where the game starts must
        // have one.
        game.DigUp(game.FindsInTheDigView().First());
        game.Wait(0.5f);
        covered.AddRange(Covered("the cleaning card"));
        game.RubCleanIfDirty();
        game.Wait(1);
        covered.AddRange(Covered("the find window"));

        Assert.Empty(covered);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_shown_key_cap_covers_a_word_of_the_quest_dialog_or_the_quest_list(string language, int width, int height)
    {
        QuestSite first = Spots.MainQuests[0];
        // The player starts one unit from the giver on both axes, about 1.4 units away, to have
        // him close at hand.
        using var game = TestGame.OnTheMap(
            () => Settings.SetText(SaveKeys.Language, language),
            new DriverOptions { ScreenSize = new(width, height) },
            first.Giver.Point + new Vector2(1, 1));
        game.TalkTo(first.Giver.Point);
        game.WaitUntil(() => game.CanReach("TakeQuest"), description: "the giver offers his quest");
        game.Wait(0.5f);
        List<string> covered = [.. Covered("the quest dialog")];
        game.Click("TakeQuest");
        game.RunFrames(2);
        game.CloseTheWindow();
        game.Wait(0.5f);
        game.Press(Key.J);
        game.Wait(1);
        covered.AddRange(Covered("the quest list"));

        Assert.Empty(covered);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_shown_key_cap_covers_a_word_on_the_tutorials_screens(string language, int width, int height)
    {
        // The other tests start in the camp or on the map. This one launches from the beginning,
        // because consent, the title and the lessons have to be passed in that order.
        using var game = new TestGame(new DriverOptions { ScreenSize = new(width, height) });
        game.Launch(() => Settings.SetText(SaveKeys.Language, language));
        game.Wait(1);
        game.GiveConsent();
        game.ClickWhenShown("Play");
        game.Wait(0.5f);
        List<string> covered = [.. Covered("the title")];
        game.ClickWhenShown("Close");
        game.WaitUntil(() => game.CanReach("InstructorOk"));
        game.Wait(1.5f);
        covered.AddRange(Covered("the first lesson"));

        game.Click("InstructorOk");
        // Walking for a second takes the tutorial on from its first lesson. The key is let go
        // before the reading, or the player would still be walking through the steps that follow.
        game.Down(Key.W);
        game.Wait(1);
        game.Up(Key.W);
        game.Wait(1);
        covered.AddRange(Covered("the lesson on the detector"));
        game.Press(Key.F);
        game.WaitUntil(() => game.CanReach("DetectorOff"));
        game.Wait(1);
        covered.AddRange(Covered("searching in the meadow"));
        game.GoTo(0.9f, 5.6f);
        // The wait hangs on the tutorial's own numbering: if a step is added or removed before the
        // dig view, this 4 has to move with it.
        game.WaitUntil(() => TutorialEvents.instance!.CurStep == 4, description: "the instructor teaches the dig view");
        game.Wait(1);
        covered.AddRange(Covered("the lesson on the dig view"));
        game.Press(Key.Space);
        game.WaitUntil(() => game.CanReach("DigGround"));
        game.Wait(1);
        covered.AddRange(Covered("the meadow's dig view"));

        Assert.Empty(covered);
    }

    /// <summary>Each shown cap that meets the letters of a word on the same button.</summary>
    private static IEnumerable<string> Covered(string where)
    {
        foreach (KeyBadge badge in Scenes.FindAll<KeyBadge>())
        {
            if (!badge.Owner.IsActive || badge.Owner.Require<FadeGroup>().Alpha < 0.5f || badge.Owner.GetAbove<Control>() is not { } button)
                continue;
            Rect cap = OnScreen.Bounds(badge.Owner);
            // The letter on the cap is itself a label below the button, so labels under a KeyBadge
            // are left out; otherwise a cap would be reported for covering its own letter.
            IEnumerable<Label> words = button.Owner.GetAllBelow<Label>()
                .Where(label => label.Owner.IsActive && label.Text != "" && label.Owner.GetAbove<KeyBadge>() is null);
            foreach (Label word in words)
            {
                // Measures the words and not the label's box, since a label stretched across its
                // button would meet the cap even where its letters stand well clear.
                if (cap.Overlaps(OnScreen.Words(word)))
                    yield return $"{where}: the key of {button.Owner.Name} covers \"{word.Text}\"";
            }
        }
    }
}
