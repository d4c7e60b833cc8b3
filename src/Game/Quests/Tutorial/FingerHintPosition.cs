namespace Coilwalker.Game.Quests;

/// <summary>Stands a finger hint on the control that it points at, wherever the layout has put that control.</summary>
public sealed class FingerHintPosition : Component
{
    public UiRect? pos { get; set; }

    /// <summary>Stands just above the control rather than on it, so that the words beside a row of keys stay clear.</summary>
    public bool StandsAbove { get; init; }

    protected override void OnStart() => Follow();

    /// <summary>The control is laid out afresh as the window changes size, so the hint follows it.</summary>
    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (pos is null || Owner.UiRect is not { } rect || Owner.Parent?.UiRect is not { } parent)
            return;

        Vector2 target = parent.ScreenToLocal(StandsAbove ? pos.ToScreen(new Vector2(pos.Area.Centre.X, pos.Area.Max.Y)) : pos.ScreenCentre);
        if (StandsAbove)
            target.Y += rect.Size.Y / 2;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.Offset = target - parent.Area.Centre;
    }
}
