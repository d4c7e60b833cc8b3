namespace Coilwalker.Tests;

/// <summary>Where pieces of the interface lie on the screen, in pixels from the bottom left.</summary>
public static class OnScreen
{
    /// <summary>The bounds of a piece's rectangle.</summary>
    public static Rect Bounds(SceneObject piece) => Bounds(piece.UiRect, piece.UiRect.Area);

    /// <summary>The bounds of an area given in the rectangle's own space.</summary>
    public static Rect Bounds(UiRect rect, Rect area)
    {
        Vector2 a = rect.ToScreen(area.Min), b = rect.ToScreen(area.Max);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where a centred label's letters lie: no wider than its box, which it shrinks to fit, and one line high.</summary>
    public static Rect Words(Label label)
    {
        UiRect box = label.Owner.UiRect;
        Vector2 size = new(MathF.Min(label.PreferredWidth, box.Size.X), label.FontSize);
        return Bounds(box, Rect.Between(box.Area.Centre - size / 2, box.Area.Centre + size / 2));
    }
}
