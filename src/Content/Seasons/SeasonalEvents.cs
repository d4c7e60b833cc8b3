namespace Coilwalker.Content.Seasons;

/// <summary>
/// The seasons, told by month and day so that they come round every year, and the events that run in them. Each event
/// is given the days of the season that runs today, or else of the next one.
/// </summary>
public static class SeasonalEvents
{
    /// <summary>From 15 December until 20 January begins.</summary>
    public static SeasonDays Winter { get; } = new(12, 15, 1, 20);

    /// <summary>From 10 April until 20 May begins.</summary>
    public static SeasonDays Spring { get; } = new(4, 10, 5, 20);

    public static IReadOnlyList<int> SpringFinds { get; } = [267, 268, 269, 270, 271];

    public static IReadOnlyList<int> WinterFinds { get; } = [272, 273, 274, 275, 276];

    public static EventData WinterEvent(DateOnly today) => Event(EventName.NY2025, SeasonWords.WinterTitle, Winter, today, WinterFinds,
        Stage("Tent404", (272, 3)),
        Stage("Hat805", (272, 3), (273, 3)),
        Stage("Lamp704", (273, 2), (274, 3), (275, 2)),
        Stage("Jacket905", (274, 3), (275, 3), (276, 2)));

    public static EventData SpringEvent(DateOnly today) => Event(EventName.Easter, SeasonWords.SpringTitle, Spring, today, SpringFinds,
        Stage("Tent404", (267, 3)),
        Stage("Hat804", (267, 3), (268, 3)),
        Stage("Shoes1105", (268, 2), (269, 3), (270, 2)),
        Stage("Pant1005", (269, 3), (270, 3), (271, 2)));

    private static EventData Event(
        EventName name, int title, SeasonDays season, DateOnly today, IReadOnlyList<int> finds, params IReadOnlyList<EventStage> stages)
    {
        var data = new EventData { eventName = name, titleTranslationId = title, eventFinds = finds, eventStages = stages };
        (DateOnly first, DateOnly end) = season.Around(today);
        data.SetDates(first, end);
        return data;
    }

    private static EventStage Stage(string reward, params (int Find, int Count)[] needs) =>
        new() { rewardProductCode = reward, eventFindsNeed = [.. needs.Select(need => new EventFind(need.Find, need.Count))] };
}
