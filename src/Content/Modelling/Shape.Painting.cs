namespace Coilwalker.Content.Modelling;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Paint(_ => color);

    public Shape Paint(Color color, Finish finish) => Change(vertex => vertex with { Color = color, Finish = finish });

    /// <summary>Paints each vertex by its position; the colours blend across the faces.</summary>
    public Shape Paint(Func<Vector3, Color> color) => Repaint((point, _) => color(point));

    /// <summary>Paints each vertex by its position and the colour it has now.</summary>
    public Shape Repaint(Func<Vector3, Color, Color> color) =>
        Change(vertex => vertex with { Color = color(vertex.Position, vertex.Color) });

    /// <summary>Paints whole triangles by their centre, for stripes and patches with sharp edges.</summary>
    public Shape PaintFaces(Func<Vector3, Color> color) => RepaintFaces((centre, _, _) => color(centre));

    /// <summary>Paints whole triangles by their centre, their normal and the colour they have now.</summary>
    public Shape RepaintFaces(Func<Vector3, Vector3, Color, Color> color)
    {
        var vertices = new Vertex[_indices.Length];
        Dictionary<int, int> joints = [];
        for (int corner = 0; corner < vertices.Length; corner++)
        {
            ReadOnlySpan<int> triangle = _indices.AsSpan(corner - corner % 3, 3);
            Vertex vertex = _vertices[_indices[corner]];
            joints.TryAdd(vertex.Joint, corner);
            Color paint = color(CentreOf(triangle), Direction(FacingOf(triangle)), vertex.Color);
            vertices[corner] = vertex with { Color = paint, Joint = joints[vertex.Joint] };
        }

        return new Shape(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>Blends from one colour at the foot to another at the top.</summary>
    public Shape Gradient(Color foot, Color top)
    {
        Bounds bounds = Bounds;
        return Paint(point => foot.Mix(top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Clouds the paint with another colour, in patches about <paramref name="size"/> across.</summary>
    public Shape Mottle(Color other, float size, float strength = 1, int seed = 0) =>
        Repaint((point, paint) => paint.Mix(other, Maths.Smooth(0.35f, 0.75f, Noise.At(point / size, seed)) * strength));

    public Shape Shine(float shine) => Change(vertex => vertex with { Finish = vertex.Finish with { Shine = shine } });

    public Shape Glow(float glow = 1) => Change(vertex => vertex with { Finish = vertex.Finish with { Glow = glow } });

    /// <summary>Says how far the wind moves each point, from 0 to 1.</summary>
    public Shape Sway(Func<Vector3, float> sway) =>
        Change(vertex => vertex with { Finish = vertex.Finish with { Sway = sway(vertex.Position) } });

    public Shape Metal(Color color) => Paint(color, new Finish(Shine: 0.85f));

    /// <summary>Gloss paint or moulded plastic.</summary>
    public Shape Enamel(Color color) => Paint(color, new Finish(Shine: 0.4f));

    /// <summary>A lamp, a screen or a flame.</summary>
    public Shape Lit(Color color) => Paint(color, new Finish(Glow: 1));
}
