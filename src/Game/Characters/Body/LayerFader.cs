namespace Coilwalker.Game.Characters;

/// <summary>Moves the weights of a stack of layers towards their targets, each at a speed of its own.</summary>
internal sealed class LayerFader(IEnumerable<float> weights, Action<int, float> apply)
{
    private readonly (float Weight, float Target, float Speed)[] _layers = [.. weights.Select(weight => (weight, weight, 0f))];

    public void Aim(int layer, float target, float speed) => (_layers[layer].Target, _layers[layer].Speed) = (target, speed);

    /// <summary>A layer at its target is left alone, so a weight that other code has set directly stays.</summary>
    public void Advance(float seconds)
    {
        for (int layer = 0; layer < _layers.Length; layer++)
        {
            (float weight, float target, float speed) = _layers[layer];
            if (weight != target)
                apply(layer, _layers[layer].Weight = Maths.Approach(weight, target, speed * seconds));
        }
    }
}
