/*
 * Builds the spring event's window, its two dialogs and its round button, and wires their parts
 * into the EasterControllerUI and EasterItemUI objects. The constructor turns the fixed table into
 * rows through Row, then gives each row the controller, which the static Row doesn't know. The
 * button starts hidden and is shown through the manager's OnEventIsActive callback.
 */
namespace Coilwalker.Content.Seasons;

/// <summary>
/// The window of the spring event of fixed dates: rows set here, each needing some of the five spring finds, and its
/// round button, which shows only while the event runs.
/// </summary>
public sealed class EasterWindow
{
    /// <summary>
    /// Needs holds one count for each of the five finds: Hat805 takes 3 + 3 + 1 = 7 finds and none
    /// of the last two. Code is both the key by which the item checks for the reward and the start
    /// of its shop key.
    /// </summary>
    private static readonly (string Code, EasterRewardType Reward, int[] Needs)[] Rows =
    [
        ("Tent404", EasterRewardType.Tent404, [3, 0, 0, 0, 0]),
        ("Hat805", EasterRewardType.Hat805, [3, 3, 1, 0, 0]),
        ("Jacket905", EasterRewardType.Jacket905, [2, 2, 2, 2, 1]),
    ];

    public EasterWindow(EasterControllerUI rules, EasterManager manager)
    {
        SceneObject list = Ui.Column(Rows.Select(Row)).Named("EasterRows").Spaced(18);
        // The spread adds nothing unless Device.IsDeveloper is true, so a player's window ends
        // with the list. The two buttons are discarded, as they already carry their actions.
        Window = Ui.Window("EasterWindow", SeasonWords.SpringTitle, new Vector2(1500, 900),
                [
                    Ui.Line(
                        Ui.Text(SeasonWords.EndsIn, Lettering.Strong with { Color = Theme.Pencil }),
                        Ui.Text(Caption.Blank, Lettering.Strong).Named("TimeLeft").Giving(out Label timeLeft)),
                    Ui.Prose(SeasonWords.EventText, Lettering.Small),
                    Ui.Scrolling("EasterList", list),
                    .. EventWindow.DeveloperButtons(rules._DelAllFinds, rules._DelAllRewards, out _, out _),
                ])
            .Closable().Hidden();
        (rules.easterItems, rules.timerToEndDate) = (list, timeLeft);
        // Hidden rows are included, because the window has just been hidden and its rows must get
        // their controller before it first opens.
        foreach (EasterItemUI row in list.GetAllBelow<EasterItemUI>(includeHidden: true))
            row.window = rules;

        // The title is blank until a find or reward is shown. Its label is looked up by the name
        // "Title" and must exist, or construction fails here.
        Info = Ui.Dialog("EasterInfo", Caption.Blank, Ui.Picture(null, 260).Giving(out Picture picture), Ui.Prose(Caption.Blank).Giving(out Label about))
            .Closable().Hidden();
        (rules.dataWindow, rules.dataIcon, rules.dataName, rules.dataDescription) = (Info, picture, Info.Find("Title")!.Require<Label>(), about);
        Reward = Ui.Dialog("EasterReward", SeasonWords.YoursNow, Ui.Picture(null, 260).Giving(out Picture prize), Ui.Heading(Caption.Blank).Giving(out Label prizeName))
            .Closable().Hidden();
        (rules.rewardWindow, rules.rewardIcon, rules.rewardName) = (Reward, prize, prizeName);

        // The lambda reads Window at the time of the click, so one button both opens and closes
        // it.
        Icon = Ui.RoundButton("EasterButton", Icons.Heart, () => Window.Shown = !Window.Shown, 104).With(
                Ui.Text(SeasonWords.Event, Lettering.Strong.Outlined with { Size = 23 }).Sized(124, 36).Pinned(Anchor.LowerCentre, 0, -34))
            .Hidden();
        // A plain assignment, which takes the place of a callback set earlier, so a manager serves
        // one such window.
        manager.OnEventIsActive = Icon.Show;
    }

    public SceneObject Window { get; }

    public SceneObject Info { get; }

    public SceneObject Reward { get; }

    public SceneObject Icon { get; }

    private static SceneObject Row((string Code, EasterRewardType Reward, int[] Needs) row)
    {
        var item = new EasterItemUI { keyToCheckExistence = row.Code, easterRewardType = row.Reward, findsCountNeed = row.Needs };
        List<Label> counts = [];
        SceneObject needs = Ui.Row().Named("Needs").Spaced(14).Growing();
        // Each pass has its own id, so each picture's click tells its own find. The labels are
        // added in the order of HandedIn, and the item receives them in that order.
        foreach (int id in EasterItemUI.HandedIn)
        {
            needs.AddChild(Ui.Column(
                    Ui.Picture(BundleResources.Load<Sprite>(MainScript.FindPicture(id)), 84),
                    Ui.Text(Caption.Blank, Lettering.Strong with { Size = 26 }).Sized(104, 30).Giving(out Label count))
                .Named("Need").Spaced(2).Sized(104, 120).With(new Picture { Color = Color.Clear }).Clickable(() => item._ShowDataFind(id)));
            counts.Add(count);
        }

        SceneObject take = Ui.Button("TakeReward", SeasonWords.Take, item._ShowReward);
        // The picture is looked up in the shop data by the code with a suffix: "Hat805" becomes
        // "Hat805VEID".
        SceneObject card = Ui.Line(
                Ui.Text(Caption.Blank, Lettering.Strong).Named("Stage").Sized(300, 60).Giving(out Label label),
                needs,
                Ui.Picture(ResourceLoader.LoadIcon(XMLItems.xml.getShopData(row.Code + "VEID")), 120).Named("RewardPicture")
                    .Giving(out Picture reward).Clickable(item._ShowDataReward),
                Ui.Box("Action", 240, 90, take.Sized(240, Ui.ButtonHeight).Pinned(Anchor.MiddleCentre)))
            .Named("EasterRow").Spaced(24).Padded(new Margins(28, 12)).Tall(150).On(Skins.Card).With(new FadeGroup(), item);
        (item.levelText, item.buttonGet, item.canvasGroup, item.rewardIcon, item.findCountCurrent) =
            (label, take.Require<Button>(), card.Require<FadeGroup>(), reward, counts);
        item.colorTextNeedStatus = [Theme.Bad, Theme.Good];
        return card;
    }
}
