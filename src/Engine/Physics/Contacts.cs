namespace Coilwalker.Engine.Physics;

/// <summary>Turns the solver's contacts into one call each time two solid colliders begin to touch.</summary>
internal sealed class Contacts
{
    /// <summary>A body sliding along a wall loses contact for a step or two, which is not a new collision.</summary>
    private const int StepsOfGrace = 10;

    private readonly Dictionary<ColliderPair, long> _lastTouched = [];
    private readonly List<ColliderPair> _begun = [];
    private long _step;

    public void Record(ColliderEntry one, ColliderEntry other)
    {
        var pair = ColliderPair.Of(one, other);
        if (!_lastTouched.ContainsKey(pair))
            _begun.Add(pair);
        _lastTouched[pair] = _step;
    }

    public void Announce()
    {
        foreach (ColliderPair pair in _begun)
            pair.Announce(static (component, other) => component.NotifyCollided(other));
        _begun.Clear();

        foreach ((ColliderPair pair, long step) in _lastTouched)
        {
            if (_step - step > StepsOfGrace)
                _lastTouched.Remove(pair);
        }

        _step++;
    }
}
