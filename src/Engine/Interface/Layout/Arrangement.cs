namespace Coilwalker.Engine.Interface;

/// <summary>A layout: it places the shown children of its object, afresh in every frame.</summary>
public abstract class Arrangement : Component, IMeasurable
{
    public Margins Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public Anchor Alignment { get; set; }

    public abstract float PreferredWidth { get; }

    [field: NotCopied]
    private List<SceneObject> Found => field ??= [];

    public abstract float HeightFor(float width);

    internal abstract void Arrange(in Rect area);

    /// <summary>The children to place. The list is reused.</summary>
    private protected List<SceneObject> FindItems()
    {
        Found.Clear();
        for (int index = 0; index < Owner.Children.Count; index++)
        {
            if (LayoutItem.TakesPart(Owner.Children[index]))
                Found.Add(Owner.Children[index]);
        }

        return Found;
    }
}
