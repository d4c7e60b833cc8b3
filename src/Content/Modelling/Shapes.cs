namespace Coilwalker.Content.Modelling;

/// <summary>The shapes that models start from: white, and centred on the origin unless they are given by their points.</summary>
public static partial class Shapes
{
    /// <summary>A box with its edges cut by <paramref name="bevel"/>; more <paramref name="steps"/> round them.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0, int steps = 1)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2);
        return Hull([.. Enumerable.Range(0, steps + 1).Select(step => Ring(step, -1)),
                     .. Enumerable.Range(0, steps + 1).Select(step => Ring(steps - step, 1))]);

        Vector3[] Ring(int step, int side)
        {
            float radius = bevel * Maths.Sin(90f * step / steps);
            float z = side * (depth / 2 - bevel + bevel * Maths.Cos(90f * step / steps));
            return Outlines.Rectangle(width - 2 * (bevel - radius), height - 2 * (bevel - radius), radius, steps).AtDepth(z);
        }
    }

    /// <summary>Upright.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0)
    {
        float top = height / 2;
        return Lathe(sides, new(0, -top), new(radius - bevel, -top), new(radius, bevel - top),
            new(radius, top - bevel), new(radius - bevel, top), new(0, top));
    }

    /// <summary>Upright, and cut off at the top if it has a radius there.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 12) =>
        Lathe(sides, new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2));

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(sides, Outlines.Arc(radius, -90, 90, Math.Max(2, (sides + 1) / 2)));

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 12) =>
        Sphere(1, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>
    /// A unit ball of even triangles, 20 at detail 0 and four times as many at each step: for crowns and stones.
    /// </summary>
    public static Shape Boulder(int detail = 1)
    {
        float level = 1 / MathF.Sqrt(5);
        Shape corners = Hull([Ring(0, -1, 0), Ring(2 * level, -level, 0), Ring(2 * level, level, -36), Ring(0, 1, 0)]);
        var surface = new SurfaceBuilder();
        Mesh faces = corners.ToMesh();
        foreach (int[] face in faces.Indices.Chunk(3))
            Quarter(faces.Positions[face[0]], faces.Positions[face[1]], faces.Positions[face[2]], detail);
        return surface.ToShape();

        Vector3[] Ring(float radius, float z, float turn) => Outlines.Arc(radius, turn, turn + 288, 4).AtDepth(z);

        void Quarter(Vector3 a, Vector3 b, Vector3 c, int times)
        {
            if (times == 0)
            {
                surface.AddTriangle(a, b, c);
                return;
            }

            (Vector3 ab, Vector3 bc, Vector3 ca) = ((a + b).Unit, (b + c).Unit, (c + a).Unit);
            Quarter(a, ab, ca, times - 1);
            Quarter(b, bc, ab, times - 1);
            Quarter(c, ca, bc, times - 1);
            Quarter(ab, bc, ca, times - 1);
        }
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(sides, Outlines.Arc(thickness, 0, 360, tubeSides).Moved(radius, 0)).Smooth(95);

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Cone(radius, Vector3.Distance(from, to), endRadius ?? radius, sides).Smooth(75).Aim(to - from).Move((from + to) / 2);

    /// <summary>A squared bar between two points, with its width level.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Box(width, height, Vector3.Distance(from, to), bevel).Turn(Quaternion.Facing(to - from)).Move((from + to) / 2);

    /// <summary>Joins shapes made from their numbers, 0 to count − 1.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Shape.Merge(Enumerable.Range(0, count).Select(make));
}
