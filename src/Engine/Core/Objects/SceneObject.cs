namespace Coilwalker.Engine.Core;

/// <summary>
/// A named node of a scene with a pose, children and components. A new object is dormant: it can be put together at
/// leisure, and none of its components is called until it is spawned or given a parent that is in a scene.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras and casts pick layers by mask.</summary>
    public int Layer { get; set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Adds a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, so that a tree can be written as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
            Add(component);
        return this;
    }

    /// <summary>The first component of that class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>For a component whose absence would be a mistake in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? _parent?.GetAbove<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetBelow<T>(bool includeHidden = false)
        where T : class => GetAllBelow<T>(includeHidden).FirstOrDefault();

    /// <inheritdoc cref="GetBelow"/>
    public IEnumerable<T> GetAllBelow<T>(bool includeHidden = false)
        where T : class => Tree(includeHidden).SelectMany(node => node._components).OfType<T>();

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        component.Dismantle();
        _components.Remove(component);
    }
}
