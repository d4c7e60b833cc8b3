namespace Coilwalker.Engine.Interface;

/// <summary>A number within a range, set by dragging. When it is not interactable it serves as a progress bar.</summary>
public sealed class Slider : Control, IDraggable
{
    private float _value;

    public event Action<float>? Changed;

    /// <summary>What the content binds; it is copied with the object.</summary>
    public Action<float>? OnChange { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>Stretched from the start of its parent up to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Moved along its parent.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Always within the range. Setting it calls the handlers, once the slider is in a scene.</summary>
    public float Value
    {
        get => Limited(_value);
        set
        {
            float previous = Value;
            SetSilently(value);
            if (Value == previous || !IsAttached || Owner.Scene is null)
                return;

            OnChange?.Invoke(Value);
            Changed?.Invoke(Value);
        }
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Fraction
    {
        get => Maths.Fraction(Min, Max, Value);
        set => Value = Maths.Mix(Min, Max, value);
    }

    private int Axis => IsVertical ? 1 : 0;

    public void SetSilently(float value) => _value = Limited(value);

    void IDraggable.OnDragged(PointerEvent pointer)
    {
        if (IsUsable)
            OnGrabbed(pointer);
    }

    protected override void OnGrabbed(PointerEvent pointer)
    {
        UiRect track = ((Handle ?? Fill)?.Owner.Parent ?? Owner).UiRect;
        Fraction = Maths.Fraction(track.Area.Min[Axis], track.Area.Max[Axis], track.ScreenToLocal(pointer.Position)[Axis]);
    }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(Axis, Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, Fraction);
    }

    private float Limited(float value) => MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
}
