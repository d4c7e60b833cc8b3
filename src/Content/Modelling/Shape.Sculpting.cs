namespace Coilwalker.Content.Modelling;

public sealed partial class Shape
{
    public Shape Warp(Func<Vector3, Vector3> move) => Change(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Narrows or widens the shape steadily from its foot to its top.</summary>
    public Shape Taper(float top) => Taper(top, top);

    /// <inheritdoc cref="Taper(float)"/>
    public Shape Taper(float topX, float topZ)
    {
        Bounds bounds = Bounds;
        var top = new Vector3(topX, 1, topZ);
        return Warp(point => point * Vector3.One.Mix(top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Curls the y axis towards +z, by the whole angle over the shape's height. The level y = 0 stays put.</summary>
    public Shape Bend(float degrees)
    {
        if (degrees == 0)
            return this;

        float height = Bounds.Size.Y;
        float radius = height / float.DegreesToRadians(degrees);
        return Warp(point =>
        {
            float angle = degrees * point.Y / height;
            float arm = radius - point.Z;
            return new Vector3(point.X, arm * Maths.Sin(angle), radius - arm * Maths.Cos(angle));
        });
    }

    public Shape Twist(float degreesPerMetre) =>
        Warp(point => Quaternion.Around(Vector3.Up, degreesPerMetre * point.Y) * point);

    /// <summary>Pushes points about by up to <paramref name="amount"/>, in lumps about <paramref name="size"/> across.</summary>
    public Shape Roughen(float amount, float size, int seed = 0) => Warp(point =>
    {
        Vector3 at = point / size;
        var push = new Vector3(Noise.At(at, seed), Noise.At(at, seed + 1), Noise.At(at, seed + 2));
        return point + (push * 2 - Vector3.One) * amount;
    });

    /// <summary>Halves edges until none is longer, so that a big face can take bends, mottling and baked shade.</summary>
    public Shape Subdivide(float longestEdge)
    {
        List<Vertex> vertices = [.. _vertices];
        List<int> indices = [];
        Dictionary<(int, int), int> middles = [];
        for (int first = 0; first < _indices.Length; first += 3)
            Split(_indices[first], _indices[first + 1], _indices[first + 2]);
        return new Shape([.. vertices], [.. indices]);

        void Split(int a, int b, int c)
        {
            while (Length(a, b) < Length(b, c) || Length(a, b) < Length(c, a))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= longestEdge)
            {
                indices.AddRange(a, b, c);
                return;
            }

            int middle = Middle(Math.Min(a, b), Math.Max(a, b));
            Split(a, middle, c);
            Split(middle, b, c);
        }

        float Length(int from, int to) => Vector3.Distance(vertices[from].Position, vertices[to].Position);

        int Middle(int from, int to)
        {
            if (middles.TryAdd((from, to), vertices.Count))
            {
                (Vertex start, Vertex end) = (vertices[from], vertices[to]);
                Vector3 position = (start.Position + end.Position) / 2;
                Color color = start.Color.Mix(end.Color, 0.5f);
                vertices.Add(start with { Position = position, Color = color, Joint = vertices.Count });
            }

            return middles[(from, to)];
        }
    }
}
