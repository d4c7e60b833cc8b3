namespace Coilwalker.Content.Modelling;

public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin by Euler angles: z, then x, then y.</summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.FromAngles(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape's +y to point along a direction.</summary>
    public Shape Aim(Vector3 direction) => Turn(Quaternion.Between(Vector3.Up, direction));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifts or lowers the shape until its lowest point is at that height.</summary>
    public Shape Standing(float height = 0) => Move(0, height - Bounds.Min.Y, 0);

    public Shape Transform(Matrix4x4 matrix)
    {
        // A bent point's lean turns with it, keeping its share.
        Shape moved = Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Bend = vertex.Bend == Vector3.Zero ? Vector3.Zero : Vector3.TransformNormal(vertex.Bend, matrix).Unit * vertex.Bend.Length(),
        });
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image across z = 0.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>A row of copies, the first where the shape stands.</summary>
    public Shape Repeat(int count, Vector3 step) => Shapes.Many(count, index => Move(step * index));

    /// <summary>Copies spread evenly around an axis through the origin, by default y.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Shapes.Many(count, index => Turn(Quaternion.Around(axis ?? Vector3.Up, 360f * index / count)));

    /// <summary>A copy at each of the places.</summary>
    public Shape At(params IEnumerable<Vector3> places) => Merge(places.Select(Move));
}
