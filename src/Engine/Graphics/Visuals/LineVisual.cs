namespace Coilwalker.Engine.Graphics;

/// <summary>
/// A ribbon through its points, of a set width: turned to the eye, as a cord or a beam is, or laid on the ground, as
/// a painted mark is. The material's picture runs along the ribbon, its height across it.
/// </summary>
public sealed class LineVisual : Visual
{
    /// <summary>In the world.</summary>
    public List<Vector3> Points { get; init; } = [];

    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; } = SpriteVisual.Unlit;

    /// <summary>Whether the ribbon lies flat, its width level, instead of turning its face to the eye.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>
    /// The height of the ground under a place (x and z), over which the points are draped at <see cref="Lift"/>; their
    /// own heights are kept when not set.
    /// </summary>
    public Func<Vector2, float>? Ground { get; set; }

    /// <summary>How far over the ground a draped ribbon runs, so that the ground does not cover it.</summary>
    public float Lift { get; set; } = 0.04f;

    public override void Submit(DrawList list)
    {
        if (list.View.IsShadow || Points.Count < 2)
            return;

        Batch batch = list.BatchFor(Mesh.Quad, Material);
        Color tint = Color.WithAlpha(Color.A * Opacity);
        Vector3 previous = Draped(Points[0]);
        for (int index = 1; index < Points.Count; index++)
        {
            Vector3 next = Draped(Points[index]);
            Vector3 along = next - previous;
            Vector3 middle = next - along / 2;
            previous = next;
            if (LiesFlat)
            {
                batch.Add(new Instance(along, Vector3.Cross(Vector3.Up, along).Unit * Width, Vector3.Up, middle, tint));
                continue;
            }

            Vector3 away = (middle - list.View.Eye).Unit;
            Vector3 across = Vector3.Cross(away, along).Unit * Width;
            batch.Add(new Instance(along, across, away, middle, tint));
        }
    }

    private Vector3 Draped(Vector3 point) => Ground is null ? point : point with { Y = Ground(point.XZ) + Lift };
}
