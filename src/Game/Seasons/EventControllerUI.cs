using System.Globalization;

namespace Coilwalker.Game.Seasons;

/// <summary>
/// The window of the running event: its title, the time left, and a row for each stage with the finds it needs, the
/// player's counts and the reward. Enabled by the manager only while the event runs, so only then does it build.
/// </summary>
public sealed class EventControllerUI : EventWindowRules
{
    public const string CountdownFormat = "{0}:{1:00}:{2:00}:{3:00}";

    /// <summary>The list scrolls as if it had this many rows, however many it has.</summary>
    private const int ScrollDivisor = 7;

    public EventManagerMain? manager { get; private set; }

    public EventControllerSpawn? controllerSpawn { get; private set; }

    public Label? eventTitle { get; set; }

    /// <summary>The parent of the stage rows.</summary>
    public SceneObject? eventStages { get; set; }

    /// <summary>One stage row, carrying an <see cref="EventStageUI"/>.</summary>
    public Template? eventStageTemplate { get; set; }

    /// <summary>Every type of find that a stage needs, each once.</summary>
    public List<int> findsAll { get; } = [];

    /// <summary>Every reward code, each once.</summary>
    public List<string> rewardsAll { get; } = [];

    public SceneObject? delAllFindsButton { get; set; }

    public SceneObject? delAllRewardsButton { get; set; }

    /// <summary>Days, hours, minutes and seconds, the days as a plain number: 1:02:03:04.</summary>
    public static string Countdown(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, CountdownFormat, (int)left.TotalDays, left.Hours, left.Minutes, left.Seconds);

    public void ShowData()
    {
        if (manager is null)
        {
            Log.Info("EventManager is NULL");
            return;
        }

        if (controllerSpawn is null)
        {
            Log.Info("EventControllerSpawn is NULL");
            return;
        }

        if (eventTitle is not null && LanguageScript.singleton is { } words)
            LanguageScript.SetDecoratedText(eventTitle, words.GetTranslation(manager.EventData.titleTranslationId));
        BuildEventStages();
        ShowMarkerAttentionUI(false);

        List<EventStageUI> rows = [.. (eventStages?.Children ?? []).Where(row => row.Shown).Select(row => row.Get<EventStageUI>()).OfType<EventStageUI>()];
        int current = -1;
        foreach ((int index, EventStageUI row) in rows.Index())
        {
            row.SetFindCountsCurrent(this);
            row.stage = index + 1;
            row.SetupStageName(index + 1);
            bool paid = row.GetFinishedStatus();
            if (current < 0 && !paid)
                current = index;
        }

        foreach ((int index, EventStageUI row) in rows.Index())
        {
            if (current < 0 || index < current)
            {
                row.SetStatusItemView(EventItemStatus.Finished);
            }
            else if (index == current)
            {
                row.SetStatusItemView(EventItemStatus.InProgress);
                scrollToElement?.ScrollToIndex(index, ScrollDivisor);
            }
            else
            {
                row.SetStatusItemView(EventItemStatus.NotFinished);
            }
        }
    }

    public void _DelAllFinds()
    {
        foreach (int id in findsAll)
            Settings.Delete(manager?.FindKey(id) ?? "");
        ShowData();
    }

    public void _DelAllRewards()
    {
        foreach (string code in rewardsAll)
            Settings.Delete(manager?.RewardKey(code) ?? "");
        ShowData();
    }

    protected override void OnStart()
    {
        manager = Owner.Get<EventManagerMain>();
        controllerSpawn = Owner.Get<EventControllerSpawn>();
        ShowData();
        if (manager is not null)
        {
            ShowMarkersOnce(manager.EventData.eventName.ToString());
            StartCountdown(manager.EndDate);
        }
    }

    private void BuildEventStages()
    {
        if (manager is null || eventStages is null || eventStageTemplate is null || eventStages.Children.Any(row => row.Shown))
            return;

        foreach ((int index, EventStage stage) in manager.EventData.eventStages.Index())
        {
            SceneObject row = eventStageTemplate.Spawn(eventStages);
            var rowUI = row.Require<EventStageUI>();
            rowUI.Init(stage.rewardProductCode);
            row.Name = manager.EventData.eventName + "-" + (index + 1).ToText();
            row.Show();
            if (!rewardsAll.Contains(stage.rewardProductCode))
                rewardsAll.Add(stage.rewardProductCode);

            foreach (EventFind need in stage.eventFindsNeed)
            {
                if (rowUI.eventFindUI_Template is not { } element)
                    break;

                SceneObject copy = element.Owner.Copy(element.Owner.Parent);
                copy.Show();
                var findUI = copy.Require<EventFindUI>();
                findUI.icon?.Sprite = BundleResources.Load<Sprite>(MainScript.FindPicture(need.findCode));
                findUI.SetupShowInfo(rowUI, need.findCode);
                rowUI.stageFindsUI.Add(findUI);
                rowUI.stageFinds.Add(need);
                if (!findsAll.Contains(need.findCode))
                    findsAll.Add(need.findCode);
            }
        }
    }
}
