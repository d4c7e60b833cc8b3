namespace Coilwalker.Engine.Storage;

/// <summary>Makes one asset on demand and remembers it: firmly while it is loaded, weakly once it is released.</summary>
internal sealed class AssetSource(Type kind, Func<object> make)
{
    private readonly WeakReference _released = new(null);
    private object? _loaded;

    public bool Gives(Type wanted) => kind.IsAssignableTo(wanted);

    public object Load() => _loaded ??= _released.Target ??= make();

    public void Release() => _loaded = null;
}
