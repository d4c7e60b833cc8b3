namespace Coilwalker.Game.Seasons;

/// <summary>One seasonal event: its name, its title, the days it runs, the finds it puts in the ground and its stages.</summary>
public sealed class EventData
{
    /// <summary>A new event runs from today until tomorrow begins.</summary>
    public EventData()
    {
        var today = DateOnly.FromDateTime(Clock.Now);
        SetDates(today, today.AddDays(1));
    }

    public EventName eventName { get; set; }

    public int titleTranslationId { get; set; }

    public int startDay { get; set; }

    public int startMonth { get; set; }

    public int startYear { get; set; }

    /// <summary>The event ends as this day begins.</summary>
    public int endDay { get; set; }

    public int endMonth { get; set; }

    public int endYear { get; set; }

    /// <summary>The types of find, by their ids in the finds table, that the event puts in the ground.</summary>
    public IReadOnlyList<int> eventFinds { get; set; } = [];

    /// <summary>In the order in which they are played.</summary>
    public IReadOnlyList<EventStage> eventStages { get; set; } = [];

    public void SetDates(DateOnly first, DateOnly end)
    {
        (startYear, startMonth, startDay) = (first.Year, first.Month, first.Day);
        (endYear, endMonth, endDay) = (end.Year, end.Month, end.Day);
    }
}

/// <summary>What one stage asks for, and the shop item that it pays, such as "Hat805" or "Tent404".</summary>
public sealed record EventStage
{
    public IReadOnlyList<EventFind> eventFindsNeed { get; init; } = [];

    public string rewardProductCode { get; init; } = "";
}

/// <summary>How many finds of one type a stage needs.</summary>
public sealed record EventFind(int findCode, int findCount);
