namespace Coilwalker.Engine.Interface;

/// <summary>
/// Marks a part of the interface, with everything drawn inside it, that a piece which <see cref="RisesClear"/> must not
/// cover: the buttons and gauges that a player reaches for while such a piece is up.
/// </summary>
public sealed class KeptClear : Component
{
    protected override void OnEnabled() => Canvases.KeptClear.Add(this);

    protected override void OnDisabled() => Canvases.KeptClear.Remove(this);

    /// <summary>Whether a shown graphic of this part lies within <paramref name="area"/>, in pixels from the bottom left.</summary>
    /// <param name="highest">The top of the highest such graphic, when there is one.</param>
    internal bool Meets(in Rect area, out float highest)
    {
        highest = float.MinValue;
        if (Owner.GetAbove<UiCanvas>() is not { IsSeen: true } canvas)
            return false;

        Matrix4x4 worldToScreen = canvas.WorldToScreen;
        Meet(Owner, area, worldToScreen, ref highest);
        return highest > float.MinValue;
    }

    private static void Meet(SceneObject node, in Rect area, in Matrix4x4 worldToScreen, ref float highest)
    {
        if (node.GetEnabled<Graphic>() is not null && node.Get<UiRect>() is { } rect)
        {
            Rect bounds = new PlaneOnScreen(node, worldToScreen).BoundsOf(rect.LaidOut);
            if (bounds.Overlaps(area))
                highest = MathF.Max(highest, bounds.Max.Y);
        }

        IReadOnlyList<SceneObject> children = node.Children;
        for (int index = 0; index < children.Count; index++)
        {
            if (children[index].GoesWithParent)
                Meet(children[index], area, worldToScreen, ref highest);
        }
    }
}
