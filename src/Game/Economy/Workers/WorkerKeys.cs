namespace Coilwalker.Game.Economy;

/// <summary>
/// The stored keys of the hired workers, one set per worker index. They are global: every map shares the same five
/// workers, and they are written straight into the settings.
/// </summary>
public static class WorkerKeys
{
    /// <summary>The roster holds at most this many workers, numbered from 0.</summary>
    public const int Slots = 5;

    /// <summary>Which worker's choose-place page was opened last.</summary>
    public const string Chosen = "HiredManId";

    public static string Hired(int i) => "HrMan" + i.ToText();

    public static string Busy(int i) => "HrManBusy" + i.ToText();

    public static string Duration(int i) => "timeID" + i.ToText();

    public static string Radius(int i) => "radiusID" + i.ToText();

    public static string Start(int i) => "netHireDate" + i.ToText();

    public static string Reward(int i) => "HrManReward" + i.ToText();

    public static string RewardList(int i) => "HrManRewardList" + i.ToText();

    public static string MapX(int i) => "digPosX" + i.ToText();

    public static string MapY(int i) => "digPosY" + i.ToText();

    public static string DigX(int i) => "digX" + i.ToText();

    public static string DigY(int i) => "digY" + i.ToText();

    public static string Stamina(int i) => "stamina" + i.ToText();

    /// <summary>Hired, as the hire writes it.</summary>
    public static bool IsHired(int i) => Settings.GetInt(Hired(i)) == 1;

    public static bool IsBusy(int i) => Settings.GetInt(Busy(i)) == 1;

    public static bool HasReward(int i) => Settings.GetInt(Reward(i)) == 1;

    /// <summary>The keys of one job, from the send to the sale. The hired flag and the stamina stay.</summary>
    public static IEnumerable<string> Job(int i) =>
        [Busy(i), Start(i), Duration(i), Radius(i), Reward(i), RewardList(i), MapX(i), MapY(i), DigX(i), DigY(i)];
}
