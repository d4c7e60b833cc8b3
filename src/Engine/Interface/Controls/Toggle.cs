namespace Coilwalker.Engine.Interface;

/// <summary>A switch: a tick box, or in a group a tab or one of several choices.</summary>
public sealed class Toggle : Control, IClickable
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>What the content binds; it is copied with the object.</summary>
    public Action<bool>? OnChange { get; set; }

    /// <summary>Shown exactly while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            if (IsRunning)
                field?.Members.Add(this);
        }
    }

    /// <summary>Setting it calls the handlers, once the toggle is in a scene.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notifies: IsAttached && Owner.Scene is not null);
    }

    public void SetSilently(bool isOn) => Set(isOn, notifies: false);

    void IClickable.OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        // A group's chosen toggle stays on, but is chosen anew: picking up the tool in hand again still counts.
        if (IsOn && Group is { AllowsNone: false })
            Notify();
        else
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        Group?.Members.Add(this);
        Mark?.Shown = IsOn;
        if (IsOn)
            Group?.SwitchOffAllBut(this, notifies: true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Group?.Members.Remove(this);
    }

    private void Set(bool isOn, bool notifies)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        Mark?.Shown = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this, notifies);
        if (notifies)
            Notify();
    }

    private void Notify()
    {
        OnChange?.Invoke(IsOn);
        Changed?.Invoke(IsOn);
    }
}
