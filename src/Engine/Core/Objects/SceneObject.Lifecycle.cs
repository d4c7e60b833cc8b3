namespace Coilwalker.Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>Null while the object is dormant, and again once it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch. Hiding it hides its descendants and ends their routines.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and shown together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Brings a dormant object to life, under <paramref name="parent"/> or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.AddChild(this);

        Relink(null, Scenes.Active);
        RefreshActivity();
        return this;
    }

    /// <summary>Spawns a copy of this tree; see <see cref="Duplicate"/>.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Duplicate().Spawn(parent);

    /// <summary>
    /// A dormant copy of this tree, with "(Clone)" added to its name. References and bound handlers that point inside
    /// the tree point inside the copy; subscriptions to C# events are not copied.
    /// </summary>
    public SceneObject Duplicate() => TreeCopier.Copy(this);

    /// <summary>Lifts the object out of its scene, so that loading another does not destroy it.</summary>
    public void SurviveSceneLoads()
    {
        SetParent(null);
        Relink(null, Scenes.Lasting);
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    /// <summary>Destroys the object after so many seconds of game time, shown or not.</summary>
    public void Destroy(float afterSeconds) => Scenes.DestroyLater(this, afterSeconds);

    /// <summary>Activates or deactivates whole trees before any of their components is called.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? affected = null;
        foreach (SceneObject root in roots)
            root.MarkActivity(ref affected);
        if (affected is null)
            return;

        bool isOrdered = affected.Exists(static component => component.Traits.Order != 0);
        foreach (Component component in isOrdered ? [.. affected.OrderBy(static component => component.Traits.Order)] : affected)
            component.Refresh();
    }

    /// <summary>Hides all the trees first, so that no component is disabled after another has been destroyed.</summary>
    internal static void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
            root.Hide();

        foreach (SceneObject root in roots)
        {
            List<SceneObject> tree = [.. root.Tree(includeHidden: true)];
            foreach (Component component in tree.SelectMany(node => node._components).ToList())
                component.Dismantle();
            foreach (SceneObject node in tree)
                node.IsDestroyed = true;

            SceneObject? parent = root._parent;
            root.Relink(null, null);
            parent?.NotifyChildrenChanged();
        }
    }

    private void RefreshActivity() => RefreshActivity(this);

    private void MarkActivity(ref List<Component>? affected)
    {
        bool isActive = Shown && (_parent?.IsActive ?? Scene is not null);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        (affected ??= []).AddRange(_components);
        foreach (SceneObject child in _children)
            child.MarkActivity(ref affected);
    }
}
