namespace Coilwalker.Engine.Graphics;

/// <summary>Draws a ribbon through points, turned to face the camera.</summary>
public sealed class LineVisual : Visual
{
    /// <summary>In the world.</summary>
    public List<Vector3> Points { get; init; } = [];

    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; } = SpriteVisual.Unlit;

    public override void Submit(DrawList list)
    {
        if (list.View.IsShadow || Points.Count < 2)
            return;

        Batch batch = list.BatchFor(Mesh.Quad, Material);
        for (int index = 1; index < Points.Count; index++)
        {
            Vector3 along = Points[index] - Points[index - 1];
            Vector3 middle = Points[index] - along / 2;
            Vector3 away = (middle - list.View.Eye).Unit;
            Vector3 across = Vector3.Cross(away, along).Unit * Width;
            batch.Add(new Instance(along, across, away, middle, Color.WithAlpha(Color.A * Opacity)));
        }
    }
}
