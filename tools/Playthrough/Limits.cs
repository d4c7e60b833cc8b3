namespace Coilwalker.Playthrough;

/// <summary>Where a run stops short of the end of the story; what is not given does not stop it.</summary>
public sealed record Limits
{
    public int? Outings { get; init; }

    /// <summary>Stops once this many main quests are handed in.</summary>
    public int? Quests { get; init; }

    public TimeSpan? RealTime { get; init; }

    public System.Diagnostics.Stopwatch Clock { get; } = System.Diagnostics.Stopwatch.StartNew();

    public bool AreMet(Bot bot) =>
        bot.Outings >= Outings
        || Settings.GetInt(MapID.Key(SaveKeys.QuestNumber)) >= Quests
        || Clock.Elapsed >= RealTime;
}
