namespace Coilwalker.Engine.Interface;

/// <summary>
/// Lifts a piece from the place that it is pinned to, by as little as it takes, above every part that is
/// <see cref="KeptClear"/> and that it would cover: a caption at the bottom of the screen rises over the buttons
/// beneath it, and comes down again when they go. It never rises out of the top of the screen.
/// </summary>
public sealed class RisesClear : Component
{
    /// <summary>The room left between the piece and what it rises over, in its own units.</summary>
    public float Gap { get; set; } = 12;

    /// <summary>How far the piece stands above its pinned place now, in its own units.</summary>
    public float Lift { get; private set; }

    /// <summary>Called by the layout pass once the piece is placed, after the canvases under it have been laid out.</summary>
    internal void Rise(UiRect rect)
    {
        float unit = rect.ToScreen(Vector2.UnitY).Y - rect.ToScreen(Vector2.Zero).Y;
        if (!(unit > 0))
            return;

        // A piece that cannot be seen keeps its place, so that nothing is worked out for it in every frame.
        if (FadeGroup.AlphaOf(Owner) == 0)
            return;

        Rect placed = Rect.Between(rect.ToScreen(rect.LaidOut.Min), rect.ToScreen(rect.LaidOut.Max));
        Rect home = placed with { Y = placed.Y - Lift * unit };
        float gap = Gap * unit, rise = 0;

        // Each step clears one part for good, since the piece only goes up, so there are no more steps than parts.
        List<KeptClear> parts = Canvases.KeptClear;
        for (int step = 0; step <= parts.Count; step++)
        {
            Rect now = (home with { Y = home.Y + rise }).Grown(gap);
            float top = float.MinValue;
            for (int index = 0; index < parts.Count; index++)
            {
                if (parts[index].Meets(now, out float highest))
                    top = MathF.Max(top, highest);
            }

            if (top == float.MinValue)
                break;
            rise = top + gap - home.Y;
        }

        rise = MathF.Max(0, MathF.Min(rise, Device.ScreenSize.Y - home.Max.Y));
        float lift = rise / unit;
        if (lift != Lift)
        {
            rect.Offset += new Vector2(0, lift - Lift);
            Lift = lift;
        }
    }
}
