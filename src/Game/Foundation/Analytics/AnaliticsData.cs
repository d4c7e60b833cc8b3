using System.Globalization;

namespace Coilwalker.Game.Foundation;

/// <summary>
/// The one way out for analytics events. Each goes to the product analytics and, if it is ready, to the mobile
/// analytics.
/// </summary>
public sealed class AnaliticsData
{
    public const string FirstPlayDateKey = "FirstPlayDate";
    public const string PlayDayKey = "PlayDay";

    private const string DateFormat = "yyyy-MM-dd";

    private AnaliticsData() { }

    public static AnaliticsData progress { get; } = new();

    public static bool IsCoreServicesReady() => SDKInitializationManager.instance is { coreServicesReady: true };

    /// <summary>1 on the first calendar day of play. It never goes down, even when the clock is set back.</summary>
    public static int GetPlayDay()
    {
        var today = DateOnly.FromDateTime(Clock.Now);
        string stored = Settings.GetText(FirstPlayDateKey);
        if (!DateOnly.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly first))
        {
            first = today;
            Settings.SetText(FirstPlayDateKey, today.ToString(DateFormat, CultureInfo.InvariantCulture));
        }

        int day = Math.Max(Settings.GetInt(PlayDayKey), today.DayNumber - first.DayNumber + 1);
        Settings.SetInt(PlayDayKey, day);
        return day;
    }

    /// <summary>The parameters may wait in a queue, so the sender must not touch them afterwards.</summary>
    public void sendAnalitics(string name, Dictionary<string, object?>? parameters = null)
    {
        ProductAnalyticsController.instance?.SendEvent(name, parameters);
        if (IsCoreServicesReady())
            Outside.MobileAnalytics.LogEvent(name, [.. (parameters ?? []).Select(entry => (entry.Key, ForMobile(entry.Value)))]);
    }

    /// <summary>Sends an event that happens once in a game; a stored flag of the same name remembers it.</summary>
    public void SendOnce(string name, Dictionary<string, object?>? parameters = null)
    {
        if (Settings.Has(name))
            return;

        sendAnalitics(name, parameters);
        Settings.SetInt(name, 1);
    }

    internal static string TextOf(object? value) =>
        value is float number ? number.ToText("G7") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static object ForMobile(object? value) => value is int or double ? value : TextOf(value);
}
