using SkiaSharp;

namespace Coilwalker.Engine.Storage;

/// <summary>
/// Assets by path: files in the bundles of one folder, and things made in code, such as templates. Loading a path
/// again gives the same object until it has been released and nothing refers to it any more.
/// </summary>
public sealed class AssetShelf(string folder) : IDisposable
{
    private readonly Dictionary<string, List<AssetSource>> _madeInCode = [];
    private readonly Dictionary<string, List<AssetSource>> _files = [];
    private BundleFolder? _bundles;

    /// <summary>Where the bundles are read from. They are opened when a file is first asked for.</summary>
    public string Folder
    {
        get;
        set
        {
            field = value;
            Dispose();
        }
    } = folder;

    public IEnumerable<string> Paths => _madeInCode.Keys.Union(Bundles.Paths).Order(StringComparer.Ordinal);

    private BundleFolder Bundles => _bundles ??= new BundleFolder(Folder);

    /// <summary>Offers an asset that is made when it is first loaded.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        _madeInCode.TryAdd(path, []);
        _madeInCode[path].Add(new AssetSource(typeof(T), make));
    }

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public bool Has(string path, Type kind) => Find(path, kind) is not null;

    /// <summary>Null when there is no such asset, or when its file is damaged, which is logged.</summary>
    public object? Load(string path, Type kind)
    {
        try
        {
            return Find(path, kind)?.Load();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The asset {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <inheritdoc cref="Load(string, Type)"/>
    public T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <summary>For an asset that a scene is built from, whose absence is a mistake in the content.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>A bundled file as it is, for a picture that keeps it in native memory; null when there is none.</summary>
    public SKData? ReadFile(string path) => Bundles.Find(path) is { } file ? AssetFormats.ReadNative(file) : null;

    public void Release(string path)
    {
        _madeInCode.GetValueOrDefault(path)?.ForEach(source => source.Release());
        _files.GetValueOrDefault(path)?.ForEach(source => source.Release());
    }

    /// <summary>Lets the next garbage collection take every asset that nothing else refers to.</summary>
    public void ReleaseAll()
    {
        foreach (AssetSource source in _madeInCode.Values.Concat(_files.Values).SelectMany(sources => sources))
            source.Release();
    }

    public void Dispose()
    {
        _bundles?.Dispose();
        _bundles = null;
        _files.Clear();
    }

    private AssetSource? Find(string path, Type kind)
    {
        if (_madeInCode.GetValueOrDefault(path)?.Find(source => source.Gives(kind)) is { } made)
            return made;

        if (!_files.TryGetValue(path, out List<AssetSource>? sources) && Bundles.Find(path) is { } file)
        {
            _files[path] = sources = AssetFormats.SourcesOf(
                file, () => ReadFile(path) ?? throw new FileNotFoundException($"{path} has left its bundle."));
        }

        return sources?.Find(source => source.Gives(kind));
    }
}
