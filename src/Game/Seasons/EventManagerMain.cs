namespace Coilwalker.Game.Seasons;

/// <summary>
/// Decides once, as the scene starts, whether its event runs, and keeps the player's counts of its finds in the save.
/// The event's window and its spawner of finds sit on the same object and are enabled only while it runs.
/// </summary>
[RunOrder(-8)]
public sealed class EventManagerMain : Component
{
    /// <summary>The manager of the event that runs in this scene; none when no event runs.</summary>
    public static EventManagerMain? instance { get => field.OrNull(); private set; }

    public EventData EventData { get; set; } = new();

    public DateTime StartDate { get; private set; }

    /// <summary>The midnight at which the end day begins: the end day itself is outside.</summary>
    public DateTime EndDate { get; private set; }

    public EventControllerUI? controllerUI { get; private set; }

    public EventControllerSpawn? controllerSpawn { get; private set; }

    public Action? OnEventIsActive { get; set; }

    public Action? OnEventIsNotActive { get; set; }

    /// <summary>The event's icon for the HUD's mini panel; may be absent.</summary>
    public SceneObject? iconEvent { get; set; }

    public bool IsActive { get; private set; }

    /// <summary>The key of a count: the event's name and the type of find, such as NY2025272.</summary>
    public string FindKey(int findID) => EventData.eventName + findID.ToText();

    /// <summary>The key that says that the stage with this reward has been paid, such as Hat805Easter.</summary>
    public string RewardKey(string rewardProductCode) => rewardProductCode + EventData.eventName;

    /// <summary>Counts one kept find of this type for the event.</summary>
    public void AddNewFind(int findID)
    {
        string key = FindKey(findID);
        Settings.SetInt(key, Count(key) + 1);
        Settings.Flush();
        controllerUI?.ShowData();
    }

    /// <summary>The count of this type; reading it stores a 0 where there was none.</summary>
    public int GetFindsCount(int findID)
    {
        string key = FindKey(findID);
        if (!Settings.Has(key))
            Settings.SetInt(key, 0);
        return Count(key);
    }

    /// <summary>Hands finds in: the count never goes below 0.</summary>
    public void DelFind(int findID, int findsCountToDel)
    {
        string key = FindKey(findID);
        Settings.SetInt(key, Math.Max(0, Count(key) - Math.Max(0, findsCountToDel)));
    }

    public void SetupDates()
    {
        // A damaged date names no day, and then the event never runs.
        StartDate = Midnight(EventData.startYear, EventData.startMonth, EventData.startDay) ?? DateTime.MaxValue;
        EndDate = Midnight(EventData.endYear, EventData.endMonth, EventData.endDay) ?? DateTime.MinValue;
    }

    public void AddIconToMiniPanel()
    {
        if (iconEvent is null || MiniPanel.instance?.FreeSlot is not { } slot)
            return;

        iconEvent.SetParent(slot, keepWorldPose: false);
        if (iconEvent.Get<UiRect>() is { } rect)
            rect.Offset = new Vector2(rect.Size.X / 2, 0);
        else
            iconEvent.LocalPosition = Vector3.Zero;
        iconEvent.Show();
    }

    protected override void OnCreated()
    {
        controllerUI = Owner.Get<EventControllerUI>();
        controllerSpawn = Owner.Get<EventControllerSpawn>();
        controllerUI?.Enabled = false;
        controllerSpawn?.Enabled = false;
    }

    protected override void OnStart()
    {
        DateTime now = Clock.Now;
        SetupDates();
        IsActive = StartDate <= now && now <= EndDate;
        if (IsActive)
        {
            instance = this;
            AddIconToMiniPanel();
            OnEventIsActive?.Invoke();
        }
        else
        {
            iconEvent?.Hide();
            OnEventIsNotActive?.Invoke();
        }

        controllerUI?.Enabled = IsActive;
        if (controllerSpawn is { } spawn)
        {
            spawn.eventName = EventData.eventName;
            spawn.Enabled = IsActive;
        }
    }

    /// <summary>A record that is not a whole number, such as one damaged by hand, counts as none.</summary>
    private static int Count(string key) => Settings.Find(key) is int count ? Math.Max(0, count) : 0;

    private static DateTime? Midnight(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : null;
}
