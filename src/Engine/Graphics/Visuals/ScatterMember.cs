namespace Coilwalker.Engine.Graphics;

/// <summary>Stands for one copy in a scatter, so that the object with a tree's collider fades as any other visual does.</summary>
public sealed class ScatterMember(Scatter scatter, int index) : Visual
{
    public override float Opacity
    {
        get => scatter.OpacityOf(index);
        set => scatter.Fade(index, value);
    }

    public override void Submit(DrawList list) { }

    // The scatter does the drawing; thousands of members on the stage would only slow every frame down.
    protected override void OnEnabled() { }
}
