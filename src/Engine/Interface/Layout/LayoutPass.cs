namespace Coilwalker.Engine.Interface;

/// <summary>Settles the rectangles of a tree from the top down. It keeps nothing, so nothing has to be marked as changed.</summary>
public static class LayoutPass
{
    /// <summary>For code that needs sizes now; otherwise they are settled just before drawing.</summary>
    public static void Run(SceneObject node) => Run(node, node.Parent?.Get<UiRect>()?.Area ?? default);

    private static void Run(SceneObject node, in Rect parentArea)
    {
        Rect area = default;
        if (node.Get<UiRect>() is { } rect)
        {
            if (node.Components.Count > 1)
                node.GetEnabled<ContentFit>()?.Apply(rect);
            rect.LayOut(parentArea);
            area = rect.LaidOut;
        }

        IReadOnlyList<SceneObject> children = node.Children;
        if (children.Count == 0)
            return;

        node.GetEnabled<Arrangement>()?.Arrange(area);
        for (int index = 0; index < children.Count; index++)
        {
            if (children[index].Shown)
                Run(children[index], area);
        }
    }
}
