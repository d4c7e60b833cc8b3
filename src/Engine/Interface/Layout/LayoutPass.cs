namespace Coilwalker.Engine.Interface;

/// <summary>Settles the rectangles of a tree from the top down. It keeps nothing, so nothing has to be marked as changed.</summary>
public static class LayoutPass
{
    /// <summary>Badges and shadows reach this far beyond the entry of a list that they belong to.</summary>
    private const float Overhang = 60;

    /// <summary>For code that needs sizes now; otherwise they are settled just before drawing.</summary>
    public static void Run(SceneObject node) => Run(node, node.Parent?.Get<UiRect>()?.Area ?? default, null);

    /// <param name="window">What the nearest mask lets through, in the parent's space.</param>
    private static void Run(SceneObject node, in Rect parentArea, Rect? window, bool isArranged = false)
    {
        Rect area = default;
        UiRect? rect = node.Get<UiRect>();
        if (rect is not null)
        {
            node.GetEnabled<ContentFit>()?.Apply(rect);
            rect.LayOut(parentArea);
            node.GetEnabled<RisesClear>()?.Rise(rect);
            area = rect.LaidOut;
        }

        // Of a list with hundreds of cards, only the dozen in view are worth arranging inside.
        window = Inside(node, window);
        bool isScrolledAway = isArranged && window?.Overlaps(area.Grown(Overhang)) == false;
        rect?.IsScrolledAway = isScrolledAway;
        IReadOnlyList<SceneObject> children = node.Children;
        if (isScrolledAway || children.Count == 0)
            return;

        Arrangement? arrangement = node.GetEnabled<Arrangement>();
        arrangement?.Arrange(area);
        window = node.GetEnabled<Mask>() is null ? window : area;
        for (int index = 0; index < children.Count; index++)
        {
            if (children[index].Shown)
                Run(children[index], area, window, isArranged: arrangement is not null);
        }
    }

    private static Rect? Inside(SceneObject node, Rect? window) =>
        window is { } outer && node.LocalScale == Vector3.One && node.LocalRotation.IsIdentity && node.Get<UiCanvas>() is null
            ? outer with { X = outer.X - node.LocalPosition.X, Y = outer.Y - node.LocalPosition.Y }
            : null;
}
