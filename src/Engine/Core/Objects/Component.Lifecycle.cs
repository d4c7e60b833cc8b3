/*
 * Brings a component's created, enabled and disabled calls into line with its owner's activity and
 * its own Enabled flag. Refresh compares the wanted state with the recorded one and makes only the
 * calls that are missing, so repeating it does no harm. SetRunning joins or leaves the world's
 * schedule, and Dismantle is the one-way end. The On… overrides run through Faults.Contain, so one
 * that throws does not stop the steps after it.
 */
namespace Coilwalker.Engine.Core;

public abstract partial class Component
{
    [NotCopied]
    private bool _isCreated;

    [NotCopied]
    private bool _isLeaving;

    [field: NotCopied]
    internal bool HasStarted { get; private set; }

    /// <summary>Spares the search through all routines for the many components that have none.</summary>
    [field: NotCopied]
    internal bool MayHaveRoutines { get; set; }

    [field: NotCopied]
    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    internal bool IsAttached => _owner is not null;

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        _owner = owner;
    }

    /// <summary>Makes whichever of the creation, enabling and disabling calls are due.</summary>
    internal void Refresh()
    {
        if (_owner is null)
            return;

        if (!_isCreated && _owner.IsActive && !_isLeaving)
        {
            // Set before the call, because an OnCreated that sets Enabled re-enters Refresh, which
            // would otherwise create the component a second time.
            _isCreated = true;
            Faults.Contain(this, static component => component.OnCreated());
        }

        // Being created may already have hidden the object or disabled the component again.
        bool mayRun = _owner.IsActive && !_isLeaving;
        if (IsRunning != (mayRun && Enabled))
            SetRunning(!IsRunning);
        if (MayHaveRoutines && (!_owner.IsActive || _isLeaving))
            StopRoutines();
    }

    internal void Dismantle()
    {
        if (_isLeaving)
            return;

        // Raised before Refresh, so that a running component is disabled first and one that was
        // never created stays that way.
        _isLeaving = true;
        Refresh();
        if (_isCreated)
            Faults.Contain(this, static component => component.OnDestroyed());
        // Set last, so that Exists still answers true inside OnDisabled and OnDestroyed.
        IsDestroyed = true;
    }

    internal void RunStart()
    {
        // Set before the call, so that a start that throws is not repeated when the component is
        // enabled again.
        HasStarted = true;
        Faults.Contain(this, static component => component.OnStart());
    }

    internal void RunPhysicsStep() => Faults.Contain(this, static component => component.OnPhysicsStep());

    internal void RunFrame() => Faults.Contain(this, static component => component.OnFrame());

    internal void RunLateFrame() => Faults.Contain(this, static component => component.OnLateFrame());

    internal void NotifyParentChanged() => Notify(true, static (component, _) => component.OnParentChanged());

    internal void NotifyChildrenChanged() => Notify(true, static (component, _) => component.OnChildrenChanged());

    internal void NotifyFocusChanged(bool hasFocus) => Notify(hasFocus, static (component, on) => component.OnFocusChanged(on));

    internal void NotifyPauseChanged(bool isPaused) => Notify(isPaused, static (component, on) => component.OnPauseChanged(on));

    internal void NotifyQuit() => Notify(true, static (component, _) => component.OnQuit());

    private void Notify<T>(T argument, Action<Component, T> call)
    {
        if (_isCreated && !_isLeaving)
            Faults.Contain(this, argument, call);
    }

    private void SetRunning(bool isRunning)
    {
        // Recorded first: an OnEnabled that sets Enabled to false re-enters Refresh, which must
        // see a running component in order to disable it.
        IsRunning = isRunning;
        if (isRunning)
        {
            World.Current.Components.Add(this);
            SetListening(true);
            Faults.Contain(this, static component => component.OnEnabled());
        }
        else
        {
            World.Current.Components.Remove(this);
            SetListening(false);
            Faults.Contain(this, static component => component.OnDisabled());
        }
    }
}
