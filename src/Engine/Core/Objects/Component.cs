namespace Coilwalker.Engine.Core;

/// <summary>
/// A piece of behaviour or appearance on a scene object. The platform calls the <c>On…</c> methods that a component
/// overrides; an exception in one of them is logged and the frame goes on.
/// </summary>
public abstract partial class Component : IDestructible
{
    [NotCopied]
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>A disabled component gets no per-frame calls. Its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    [field: NotCopied]
    public bool IsDestroyed { get; private set; }

    public bool HasTag(string tag) => Owner.HasTag(tag);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    /// <summary>Removes this component at once, for when it must miss something that happens in this frame.</summary>
    public void DestroyNow() => Owner.Remove(this);

    /// <summary>Runs the first step at once. The routine ends early when its object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {_owner?.Path}";

    /// <summary>Called once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Called once, before the first per-frame call and after everything built with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Called after animation, just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Called only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The object, or one of its ancestors, has another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>A phone sent the game to the background or brought it back.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }
}
