namespace Coilwalker.Game.Foundation;

/// <summary>Lets loose a shower of coins beside itself each time it is shown.</summary>
public sealed class CoinAnimManager : Component
{
    private const int Coins = 20;

    /// <summary>A hidden coin with a <see cref="CoinAnim"/>.</summary>
    public required SceneObject coinObject { get; init; }

    protected override void OnEnabled() => StartRoutine(Shower());

    private IEnumerable<Wait> Shower()
    {
        for (int coin = 0; coin < Coins; coin++)
        {
            coinObject.Copy(Owner.Parent).Show();
            yield return Wait.EndOfFrame;
        }
    }
}
