/*
 * Builds the hidden quest window from two pages in one dialog, the asking page and the reward
 * page, and hands their parts to a QuestScript. Build makes the pages, then the window, and last
 * fills the script's fields, through which the script can reach the glows, buttons and labels
 * later. The window starts on the asking page with the take button and the first glow; the hand-in
 * parts and the reward page start hidden. Taking and handing in both end in GoQuest with
 * FromTheDialog.
 */
using Coilwalker.Content.Modelling;
using Coilwalker.Content.Sale;

namespace Coilwalker.Content.Quests;

/// <summary>
/// The page on which a giver asks, reminds and thanks: their portrait and name, what they say, and the button of the
/// quest's state. After a hand-in the same window turns to the reward page.
/// </summary>
public static class QuestDialog
{
    private const float PortraitSize = 250;

    /// <summary>The thanks for a find are short, and leave the room to the hand-in button.</summary>
    private const float TextHeightFound = 250;

    /// <summary>
    /// The scroll view starts at this size, and the script gets it together with the found height,
    /// 330 against 250, so both come from here.
    /// </summary>
    private static readonly Vector2 TextSize = new(640, 330);

    /// <summary>
    /// Overwrites the script's references, so after a second call with the same script they point
    /// at the newer window only.
    /// </summary>
    public static SceneObject Build(QuestScript quests, AnaliticsDataManager milestones)
    {
        SceneObject toDo = Ui.Surface("ToDo", Skins.Glow).Tinted(Palette.Lamplight.WithAlpha(0.55f)).Stretched(new Margins(-16, -16));
        SceneObject toHandIn = Ui.Surface("ToHandIn", Skins.Glow).Tinted(Palette.Grass.WithAlpha(0.6f)).Stretched(new Margins(-16, -16));
        SceneObject portrait = Ui.Column(
                Ui.Box("Portrait", PortraitSize, PortraitSize,
                    toDo,
                    toHandIn.Hidden(),
                    Ui.Picture(null, PortraitSize).Giving(out Picture photo).Pinned(Anchor.MiddleCentre),
                    Ui.Picture(Icons.Quest, 84).Giving(out Picture glyph).Pinned(Anchor.UpperRight, -6, -6)),
                Ui.Text(Caption.Blank, Lettering.Heading).Giving(out Label name).Sized(PortraitSize + 60, 50))
            .Named("Giver").Spaced(10);

        SceneObject words = Ui.Scrolling("Said", Ui.Column(Ui.Prose(Caption.Blank).Giving(out Label said)).Spaced(0))
            .Sized(TextSize.X, TextSize.Y);
        // Enter is bound to this button, to the hand-in button and to the one on the reward page;
        // at the start this is the only one of them not hidden.
        SceneObject take = Ui.Button("TakeQuest", Caption.Blank, () => TakeQuest(quests, milestones), icon: Icons.Quest).WithKey(Key.Enter);
        SceneObject handIn = Ui.Button("HandIn", Caption.Blank, () => quests.GoQuest(QuestScript.FromTheDialog), Tone.Other, Icons.Coin).WithKey(Key.Enter);
        SceneObject handInForVideo = Ui.Button("HandInForVideo", Caption.Blank, quests._OnButtonHandInForVideo, Tone.Other, Icons.Video);
        SceneObject page = Ui.Column(
                Ui.Line(portrait, words.Giving(out ScrollView scroll)).Spaced(40).Aligned(Anchor.UpperLeft),
                Ui.Row(take, handIn.Hidden(), handInForVideo.Hidden()).Named("Actions").Spaced(30))
            .Named("Ask").Spaced(26);

        // One instance serves three places: the slip is built around it, the reward page carries
        // it and the script refers to it.
        var receipt = new CheckBuildScript();
        SceneObject reward = Ui.Column(
                Ui.Text(QuestWindowWords.QuestComplete, Lettering.Title with { Color = Theme.Good }).Named("QuestFinish").Hidden()
                    .Tall(64),
                Ui.Amount(Icons.Coins, Caption.Blank, Lettering.Title with { Size = 64 }).Giving(out Label gold).Named("Gold")
                    .With(new QuestGoldAnimScript()),
                ReceiptWindow.Slip(receipt, out _),
                Ui.Paragraph(QuestWindowWords.RewardPaid).Filling(),
                Ui.Button("Close", QuestWindowWords.ThankYou, null, icon: Icons.Done).Giving(out Button thanks).WithKey(Key.Enter))
            .Named("Reward").Spaced(22).With(receipt).Hidden();

        SceneObject window = Ui.Dialog("QuestDialog", Caption.Blank, 1120, page, reward).Closable().Hidden();
        // Set only here because the button is built before the window that it hides.
        thanks.OnClick = window.Hide;
        quests.questDialogMain = page;
        quests.questDialogEnd = reward;
        quests.TextButtonQuest = take;
        quests.TextButtonQuestEnd = handIn;
        quests.TextButtonQuestEnd2X = handInForVideo;
        quests.checkBuildScript = receipt;
        quests.QuestCoinLogo = photo;
        quests.QuestPersonName = name;
        quests.QuestStatusDialog = glyph;
        quests.TextCurQuest = said;
        quests.dialogScroll = scroll;
        (quests.dialogTextSize, quests.dialogTextHeightFound) = (TextSize, TextHeightFound);
        // The places count: 0 is the glow for a quest to do, 1 the glow for one to hand in.
        quests.questDialogBg = [toDo, toHandIn];
        // The dialog's title is blank, and its label is found below "Banner". The search includes
        // hidden objects because the window is already hidden; without a "Banner" this line
        // throws.
        quests.TextQuestStatus = [window.Find("Banner")!.GetBelow<Label>(includeHidden: true)!];
        quests.QuestionGold = gold;
        quests.QuestFinish = reward.Find("QuestFinish");
        return window;
    }

    /// <summary>The take button is shown only while a quest is offered, so its first press is the first quest taken.</summary>
    private static void TakeQuest(QuestScript quests, AnaliticsDataManager milestones)
    {
        milestones._GetFirstQuest();
        quests.GoQuest(QuestScript.FromTheDialog);
    }
}
