namespace Coilwalker.Content.Seasons;

/// <summary>
/// The window of a seasonal event: its title and time left, and a card for each stage with the finds it needs, the
/// player's counts, the reward and its take button; with it, the windows that tell a find or a reward and confirm a
/// paid stage, and the event's round button for the HUD with its badge.
/// </summary>
public sealed class EventWindow
{
    private const float NeedSize = 104;

    public EventWindow(EventControllerUI rules, string name, Sprite icon)
    {
        Rules = rules;
        SceneObject list = Ui.Column().Named("Stages").Spaced(18);
        SceneObject scrolling = Ui.Scrolling("StageList", list);
        Window = Ui.Window(name + "Window", Caption.Blank, new Vector2(1500, 900),
                [
                    Ui.Line(
                        Ui.Text(SeasonWords.EndsIn, Lettering.Strong with { Color = Theme.Pencil }),
                        Ui.Text(Caption.Blank, Lettering.Strong).Named("TimeLeft").Giving(out Label timeLeft)),
                    Ui.Prose(SeasonWords.EventText, Lettering.Small),
                    scrolling,
                    .. DeveloperButtons(rules._DelAllFinds, rules._DelAllRewards, out SceneObject? delFinds, out SceneObject? delRewards),
                ])
            .Closable().Hidden();
        (rules.delAllFindsButton, rules.delAllRewardsButton) = (delFinds, delRewards);
        rules.eventTitle = Window.Find("Title")!.Require<Label>();
        rules.timerToEndDate = timeLeft;
        rules.eventStages = list;
        rules.eventStageTemplate = new Template(StageRow);
        rules.scrollToElement = scrolling.Add(new ScrollToElement { scrollRect = scrolling.Require<ScrollView>() });

        Info = Ui.Dialog(name + "Info", Caption.Blank,
                Ui.Picture(null, 260).Giving(out Picture picture),
                Ui.Prose(Caption.Blank).Giving(out Label about))
            .Closable().Hidden();
        (rules.dataWindow, rules.dataIcon, rules.dataName, rules.dataDescription) = (Info, picture, Info.Find("Title")!.Require<Label>(), about);

        Reward = Ui.Dialog(name + "Reward", SeasonWords.YoursNow,
                Ui.Picture(null, 260).Giving(out Picture prize),
                Ui.Heading(Caption.Blank).Giving(out Label prizeName))
            .Closable().Hidden();
        (rules.rewardWindow, rules.rewardIcon, rules.rewardName) = (Reward, prize, prizeName);

        SceneObject badge = Ui.Surface("Attention", Skins.Dot).Tinted(Theme.Bad).Sized(34, 34).Pinned(Anchor.UpperLeft, 8, -8).Hidden();
        rules.markersAttentionUI = [badge];
        Icon = Ui.RoundButton(name + "Button", icon, Toggle, 104).With(
                badge,
                Ui.KeyCap(Key).Fitted().Pinned(Anchor.UpperRight, 6, 6),
                Ui.Text(SeasonWords.Event, Lettering.Strong.Outlined with { Size = 23 }).Sized(124, 36).Pinned(Anchor.LowerCentre, 0, -34))
            .Hidden();
        Icon.Require<Button>().Shortcut = Key;
    }

    public const Key Key = Engine.Devices.Key.N;

    public EventControllerUI Rules { get; }

    public SceneObject Window { get; }

    public SceneObject Info { get; }

    public SceneObject Reward { get; }

    /// <summary>The round button for the HUD's mini panel, hidden until the event runs.</summary>
    public SceneObject Icon { get; }

    private void Toggle() => Window.Shown = !Window.Shown;

    /// <summary>With <c>--developer</c>, a row under the list that wipes the event's counts or its paid stages.</summary>
    internal static IEnumerable<SceneObject> DeveloperButtons(
        Action deleteFinds, Action deleteRewards, out SceneObject? findsButton, out SceneObject? rewardsButton)
    {
        (findsButton, rewardsButton) = (null, null);
        if (!Device.IsDeveloper)
            return [];

        findsButton = Ui.Button("DelAllFinds", SeasonWords.DeleteFinds, deleteFinds, Tone.Danger).Fitted();
        rewardsButton = Ui.Button("DelAllRewards", SeasonWords.DeleteRewards, deleteRewards, Tone.Danger).Fitted();
        return [Ui.Line(findsButton, rewardsButton).Named("DeveloperButtons").Spaced(20)];
    }

    /// <summary>One stage: its label, the finds that it needs, its reward and the take button.</summary>
    private static SceneObject StageRow()
    {
        var row = new EventStageUI();
        SceneObject need = NeedElement();
        var needUI = need.Require<EventFindUI>();
        SceneObject done = Ui.Picture(Glyphs.Tick, 70).Tinted(Theme.Good).Named("Done").Hidden();
        SceneObject take = Ui.Button("TakeReward", SeasonWords.Take, row._GetReward);
        SceneObject card = Ui.Line(
                Ui.Text(Caption.Blank, Lettering.Strong).Named("Stage").Sized(300, 60).Giving(out Label label),
                Ui.Row(need).Named("Needs").Spaced(14).Growing(),
                Ui.Picture(null, 120).Named("RewardPicture").Giving(out Picture reward).Clickable(row._ShowDataReward),
                Ui.Box("Action", 240, 90, take.Sized(240, Ui.ButtonHeight).Pinned(Anchor.MiddleCentre), done.Pinned(Anchor.MiddleCentre)))
            .Named("StageRow").Spaced(24).Padded(new Margins(28, 12)).Tall(150).On(Skins.Card)
            .With(new FadeGroup(), row);
        (row.levelText, row.buttonGet, row.canvasGroup, row.rewardIcon) = (label, take.Require<Button>(), card.Require<FadeGroup>(), reward);
        row.eventFindUI_Template = needUI;
        row.colorTextNeedStatus = [Theme.Bad, Theme.Good];
        row.objectsOn = [done];
        row.objectsOff = [take];
        return card;
    }

    /// <summary>A needed find: its picture and the count, which is pressed to tell what it is.</summary>
    private static SceneObject NeedElement()
    {
        SceneObject element = Ui.Column(
                Ui.Picture(null, NeedSize - 20).Giving(out Picture icon),
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 26 }).Sized(NeedSize, 30).Giving(out Label count))
            .Named("Need").Spaced(2).Sized(NeedSize, NeedSize + 16)
            .With(new Picture { Color = Color.Clear }).Clickable(null).Hidden();
        var rules = element.Add(new EventFindUI { icon = icon, countText = count, button = element.Require<Button>() });
        if (Device.IsDeveloper)
        {
            rules.addFindButton = Ui.Button("AddFind", SeasonWords.OneMore, rules._AddFind, Tone.Other).Sized(64, 44).Pinned(Anchor.UpperRight, 8, 8);
            element.AddChild(rules.addFindButton);
        }

        return element;
    }
}
