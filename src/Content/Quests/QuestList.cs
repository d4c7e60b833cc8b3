namespace Coilwalker.Content.Quests;

/// <summary>
/// The quest list: a tab of the running quests and a tab of everything the finished main quests said, with a page on
/// the right on which the picked row is read whole.
/// </summary>
public static class QuestList
{
    private const float RowHeight = 150;

    /// <summary>How long a help button rests after it is pressed.</summary>
    private const string HelpCooldown = "00:00:10:00";

    public static SceneObject Build(QuestScript quests, RewardedAdsScript broker)
    {
        SceneObject mainRow = Row(QuestScript.MainRowName, mainQuest: true);
        SceneObject sideRow = Row(QuestScript.SideRowName, mainQuest: false).Hidden();
        SceneObject finishedRow = Row("Finished", mainQuest: true).Hidden();
        SceneObject current = Ui.Column(mainRow.Hidden(), sideRow).Named("CurrentRows").Spaced(12);
        SceneObject finished = Ui.Column(finishedRow).Named("FinishedRows").Spaced(12);
        SceneObject currentPage = Ui.Scrolling("CurrentQuests", current);
        SceneObject finishedPage = Ui.Scrolling("FinishedQuests", finished).Hidden();

        SceneObject tabs = Ui.Tabs(Ui.Row(
            Ui.Tab("CurrentTab", QuestWindowWords.Current, currentPage, Icons.Quest),
            Ui.Tab("FinishedTab", QuestWindowWords.Finished, finishedPage, Icons.Done)));
        foreach (Toggle tab in tabs.GetAllBelow<Toggle>(includeHidden: true))
            tab.OnChange = _ => quests.SetColorButton();

        SceneObject lists = Ui.Column(tabs, currentPage, finishedPage).Named("Lists").Spaced(16).Wide(880).Filling().Growing();
        SceneObject detail = Ui.Column(
                Ui.Picture(null, 220).Giving(out Picture photo),
                Ui.Text(Caption.Blank, Lettering.Heading).Giving(out Label name).Sized(560, 50),
                Ui.Scrolling("Detail", Ui.Column(Ui.Prose(QuestWindowWords.PickARow).Giving(out Label text)).Spaced(0)))
            .Named("Reading").Spaced(14).Wide(600).Growing();

        SceneObject window = Ui.Window("QuestList", QuestWindowWords.Quests, new Vector2(1640, 920),
                Ui.Row(lists, Ui.Divider().Sized(2, 0).Filling(), detail).Spaced(30).Filling().Growing().With(new ReadingOrder()))
            .Closable()
            .With(new RewardedAdsInternetChecker { rewardedAdsScript = broker })
            .Hidden();

        broker.listQuestsGreed = current;
        (quests.List_Quests_Greed, quests.List_Quests_Greed_End) = (current, finished);
        (quests.templateCurrentMainQuestInQuestsList, quests.templateAddQuestInQuestsList) = (mainRow, sideRow);
        quests.templateFinishedMainQuestInQuestsList = finishedRow;
        (quests.List_Quests, quests.List_Quests_End) = (currentPage, finishedPage);
        quests.scrolQuestsList = [currentPage.Require<ScrollView>(), finishedPage.Require<ScrollView>()];
        (quests.QuestListCurText, quests.QuestListCurPhoto, quests.QuestListCurPersonName) = (text, photo, name);
        (quests.QuestionMarkBg, quests.QuestionGoodBgMain, quests.QuestionGoodBg) = (Skins.RoundButton, Skins.RoundButtonLit, Skins.GreenButton);
        return window;
    }

    /// <summary>A card with the giver's face, what they said and the quest's mark; a click reads it on the right.</summary>
    private static SceneObject Row(string name, bool mainQuest)
    {
        var row = new HelpScriptCur { mainQuest = mainQuest };
        SceneObject card = Ui.Line(
                Ui.Picture(null, 110).Giving(out Picture photo),
                Ui.Prose(Caption.Blank, Lettering.Body with { Size = 24 }).Giving(out Label description).Tall(RowHeight - 30).Growing(),
                HelpSlot(row),
                Ui.Box("Status", 84, 84, Ui.Picture(Icons.Quest, 64).Giving(out Picture glyph).Pinned(Anchor.MiddleCentre))
                    .On(Skins.RoundButton).Giving(out Picture badge))
            .Named(name).Spaced(18).Padded(new Margins(16, 10)).Tall(RowHeight).On(Skins.Card).With(row);
        (row.photo, row.description, row.statusGlyph, row.statusBackground) = (photo, description, glyph, badge);
        return card.Clickable(row._ShowInfo);
    }

    /// <summary>The help button, and in its place while there is no connection a cloud that says why there is none.</summary>
    private static SceneObject HelpSlot(HelpScriptCur row)
    {
        SceneObject noInternet = Ui.Picture(Icons.Cloud, 60).Named("NoInternet").Tinted(Theme.Bad).Pinned(Anchor.MiddleCentre);
        SceneObject noVideo = Ui.Picture(Icons.Video, 60).Named("NoVideo").Tinted(Theme.Bad).Pinned(Anchor.MiddleCentre).Hidden();
        SceneObject warning = Ui.Box("HelpWarning", 84, 84, noInternet, noVideo).Pinned(Anchor.MiddleCentre).Hidden();
        (row.helpButtonWarning, row.helpButtonWarningNoInternet, row.helpButtonWarningNoAds) = (warning, noInternet, noVideo);
        return Ui.Box("HelpSlot", 84, 84, HelpButton(row).Pinned(Anchor.MiddleCentre), warning);
    }

    /// <summary>
    /// The help to find the row's target: a magnifier before any, then a video with the narrowings left, and at last the
    /// pin of the exact spot, which is free. Exactly one of the five glyphs is shown, and while the button rests, the
    /// time it has left over them.
    /// </summary>
    private static SceneObject HelpButton(HelpScriptCur row)
    {
        SceneObject[] glyphs =
        [
            Ui.Picture(Icons.Pin, 60).Named("Exact"),
            .. new[] { 1, 2, 3 }.Select(left => Ui.Box($"Narrow{left.ToText()}", 84, 84,
                Ui.Picture(Icons.Video, 54).Pinned(Anchor.MiddleCentre),
                NarrowingsLeft(left))),
            Ui.Picture(Icons.Magnifier, 60).Named("First"),
        ];
        foreach (SceneObject glyph in glyphs)
            glyph.Pinned(Anchor.MiddleCentre).Hidden();
        // The wait comes after the glyphs, so that showing a level's glyph by its place never shows it.
        SceneObject wait = Ui.Patch("Wait", Theme.Ink.WithAlpha(0.7f)).Stretched()
            .With(Ui.Text("", Lettering.Small.Light with { Size = 17 }).Stretched())
            .Hidden();
        SceneObject button = Ui.Box("Help", 84, 84, [.. glyphs, wait]).On(Skins.RoundButton).Clickable(row.GetHelp)
            .With(new CooldownButtonScript
            {
                cooldownName = CooldownButtonScript.CooldownName.CooldownHelp,
                cooldown = HelpCooldown,
                customTextWait = wait,
            });
        row.helpButton = button;
        return button;
    }

    /// <summary>A bubble on the rim, as the camp's counters are, so that the number reads over the brass.</summary>
    private static SceneObject NarrowingsLeft(int left) =>
        Ui.Box("Left", 36, 36, Ui.Text(left.ToText(), Lettering.Strong.Light with { Size = 22 }).Stretched())
            .With(new Picture { Sprite = Skins.Dot, Color = Theme.Bad }).Pinned(Anchor.UpperRight, 6, 6);
}
