namespace Coilwalker.Engine.Storage;

/// <summary>
/// The save: whole numbers, floats and texts by case-sensitive key. Reads and writes are in memory; a flush makes the
/// changes durable. The world also flushes when the scene changes, when the focus is lost and when the game quits.
/// </summary>
public sealed partial class StoredSettings
{
    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _changed = [];
    private readonly HashSet<string> _misread = [];

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>True while a <see cref="Transaction"/> holds the flushes back: what is written now is not on the disk yet.</summary>
    public bool IsHoldingBack => _openTransactions > 0;

    /// <summary>The int, float or string under the key, or null: for code that handles keys of any kind.</summary>
    public object? Find(string key) => _values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        // The file cannot hold it, so one such value would make every later flush fail.
        if (float.IsNaN(value))
            Log.Error($"The setting {key} was not changed, because its new value is not a number.");
        else
            Set(key, value);
    }

    public void SetText(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _changed.Add(key);
    }

    public void DeleteAll()
    {
        _changed.UnionWith(_values.Keys);
        _values.Clear();
    }

    private T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out object? stored))
            return fallback;
        if (stored is T value)
            return value;

        if (_misread.Add(key))
            Log.Error($"The setting {key} holds a {stored.GetType().Name}, but is read as a {typeof(T).Name}.");
        return fallback;
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Find(key) is T stored && stored.Equals(value))
            return;

        _values[key] = value;
        _changed.Add(key);
    }
}
