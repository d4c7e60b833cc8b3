namespace Coilwalker.Game.Foundation;

/// <summary>Shows the game's version in its object's label.</summary>
public sealed class VersionGame : Component
{
    public static string Number => typeof(VersionGame).Assembly.GetName().Version!.ToString(fieldCount: 3);

    protected override void OnStart() => Owner.Get<Label>()?.Text = "v." + Number;
}
