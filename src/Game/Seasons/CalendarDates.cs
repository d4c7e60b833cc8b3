namespace Coilwalker.Game.Seasons;

/// <summary>The stored form of the winter calendar's days: year, month and day without leading zeros, such as 2025-1-5.</summary>
public static class CalendarDates
{
    public static string Stored(DateOnly day) => day.Year.ToText() + "-" + day.Month.ToText() + "-" + day.Day.ToText();

    public static string Stored(DateTime day) => Stored(DateOnly.FromDateTime(day));

    /// <summary>A damaged text names no day.</summary>
    public static DateOnly? Read(string text)
    {
        string[] parts = text.Trim().Split('-');
        if (parts is not [var year, var month, var day] || year.ToInt() is not { } y || month.ToInt() is not { } m || day.ToInt() is not { } d)
            return null;
        if (y is < 1 or > 9998 || m is < 1 or > 12 || d < 1 || d > DateTime.DaysInMonth(y, m))
            return null;
        return new DateOnly(y, m, d);
    }

    /// <summary>Every day of a list joined by ";" that can be read; the others are passed over.</summary>
    public static List<DateOnly> ReadAll(string text) =>
        [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Read).OfType<DateOnly>()];

    /// <summary>Day and month with two digits: 05.01.2025.</summary>
    public static string Label(DateTime day) => day.Day.ToText("00") + "." + day.Month.ToText("00") + "." + day.Year.ToText();
}
