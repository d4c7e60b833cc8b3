namespace Coilwalker.Game.Online;

/// <summary>The camp's thermometer, which reads a mild summer's day.</summary>
public sealed class RandomTemperature : Component
{
    public const int Lowest = 12;
    public const int Highest = 26;

    protected override void OnStart() => Owner.GetBelow<Label>()?.Text = Chance.Whole(Lowest, Highest).ToText() + " °C";
}
