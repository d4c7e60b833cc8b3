namespace Coilwalker.Engine.Interface;

/// <summary>One line of a drop-down.</summary>
public sealed record DropDownOption(string Text, Sprite? Sprite = null);

/// <summary>The parts that show an option, on the closed drop-down and on each line of its list.</summary>
public sealed class OptionView : Component
{
    public required Label Label { get; init; }

    public Picture? Icon { get; init; }

    internal void Show(DropDownOption? option)
    {
        Label.Text = option?.Text ?? "";
        Icon?.Sprite = option?.Sprite;
        Icon?.Owner.Shown = option?.Sprite is not null;
    }
}

/// <summary>Shows one of several options, and opens a list of them all when it is clicked.</summary>
public sealed class DropDown : Control, IClickable
{
    private const int AboveWindows = 30000;

    private int _selected;

    [NotCopied]
    private SceneObject? _popup;

    public event Action<int>? Changed;

    /// <summary>What the content binds; it is copied with the object.</summary>
    public Action<int>? OnChange { get; set; }

    public List<DropDownOption> Options { get; set; } = [];

    public OptionView? Caption { get; set; }

    /// <summary>A hidden child, copied when the list opens. It holds one line: a toggle with an <see cref="OptionView"/>.</summary>
    public SceneObject? List { get; set; }

    /// <summary>Setting it calls the handlers, once the drop-down is in a scene.</summary>
    public int Selected
    {
        get => Math.Clamp(_selected, 0, Math.Max(0, Options.Count - 1));
        set
        {
            int previous = Selected;
            SetSilently(value);
            if (Selected == previous || !IsAttached || Owner.Scene is null)
                return;

            OnChange?.Invoke(Selected);
            Changed?.Invoke(Selected);
        }
    }

    public void SetSilently(int index) => _selected = index;

    void IClickable.OnClicked(PointerEvent pointer)
    {
        if (IsUsable && !_popup.Exists() && List is not null)
            Open(List.Duplicate());
    }

    protected override void OnLateFrame() => Caption?.Show(Selected < Options.Count ? Options[Selected] : null);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open(SceneObject list)
    {
        SceneObject pattern = list.GetBelow<OptionView>()!.Owner;
        foreach ((int index, DropDownOption option) in Options.Index())
        {
            SceneObject line = pattern.Copy(pattern.Parent);
            line.Name = $"Option{index}";
            line.Require<OptionView>().Show(option);
            line.Require<Toggle>().IsOn = index == Selected;
            line.Require<Toggle>().Changed += _ => Choose(index);
        }

        pattern.Hide();
        list.Show();

        // A click anywhere else closes the list, and does nothing besides.
        var elsewhere = new SceneObject("Elsewhere").With(
            new UiRect { ExtraSize = new Vector2(100_000) },
            new Picture { Color = Color.Clear },
            new Button { OnClick = Close, Shortcut = Key.Escape });
        _popup = new SceneObject("Popup").With(new UiRect().Stretch(), new UiCanvas { SortingOrder = AboveWindows });
        _popup.With(elsewhere, list).Spawn(Owner);
    }

    private void Choose(int index)
    {
        Close();
        Selected = index;
    }

    private void Close() => _popup.OrNull()?.Destroy();
}
