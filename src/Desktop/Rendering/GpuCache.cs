namespace Coilwalker.Desktop.Rendering;

/// <summary>The graphics card's copies of assets: made at their first use, and freed when they have not been used lately.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, Entry> _entries = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_entries.TryGetValue(asset, out Entry? entry))
                _entries[asset] = entry = new Entry(upload(asset));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach ((TAsset asset, Entry entry) in _entries)
        {
            if (!entry.WasUsed && _entries.Remove(asset))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public bool WasUsed { get; set; }
    }
}
