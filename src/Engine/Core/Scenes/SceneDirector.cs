namespace Coilwalker.Engine.Core;

/// <summary>Loads and unloads scenes, in the order in which they were asked for.</summary>
public sealed partial class SceneDirector(IReadOnlyList<SceneDefinition> definitions)
{
    private readonly List<Scene> _loaded = [new Scene("")];
    private readonly Queue<SceneLoad> _loads = new();
    private readonly Dictionary<SceneDefinition, Task> _preparedAhead = [];

    /// <summary>Raised with the old and the new scene, once the new one's components have been created.</summary>
    public event Action<Scene, Scene>? ActiveChanged;

    public IReadOnlyList<SceneDefinition> Definitions { get; } = definitions;

    /// <summary>The scene that spawned objects join. Before the first load it is an empty one.</summary>
    public Scene Active => _loaded[0];

    /// <summary>The active scene, then those that were added to it.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    public bool IsLoading => _loads.Count > 0;

    /// <summary>Holds the objects that survive scene loads.</summary>
    internal Scene Lasting { get; } = new("Lasting");

    /// <summary>The scene of that index; asking for one that does not exist is a mistake in the code.</summary>
    public SceneDefinition this[int buildIndex] => Definitions.First(scene => scene.BuildIndex == buildIndex);

    public SceneDefinition? Named(string name) => Definitions.FirstOrDefault(scene => scene.Name == name);

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public SceneLoad Load(SceneDefinition scene, bool additive = false)
    {
        var load = new SceneLoad(scene, additive);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Lets the game run on while the scene is prepared on a worker thread.</summary>
    public SceneLoad LoadInBackground(SceneDefinition scene, bool additive = false)
    {
        SceneLoad load = Load(scene, additive);
        if (_preparedAhead.Remove(scene, out Task? ahead))
            load.Preparation = ahead;
        else if (scene.Prepare is { } prepare)
            load.Preparation = Jobs.Run(prepare);
        return load;
    }

    /// <summary>
    /// Begins to prepare a scene on a worker thread before it is asked for, such as while a loading screen fades in;
    /// the next <see cref="LoadInBackground"/> of it goes on from there.
    /// </summary>
    public void PrepareAhead(SceneDefinition scene)
    {
        if (scene.Prepare is { } prepare && !_preparedAhead.ContainsKey(scene))
            _preparedAhead[scene] = Jobs.Run(prepare);
    }

    /// <summary>Removes a scene that was loaded additively, at the end of the frame.</summary>
    public void Unload(Scene scene)
    {
        if (scene != Active && _loaded.Remove(scene))
            scene.RootList.ForEach(root => root.Destroy());
    }

    internal void FinishLoads()
    {
        // A scene that asks for another while it is being created gets its one frame first.
        for (int due = _loads.Count; due > 0 && _loads.Peek().Preparation.IsCompleted; due--)
        {
            SceneLoad load = _loads.Dequeue();
            Faults.Contain(() => Open(load), $"Loading the scene {load.Definition.Name}");
            load.IsDone = true;
        }
    }

    internal void UnloadEverything() => SceneObject.DestroyNow([.. Roots]);

    private void Open(SceneLoad load)
    {
        Scene previous = Active;
        var scene = new Scene(load.Definition.Name, load.Definition.BuildIndex);
        if (load.IsAdditive)
        {
            _loaded.Add(scene);
        }
        else
        {
            SceneObject.DestroyNow([.. _loaded.SelectMany(loaded => loaded.Roots)]);
            _loaded.Clear();
            _loaded.Add(scene);
        }

        SceneObject[] roots = [.. load.Definition.Build()];
        foreach (SceneObject root in roots)
            root.Relink(null, scene);
        SceneObject.RefreshActivity(roots);

        if (!load.IsAdditive)
            ActiveChanged?.Invoke(previous, scene);
    }
}
