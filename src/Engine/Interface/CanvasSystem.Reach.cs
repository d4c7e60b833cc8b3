namespace Coilwalker.Engine.Interface;

/// <summary>A control as a player meets it. The position is in pixels from the bottom left.</summary>
public sealed record ReachableControl(SceneObject Owner, string Text, Vector2 Position, bool IsEnabled)
{
    public string Name => Owner.Name;
}

// What a player could see and reach right now: for shortcuts, and for scripted players.
public sealed partial class CanvasSystem
{
    private const float FaintestSeen = 0.01f;

    private readonly List<Button> _buttons = [];

    /// <summary>Everything that answers a click or a press at its own centre, from back to front.</summary>
    public IReadOnlyList<ReachableControl> ReachableControls()
    {
        LayOut();
        return
        [
            .. from node in SeenObjects()
               where node.GetEnabled<IClickable>() is not null || node.GetEnabled<IPressable>() is not null
               where IsReachable(node)
               let text = node.GetAllBelow<Label>().Select(label => label.PlainText).FirstOrDefault(text => text != "")
               select new ReachableControl(node, text ?? "", node.UiRect.ScreenCentre, node.Get<Control>()?.IsUsable ?? true),
        ];
    }

    /// <summary>The texts of all labels that are drawn, without their tags.</summary>
    public IReadOnlyList<string> ShownTexts()
    {
        LayOut();
        return
        [
            .. from node in SeenObjects()
               let label = node.GetEnabled<Label>()
               where label is { PlainText: not "", Color.A: > FaintestSeen } && IsInView(node)
               select label.PlainText,
        ];
    }

    /// <summary>The shown texts that stick out of their boxes even at their smallest: see <see cref="Label.Overflows"/>.</summary>
    public IReadOnlyList<string> OverflowingTexts()
    {
        LayOut();
        return
        [
            .. from node in SeenObjects()
               let label = node.GetEnabled<Label>()
               where label is { PlainText: not "", Color.A: > FaintestSeen, Overflows: true } && IsInView(node)
               select label.PlainText,
        ];
    }

    /// <summary>Whether a pointer at the object's centre would meet it, and so a key of its button could click it.</summary>
    public bool CanReach(SceneObject node) => node.IsActive && IsReachable(node);

    internal void Add(Button button) => _buttons.Add(button);

    internal void Remove(Button button) => _buttons.Remove(button);

    private static bool IsInView(SceneObject node)
    {
        Rect bounds = BoundsOf(node);
        bool isInView = bounds.Overlaps(new Rect(0, 0, Device.ScreenSize.X, Device.ScreenSize.Y));
        for (SceneObject? above = node.Parent; above is not null && isInView; above = above.Parent)
            isInView = above.GetEnabled<Mask>() is null || bounds.Overlaps(BoundsOf(above));
        return isInView;
    }

    private static Rect BoundsOf(SceneObject node) =>
        new PlaneOnScreen(node, node.GetAbove<UiCanvas>()!.WorldToScreen).BoundsOf(node.UiRect.LaidOut);

    private static IEnumerable<SceneObject> DrawnTree(SceneObject node) =>
        node.Children.Where(child => child.GoesWithParent).SelectMany(DrawnTree).Prepend(node);

    private IEnumerable<SceneObject> SeenObjects() =>
        from canvas in _canvases
        where canvas.IsSeen
        from node in DrawnTree(canvas.Owner)
        where FadeGroup.AlphaOf(node) > FaintestSeen
        select node;

    private bool IsReachable(SceneObject node)
    {
        Vector2 centre = node.UiRect.ScreenCentre;
        return new Rect(0, 0, Device.ScreenSize.X, Device.ScreenSize.Y).Contains(centre)
            && TopmostAt(centre) is { } hit && hit.IsWithin(node);
    }

    /// <summary>A key clicks one button at most, and only one that a pointer could click too.</summary>
    private bool PressShortcut()
    {
        for (int index = _buttons.Count - 1; index >= 0; index--)
        {
            Button button = _buttons[index];
            if (Input.WasPressed(button.Shortcut) && button.IsUsable && IsReachable(button.Owner))
            {
                Faults.Contain(button, static button => button.Click());
                return true;
            }
        }

        return false;
    }
}
