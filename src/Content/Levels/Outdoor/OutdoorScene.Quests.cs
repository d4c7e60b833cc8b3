using Coilwalker.Content.Quests;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

// The people of the valley who want something: the giver of the main quest, the side characters and those who only
// greet; the quest dialog and the list, and their buttons on the HUD.
public sealed partial class OutdoorScene
{
    /// <summary>The quest list is the digger's journal.</summary>
    public const Key QuestsKey = Key.J;

    /// <summary>
    /// Above the bag with a mouse, as beside the lamp in the row it met the detector's screen; above the arc on a phone.
    /// </summary>
    private static readonly HudSlot QuestsSlot = new(116, new(-384, 240), new(-560, 90));

    private const float Earshot = 3;

    private SceneObject? _questList;

    private void AddQuests()
    {
        var quests = new QuestScript
        {
            QuestionMark = Icons.Quest,
            QuestionGood = Icons.Done,
            questionMarkSprite = [Icons.Question, Icons.Quest],
            PickedTab = Color.White,
            OtherTab = Color.White,
        };
        var side = new QuestAddManagerScript { QuestTake = Icons.Question, QuestFinish = Icons.Done };
        quests.QuestAddManagerScript = side;
        _roots.Add(new SceneObject("SideQuests").With(side));

        AddMainGiver(quests);
        side.QuestsPointsAdd = SidePlaces();
        _roots.Add(side.QuestsPointsAdd);
        _roots.Add(Greeters());

        quests.QuestionGoodOnCoin = _questNotice;
        quests.adsScript = _scripts.Root.Require<RewardedAdsScript>();
        SceneObject dialog = QuestDialog.Build(quests, _scripts.Milestones);
        SceneObject list = QuestList.Build(quests, quests.adsScript);
        _questList = list;

        // The dialog and the list cover the same middle of the screen, so one that opens closes the other.
        dialog.Add(new InterdependentObjectActivation { OnEnableActions = list.Hide });
        list.Add(new InterdependentObjectActivation { OnEnableActions = dialog.Hide });
        _windows.AddChild(dialog);
        _windows.AddChild(list);
        _walking.Hub.questDialogWindow = dialog;
        AddQuestButtons(quests, list);
    }

    private void AddMainGiver(QuestScript quests)
    {
        SceneObject points = new("QuestsPoints");
        foreach ((int index, QuestSite site) in Spots.MainQuests.Index())
            points.AddChild(new SceneObject($"QuestPoint{index.ToText()}") { LocalPosition = site.Giver.Position, LocalRotation = site.Giver.Rotation });
        points.Children[0].AddChild(FirstQuestArrow());

        SceneObject person = Figures("QuestPerson");
        SceneObject next = Figures("QuestPersonNext");
        SceneObject glyph = QuestGivers.Glyph("QuestStatusPerson", Icons.Quest);
        SceneObject nextGlyph = QuestGivers.Glyph("CanvasQuestNext", Icons.Quest).Hidden();
        next.AddChild(nextGlyph);
        SceneObject giver = new SceneObject("QuestGiver").With(person, glyph).With(quests, QuestGivers.Earshot(Earshot));

        (quests.QuestsPoints, quests.QuestPerson, quests.QuestPersonNext) = (points, person, next);
        (quests.CanvasQuest, quests.CanvasQuestNext) = (glyph, nextGlyph);
        quests.QuestStatusPerson = glyph.Require<SpriteVisual>();
        _roots.AddRange([points, giver, next]);
    }

    /// <summary>
    /// Two soft chevrons painted on the ground a little ahead of the player, which turn to the first giver. Like the
    /// small plants, they stay out of the dig view, which would show them across half the screen.
    /// </summary>
    private static SceneObject FirstQuestArrow() =>
        new SceneObject("HelpArrowForFirstQuest").With(new HelpArrowForFirstQuest()).With(
            new SceneObject("Arrow") { LocalPosition = new Vector3(0, 0.04f, 1.8f), Layer = Layers.Plants }.With(new SpriteVisual(Skins.GuideChevrons)
            {
                Facing = SpriteFacing.Flat, Material = SpriteVisual.Unlit, Size = new Vector2(1.4f), Color = MapScript.MainHelpColor with { A = 0.9f },
            }));

    /// <summary>One figure of every main giver, of which the quest's own is shown.</summary>
    private static SceneObject Figures(string name) => new SceneObject(name).With(
        QuestGivers.Main.Distinct().Select(villager => QuestGivers.Figure(villager, QuestScript.FigurePrefix + villager.Name).Hidden()));

    private static SceneObject SidePlaces()
    {
        SceneObject places = new("QuestsPointsAdd");
        foreach ((int index, QuestSite site) in Spots.SideQuests.Index())
        {
            var character = new QuestAddScript { hillbillyMonologType = (QuestAddScript.HillbillyMonologType)(index % 3) };
            places.AddChild(new SceneObject($"QuestPlace{index.ToText()}") { LocalPosition = site.Giver.Position, LocalRotation = site.Giver.Rotation }
                .With(QuestGivers.Figure(QuestGivers.Side[index], QuestGivers.Side[index].Name), QuestGivers.Glyph("Glyph", Icons.Quest))
                .With(character, QuestGivers.Earshot(Earshot), new SoundSource { Range = (2, 25) }));
        }

        return places;
    }

    private static SceneObject Greeters()
    {
        SceneObject greeters = new("Greeters");
        foreach ((int index, (People.Villager villager, int line)) in QuestGivers.Greeters.Index())
        {
            Spot spot = Spots.Greeters[index];
            greeters.AddChild(QuestGivers.Figure(villager, villager.Name)
                .With(new QuestsHello { curPersonNumber = line }, QuestGivers.Earshot(Earshot), new SoundSource { Range = (2, 25) }))
                .LocalPosition = spot.Position;
            greeters.Children[^1].LocalRotation = spot.Rotation;
        }

        return greeters;
    }

    /// <summary>The button that talks to a giver, and the one that opens the list, which wears the mark of a running quest.</summary>
    private void AddQuestButtons(QuestScript quests, SceneObject list)
    {
        SceneObject marks = Ui.Box("Marks", 48, 48,
                Ui.Picture(Icons.Question, 48).Named("Open"),
                Ui.Picture(Icons.Done, 48).Named("Found").Hidden())
            .Pinned(Anchor.UpperLeft, -4, 4);
        SceneObject talk = HudSlot.Vehicle.Holder("TalkHolder").With(
            marks,
            HudSlot.Vehicle.Button("Talk", Icons.Talk, QuestWindowWords.Talk, WalkingHud.ActionKey, _walking.Hub._OnQuestDialogButton));
        talk.Add(new ButtonDialogQuestScript { QuestScript = quests });
        quests.ButtonDialog = _walking.Hud.Panel.AddChild(talk.Hidden());

        SceneObject badge = Ui.Picture(Icons.Quest, 52).Named("RunningQuest").Pinned(Anchor.UpperLeft, -6, 6).Hidden();
        SceneObject open = QuestsSlot.Button("Quests", Icons.Book, QuestWindowWords.Quests, QuestsKey, () => OpenList(quests, list));
        open.Require<Button>().Shortcut = QuestsKey;
        _walking.Hud.Panel.AddChild(QuestsSlot.Holder("QuestsHolder").With(open, badge));
        quests.QuestStatusPlayer = badge;
    }

    private static void OpenList(QuestScript quests, SceneObject list)
    {
        if (list.IsActive)
        {
            list.Hide();
            return;
        }

        list.Show();
        quests.ShowTab(quests.List_Quests is not { Shown: false });
    }
}
