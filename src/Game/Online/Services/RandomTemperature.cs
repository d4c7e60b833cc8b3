using Coilwalker.Game.Seasons;

namespace Coilwalker.Game.Online;

/// <summary>The camp's thermometer, which reads a mild summer's day, or a frosty one while the winter season runs.</summary>
public sealed class RandomTemperature : Component
{
    public const int Lowest = 12;
    public const int Highest = 26;
    public const int WinterLowest = -14;
    public const int WinterHighest = -2;

    /// <summary>The days on which snow lies in the camp; without them the thermometer always reads summer.</summary>
    public SeasonDays? Winter { get; init; }

    protected override void OnStart()
    {
        // The same days that bring the snow, or the camp would read a warm day beside a frozen fir.
        bool frosty = Winter?.Holds(DateOnly.FromDateTime(Clock.Now)) == true;
        int degrees = frosty ? Chance.Whole(WinterLowest, WinterHighest) : Chance.Whole(Lowest, Highest);
        Owner.GetBelow<Label>()?.Text = degrees.ToText() + " °C";
    }
}
