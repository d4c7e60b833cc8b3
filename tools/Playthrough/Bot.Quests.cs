namespace Coilwalker.Playthrough;

/// <summary>A quest's help circle on the map, in which its find lies.</summary>
public sealed record HelpCircle(int Target, Vector2 Centre, float Radius);

// The villagers' quests: taken from their givers, their finds looked for in the help circle once the detector can
// reach them, and handed in at once.
public sealed partial class Bot
{
    /// <summary>The last level of help that still draws a circle, nine metres across, before the exact spot.</summary>
    private const int NarrowestHelp = MapScript.LastHelpLevel;

    private readonly Dictionary<HelpCircle, float> _circleLanes = [];
    private List<QuestEntry> _story = [];
    private List<QuestEntry> _sideQuests = [];

    public bool IsTheStoryOver => _story.Count > 0 && QuestNumber >= _story.Count;

    private static int QuestNumber => Stored(SaveKeys.QuestNumber);

    private static int Stored(string key) => Settings.GetInt(MapID.Key(key));

    /// <summary>Each quest with its site and the key of its stored state, the story's current one first.</summary>
    private IEnumerable<(QuestEntry Quest, QuestSite Site, string State, bool IsMain)> OpenQuests()
    {
        if (QuestNumber < _story.Count)
            yield return (_story[QuestNumber], Spots.MainQuests[QuestNumber], SaveKeys.QuestStatus, true);

        foreach ((int index, QuestEntry quest) in _sideQuests.Index())
        {
            string state = SaveKeys.QuestAdd(quest.Id);
            if (Stored(state) < QuestScript.Done)
                yield return (quest, Spots.SideQuests[index], state, false);
        }
    }

    private void ReadTheQuests()
    {
        _story = QuestEntry.ReadAll(XMLItems.QuestsTable);
        _sideQuests = QuestEntry.ReadAll(XMLItems.SideQuestsTable);
    }

    private bool IsWithinReach(QuestEntry quest) => _depths.GetValueOrDefault(quest.Target, float.MaxValue) <= Reach;

    private static bool IsLookedFor(int target) =>
        Stored(SaveKeys.QuestStatus) == QuestScript.Taken && Stored(SaveKeys.QuestTarget) == target;

    private bool IsAnyQuestFound() => OpenQuests().Any(open => Stored(open.State) == QuestScript.Found);

    /// <summary>Hands in what was found, and takes the story's next quest and any side quest the detector can do.</summary>
    private void TendTheQuests()
    {
        foreach ((QuestEntry quest, QuestSite site, string state, bool isMain) in OpenQuests().ToList())
        {
            int status = Stored(state);
            if (status == QuestScript.Found)
            {
                int before = Coins;
                TalkTo(site.Giver.Point);
                ClickWhenShown("HandIn");
                RunFrames(2);
                Journal.Quest(Played, Outings, quest, isMain, Coins - before, Reach, _depths[quest.Target]);
                Press(Key.Escape);
                RunFrames(2);
                status = Stored(state);
            }

            // The story's quests are offered one after another. The side quests' circles are as wide as the story's
            // first, and the help that narrows them is not offered on their rows, so they are left to the player.
            if (status == QuestScript.Offered && isMain && QuestNumber < _story.Count)
            {
                (QuestEntry Quest, QuestSite Site, string State, bool IsMain) current = isMain
                    ? (_story[QuestNumber], Spots.MainQuests[QuestNumber], state, true)
                    : (quest, site, state, false);
                TalkTo(current.Site.Giver.Point);
                ClickWhenShown("TakeQuest");
                RunFrames(2);
                Note($"took quest {current.Quest.Id} ({current.Quest.Name})");
                Press(Key.Escape);
                RunFrames(2);
            }
        }
    }

    /// <summary>Comes up to a giver from a few steps away, as one does on foot, and opens the talk by its key.</summary>
    private void TalkTo(Vector2 giver)
    {
        if (Main.IsInDigView)
            LeaveTheDigView();
        // A window left open by the dig, such as the find's own, is closed first, as a player would.
        for (int attempt = 0; attempt < 3 && !CanReach("Talk"); attempt++)
        {
            DismissNotices();
            if (attempt > 0)
                Press(Key.Escape);
            GoTo(giver.X + 6, giver.Y + 6);
            Wait(1);
            GoTo(giver.X + 1, giver.Y + 1);
            CanReachSoon("Talk");
        }

        WaitUntil(() => CanReach("Talk"), description: "the giver offers to talk");
        Press(Key.E);
    }

    /// <summary>The help circle of a taken quest whose find the detector reaches, the story's first.</summary>
    private HelpCircle? QuestWithinReach()
    {
        foreach ((QuestEntry quest, _, string state, _) in OpenQuests())
        {
            if (Stored(state) != QuestScript.Taken || !IsWithinReach(quest))
                continue;

            if (!Settings.Has(MapID.Key(QuestScript.HelpPrefix + quest.Target.ToText())))
                continue;

            while (HelpLevel(quest.Target) < NarrowestHelp && AskForHelp(quest.Target))
            {
            }

            string name = quest.Target.ToText();
            if (MapScript.singleton?.HelpCircles3D?.Children.FirstOrDefault(ring => ring.Name == name) is { Shown: true } ring
                && ring.Get<QuestZone>() is { } zone)
            {
                return new HelpCircle(quest.Target, ring.Position.XZ, zone.sphereCollider!.Radius);
            }
        }

        return null;
    }

    private bool CanReachSoon(string control)
    {
        for (int frame = 0; frame < 60 && !CanReach(control); frame++)
            RunFrames();
        return CanReach(control);
    }

    private static int HelpLevel(int target) => Settings.GetInt(MapID.Key(QuestScript.HelpPrefix + target.ToText()));

    /// <summary>
    /// The quest list's help button plays a video and narrows the circle round a new centre, for a tenth off the reward.
    /// A circle of forty metres would take a player many batteries to sweep, so the bot asks as a player would.
    /// </summary>
    private bool AskForHelp(int target)
    {
        int level = HelpLevel(target);
        Press(Coilwalker.Content.Levels.OutdoorScene.QuestsKey);
        if (!CanReachSoon("Help"))
        {
            Note("the quest list offers no help");
            Press(Key.Escape);
            return false;
        }

        // Each help rests a while after it is pressed; the bot waits it out, as a player would over a cup of tea.
        if (Cooldowns.Remaining(nameof(CooldownButtonScript.CooldownName.CooldownHelp)) is { } rest && rest > TimeSpan.Zero)
        {
            Note($"the help rests for {((float)rest.TotalMinutes).ToText("0.#")} minutes; the bot waits");
            Skip(rest + TimeSpan.FromSeconds(1));
            RunFrames(2);
        }

        Click("Help");
        for (float waited = 0; waited < 60 && HelpLevel(target) == level; waited += FrameSeconds)
            RunFrames();
        RunFrames(2);
        DismissNotices();
        for (int window = 0; window < 3 && CanReach("Help"); window++)
            Press(Key.Escape);
        Note($"asked for help with find {target.ToText()}: level {HelpLevel(target).ToText()}");
        return HelpLevel(target) > level;
    }

    /// <summary>Where the story is now: the current quest's giver, or the last one's once it is over.</summary>
    private Vector2 StoryPlace() => Spots.MainQuests[Math.Min(QuestNumber, Spots.MainQuests.Count - 1)].Giver.Point;
}
