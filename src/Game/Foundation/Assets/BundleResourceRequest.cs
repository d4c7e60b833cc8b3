namespace Coilwalker.Game.Foundation;

/// <summary>An asset that arrives in a later frame. A refused request is done at once, without an asset.</summary>
public sealed class BundleResourceRequest<T>
    where T : class
{
    private readonly long _askedInFrame = Clock.Frame;
    private Func<T?>? _load;

    internal BundleResourceRequest(Func<T?>? load) => _load = load;

    /// <summary>Null until <see cref="isDone"/> has been seen to hold.</summary>
    public T? asset { get; private set; }

    public bool isDone => CompleteBundleLoad();

    public bool keepWaiting => !isDone;

    public float progress => isDone ? 1 : 0;

    public bool CompleteBundleLoad()
    {
        if (_load is not null && Clock.Frame > _askedInFrame)
            (asset, _load) = (_load(), null);
        return _load is null;
    }
}
