namespace Coilwalker.Engine.Core;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;

    public SceneObject? Parent => _parent;

    public IReadOnlyList<SceneObject> Children => _children;

    public SceneObject Root => _parent?.Root ?? this;

    /// <summary>The place among the parent's children. In the UI, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;

            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
            _parent.NotifyChildrenChanged();
        }
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds children and returns this object, so that a tree can be written as one expression.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == _parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || (Scene is not null && parent.Scene is null)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        SceneObject? previous = _parent;
        bool wasInScene = Scene is not null;
        (Vector3, Quaternion, Vector3)? worldPose = keepWorldPose ? (Position, Rotation, Scale) : null;
        Relink(parent, parent?.Scene ?? Scene);
        if (worldPose is var (position, rotation, scale))
            SetWorldPose(position, rotation, scale);

        RefreshActivity();
        previous?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        if (wasInScene)
            NotifyParentChanged();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, hidden or not.</summary>
    public SceneObject? Find(string name) => Tree(includeHidden: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This object and its descendants, each before its children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeHidden = false)
    {
        var unvisited = new Stack<SceneObject>([this]);
        while (unvisited.TryPop(out SceneObject? node))
        {
            yield return node;
            for (int index = node._children.Count - 1; index >= 0; index--)
            {
                if (includeHidden || node._children[index].Shown)
                    unvisited.Push(node._children[index]);
            }
        }
    }

    /// <summary>Changes the links alone; no component is called.</summary>
    internal void Relink(SceneObject? parent, Scene? scene)
    {
        (_parent?._children ?? Scene?.RootList)?.Remove(this);
        _parent = parent;
        (parent?._children ?? scene?.RootList)?.Add(this);
        SetScene(scene);
        InvalidatePose();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (SceneObject child in _children)
            child.SetScene(scene);
    }

    private void NotifyChildrenChanged()
    {
        for (int index = 0; index < _components.Count; index++)
            _components[index].NotifyChildrenChanged();
    }

    private void NotifyParentChanged()
    {
        // Listeners move objects about, so the tree is listed before any of them is told.
        foreach (Component component in GetAllBelow<Component>(includeHidden: true).ToList())
            component.NotifyParentChanged();
    }
}
