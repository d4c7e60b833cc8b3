/*
 * Raises blur strength and opacity together from 0 to 1 at each showing; with animate off, both
 * keep their values.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Lets the blurred backdrop of its object set in gradually.</summary>
public sealed class BlurPanel : Component
{
    public bool animate { get; init; } = true;

    public float time { get; init; } = 0.5f;

    public float delay { get; init; }

    public void UpdateBlur(float value)
    {
        Owner.Get<Blur>()?.Strength = value;
        Owner.Get<FadeGroup>()?.Alpha = value;
    }

    protected override void OnEnabled()
    {
        if (!animate)
            return;

        // Cleared at once because the tween first waits out the delay, during which the backdrop
        // would otherwise keep its old strength.
        UpdateBlur(0);
        Tween.Value(Owner, 0, 1, time, UpdateBlur).After(delay).InRealTime();
    }
}
