namespace Coilwalker.Game.Seasons;

/// <summary>
/// A season told by month and day alone, so that it comes round every year: from its first day until its end day begins.
/// A season that ends in the next year, such as the winter holidays, runs over the new year.
/// </summary>
public readonly record struct SeasonDays(int FirstMonth, int FirstDay, int EndMonth, int EndDay)
{
    private bool CrossesTheYear => (EndMonth, EndDay).CompareTo((FirstMonth, FirstDay)) <= 0;

    /// <summary>The first day and the end day of the season that runs on this day, or else of the next one.</summary>
    public (DateOnly First, DateOnly End) Around(DateOnly today)
    {
        for (int year = today.Year - 1; ; year++)
        {
            DateOnly first = Day(year, FirstMonth, FirstDay);
            DateOnly end = Day(CrossesTheYear ? year + 1 : year, EndMonth, EndDay);
            if (today < end)
                return (first, end);
        }
    }

    /// <summary>Whether the season runs on this day; its end day is outside.</summary>
    public bool Holds(DateOnly today) => Around(today) is var (first, _) && today >= first;

    /// <summary>29 February stands for the last day of February in a year that has none.</summary>
    private static DateOnly Day(int year, int month, int day) => new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)));
}
