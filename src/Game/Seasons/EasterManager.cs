namespace Coilwalker.Game.Seasons;

/// <summary>The rewards of the spring event of fixed dates.</summary>
public enum EasterRewardType
{
    None,
    Tent404,
    Lamp704,
    Hat805,
    Jacket905,
    Pant1005,
    Shoes1105,
    Vehicle1702,
    Quadcopter1900,
}

/// <summary>The state of a row of the spring event of fixed dates.</summary>
public enum EasterItemStatus
{
    Finished,
    InProgress,
    NotFinished,
}

/// <summary>
/// The spring event of fixed dates: its days, finds and rewards are set in its components, and its counts have keys
/// of their own. It decides as it is created, before anything starts.
/// </summary>
[RunOrder(-9)]
public sealed class EasterManager : Component
{
    public const string CountPrefix = "EasterFind";
    public const string PaidSuffix = "EasterEvent2024";
    public const string MarkersShownKey = "Easter2024ShowMarkerAttentionInFirstStart";
    public const int MostFinds = 99999;

    public static EasterManager? instance { get => field.OrNull(); private set; }

    public DateTime startDate { get; } = new(2024, 4, 16);

    /// <summary>The event ends as this day begins.</summary>
    public DateTime endDate { get; } = new(2024, 5, 20);

    public EasterControllerUI? controllerUI { get; private set; }

    public EasterControllerSpawn? controllerSpawn { get; private set; }

    public Action? OnEventIsActive { get; set; }

    public Action? OnEventIsNotActive { get; set; }

    public int GetFindsCount(int id)
    {
        string key = CountPrefix + id.ToText();
        if (!Settings.Has(key))
            Settings.SetInt(key, 0);
        return Count(key);
    }

    public void AddNewFind(int id)
    {
        string key = CountPrefix + id.ToText();
        Settings.SetInt(key, Math.Min(MostFinds, GetFindsCount(id) + 1));
        controllerUI?.ShowData();
    }

    public void DelFind(int id, int count)
    {
        string key = CountPrefix + id.ToText();
        Settings.SetInt(key, Math.Clamp(Count(key) - count, 0, MostFinds));
    }

    protected override void OnCreated()
    {
        DateTime now = Clock.Now;
        bool isActive = startDate <= now && now <= endDate;
        if (isActive)
        {
            instance = this;
            OnEventIsActive?.Invoke();
        }
        else
        {
            OnEventIsNotActive?.Invoke();
        }

        controllerUI = Owner.Get<EasterControllerUI>();
        controllerSpawn = Owner.Get<EasterControllerSpawn>();
        controllerUI?.Enabled = isActive;
        controllerSpawn?.Enabled = isActive;
    }

    private static int Count(string key) => Settings.Find(key) is int count ? Math.Clamp(count, 0, MostFinds) : 0;
}
