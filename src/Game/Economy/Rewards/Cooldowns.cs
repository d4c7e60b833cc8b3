using System.Globalization;

namespace Coilwalker.Game.Economy;

/// <summary>
/// Deadlines in the save that outlast the game: a key holds the moment, in ticks of the device's local clock, when the
/// cooldown of that name ends. They are written without a flush of their own; the next flush takes them along.
/// </summary>
public static class Cooldowns
{
    /// <summary>Days, hours, minutes and seconds joined by ":".</summary>
    public static (int Days, int Hours, int Minutes, int Seconds) Parse(string duration)
    {
        if (duration.Split(':').Select(part => part.ToInt()).ToList() is [{ } days, { } hours, { } minutes, { } seconds])
            return (days, hours, minutes, seconds);

        Log.Warning($"The cooldown \"{duration}\" is not days, hours, minutes and seconds; it lasts no time.");
        return default;
    }

    public static void Start(string name, int days, int hours, int minutes, int seconds)
    {
        DateTime deadline = Clock.Now + new TimeSpan(days, hours, minutes, seconds);
        Settings.SetText(name, deadline.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public static void Start(string name, (int Days, int Hours, int Minutes, int Seconds) duration) =>
        Start(name, duration.Days, duration.Hours, duration.Minutes, duration.Seconds);

    public static void Stop(string name) => Settings.Delete(name);

    /// <summary>
    /// Null when no cooldown of that name is stored. A deadline that cannot be read is logged and forgotten, so that
    /// it blocks nothing.
    /// </summary>
    public static TimeSpan? Remaining(string name)
    {
        object? stored = Settings.Find(name);
        if (stored is null or "")
            return null;

        if (stored is not string text
            || !long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
            || ticks > DateTime.MaxValue.Ticks)
        {
            Log.Warning($"The cooldown {name} holds \"{stored}\", which is no moment; it is treated as over.");
            Settings.Delete(name);
            return null;
        }

        return new DateTime(ticks) - Clock.Now;
    }

    /// <summary>The hours, minutes and seconds of what is left, two digits each; whole days are not shown.</summary>
    public static string HoursText(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");

    public static string MinutesText(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"{left.Minutes:00}:{left.Seconds:00}");
}
