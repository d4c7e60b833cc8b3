namespace Coilwalker.Engine.Interface;

/// <summary>One line of text that the player types, with a caret, a selection, and the clipboard.</summary>
public sealed partial class TextField : Control, IDraggable
{
    private const char Bullet = '•';
    private const double BlinkSeconds = 0.53;

    private string _text = "";
    private int _caret;
    private int _selectionEnd;
    private double _lastStroke;

    public event Action<string>? Changed;

    /// <summary>What the content binds; it is copied with the object.</summary>
    public Action<string>? OnChange { get; set; }

    /// <summary>The field has lost the keyboard, by Enter or otherwise.</summary>
    public Action<string>? OnEndEdit { get; set; }

    /// <summary>Left-aligned, unwrapped and stretched over a masked parent, in which it slides to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label that is stretched over its height: thin as a caret, wide as a selection.</summary>
    public Picture? Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsPassword { get; set; }

    public int MaxLength { get; set; } = 256;

    public bool IsFocused => Canvases.Focus == this;

    /// <summary>Setting it calls the handlers, once the field is in a scene.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _caret = _selectionEnd = value.Length;
            Write(value);
        }
    }

    public void Focus()
    {
        if (!IsFocused)
            Canvases.Focus?.EndEditing();
        Canvases.Focus = this;
        _lastStroke = Clock.RealTime;
    }

    public void EndEditing()
    {
        if (!IsFocused)
            return;

        Canvases.Focus = null;
        OnEndEdit?.Invoke(Text);
    }

    void IDraggable.OnDragged(PointerEvent pointer) => _caret = PlaceAt(pointer);

    protected override void OnGrabbed(PointerEvent pointer)
    {
        Focus();
        _caret = _selectionEnd = PlaceAt(pointer);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    // Late, so that the rules still see the field as focused in the frame of the key that leaves it.
    protected override void OnLateFrame()
    {
        if (IsFocused)
            ReadKeys();

        if (!IsPassword)
            Label.Text = _text;
        else if (Label.Text.Length != _text.Length || Label.Text.AsSpan().ContainsAnyExcept(Bullet))
            Label.Text = new string(Bullet, _text.Length);

        Placeholder?.Shown = _text == "";
        Caret?.Enabled = IsFocused && (_caret != _selectionEnd || (Clock.RealTime - _lastStroke) / BlinkSeconds % 2 < 1);
        if (IsFocused)
            ShowCaret();
    }

    private void Write(string text)
    {
        if (_text == text)
            return;

        _text = text;
        if (!IsAttached || Owner.Scene is null)
            return;

        OnChange?.Invoke(text);
        Changed?.Invoke(text);
    }
}
