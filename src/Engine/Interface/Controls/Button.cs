namespace Coilwalker.Engine.Interface;

/// <summary>Does something when it is clicked or its key is pressed.</summary>
public sealed class Button : Control, IClickable
{
    /// <summary>For subscriptions made while the game runs.</summary>
    public event Action? Clicked;

    /// <summary>What the content binds; it is copied with the object.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The key works while a pointer could reach the button.</summary>
    public Key Shortcut { get; set; }

    public bool IsBound => OnClick is not null || Clicked is not null;

    /// <summary>Runs the handlers as a click does, usable or not.</summary>
    public void Click()
    {
        OnClick?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>Drops the subscriptions, but not what the content has bound.</summary>
    public void ForgetListeners() => Clicked = null;

    void IClickable.OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }

    protected override void OnEnabled() => Canvases.Add(this);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Canvases.Remove(this);
    }
}
