namespace Coilwalker.Engine.Core;

/// <summary>Components in their run order. The calls themselves may add and remove components.</summary>
internal sealed class CallList<T>
    where T : Component
{
    private readonly List<T?> _members = [];
    private readonly List<T> _newcomers = [];

    public void Add(T component) => _newcomers.Add(component);

    public void Remove(T component)
    {
        if (!_newcomers.Remove(component) && _members.IndexOf(component) is >= 0 and var index)
            _members[index] = null;
    }

    /// <summary>Calls every member. One that is added meanwhile waits for the next round.</summary>
    public void Call(Action<T> call)
    {
        _members.RemoveAll(static member => member is null);
        foreach (T newcomer in _newcomers)
            Insert(newcomer);
        _newcomers.Clear();

        for (int index = 0; index < _members.Count; index++)
        {
            if (_members[index] is { } member)
                call(member);
        }
    }

    private void Insert(T component)
    {
        int index = _members.Count;
        while (index > 0 && _members[index - 1]!.Traits.Order > component.Traits.Order)
            index--;
        _members.Insert(index, component);
    }
}
