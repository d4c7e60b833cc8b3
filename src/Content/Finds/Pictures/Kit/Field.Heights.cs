using SkiaSharp;

namespace Coilwalker.Content.Finds;

// Ways of raising a silhouette into a solid. Heights are in pixels.
internal sealed partial class Field
{
    private const float Edge = 0.5f;

    /// <summary>Blows the silhouette up like a cushion: a strip becomes a round wire, a disc a dome.</summary>
    public Field Inflated() => Membrane().Map(MathF.Sqrt);

    /// <summary>The distance to the nearest edge, which as a height is a roof with sharp ridges.</summary>
    public Field Chiselled()
    {
        var nearest = new Vector2[Values.Length];
        Array.Fill(nearest, new Vector2(-1e4f));
        for (int y = 1; y < Height - 1; y++)
        {
            for (int x = 1; x < Width - 1; x++)
            {
                if (this[x, y] is > 0.02f and < 0.98f || this[x, y] < Edge && LeanAt(x, y).LengthSquared() > 0.2f)
                    nearest[y * Width + x] = new Vector2(x, y) + LeanAt(x, y).Unit * (this[x, y] - Edge);
            }
        }

        var distance = new Field(Area);
        foreach (int direction in (int[])[1, -1, 1])
            Propagate(nearest, distance, direction);
        return distance.Blurred(1);
    }

    /// <summary>Lets every inner pixel take over its neighbours' nearest edge point where that is nearer than its own.</summary>
    private void Propagate(Vector2[] nearest, Field distance, int direction)
    {
        ReadOnlySpan<int> neighbours = [1, Width - 1, Width, Width + 1];
        int margin = Width + 1;
        for (int step = margin; step < Values.Length - margin; step++)
        {
            int index = direction > 0 ? step : Values.Length - 1 - step;
            if (Values[index] <= Edge)
                continue;

            var here = new Vector2(index % Width, index / Width);
            foreach (int offset in neighbours)
            {
                Vector2 offer = nearest[index - offset * direction];
                if (Vector2.DistanceSquared(offer, here) < Vector2.DistanceSquared(nearest[index], here))
                    nearest[index] = offer;
            }

            distance.Values[index] = Vector2.Distance(nearest[index], here);
        }
    }

    /// <summary>
    /// Solves ∇²u = −2 inside the silhouette with u = 0 on its edge. Relaxation spreads one pixel a sweep, so it starts
    /// from the solution at half the size.
    /// </summary>
    private Field Membrane()
    {
        const float OverRelaxation = 1.4f;
        Field? coarse = Math.Min(Width, Height) > 20 ? Halved().Membrane() : null;
        var membrane = new Field(Area);
        float[] u = membrane.Values;
        List<(int Index, float Weight)> inside = [];
        for (int y = 1; y < Height - 1; y++)
        {
            for (int x = 1; x < Width - 1; x++)
            {
                int index = y * Width + x;
                if (Values[index] <= Edge)
                    continue;

                inside.Add((index, 1 / (Pull(index, 1) + Pull(index, -1) + Pull(index, Width) + Pull(index, -Width))));
                u[index] = 4 * coarse?.Sample(x / 2f - 0.25f, y / 2f - 0.25f) ?? 0;
            }
        }

        int sweeps = Math.Clamp(200_000 / (inside.Count + 1), 8, 30);
        for (int sweep = 0; sweep < sweeps; sweep++)
        {
            foreach ((int index, float weight) in inside)
            {
                float settled = (u[index + 1] + u[index - Width] + u[index + Width] + 2 + u[index - 1]) * weight;
                u[index] += (settled - u[index]) * OverRelaxation;
            }
        }

        return membrane.Map(value => MathF.Max(value, 0));
    }

    /// <summary>An edge close to a pixel's centre holds it down harder. Without this, slopes show stair steps.</summary>
    private float Pull(int index, int offset) =>
        Values[index + offset] > Edge ? 1 : 1 / MathF.Max(Values[index] - Edge + Values[index + offset], 0.05f);

    private Field Halved()
    {
        var half = new Field(SKRectI.Create(Width / 2 + 1, Height / 2 + 1));
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
                half.Values[y * half.Width + x] = Sample(2 * x + 0.5f, 2 * y + 0.5f);
        }

        return half;
    }
}
