namespace Coilwalker.Content.Modelling;

public static partial class Shapes
{
    /// <summary>Spins a profile of (radius, height) points about y. Listed from the foot upwards, it faces outwards.</summary>
    public static Shape Lathe(int sides, params Vector2[] profile)
    {
        Vector2[] circle = Outlines.Circle(1, sides);
        var surface = new SurfaceBuilder();
        surface.AddRows(profile.Select(Ring), areRings: true);
        return surface.ToShape();

        Vector3[] Ring(Vector2 point) => Array.ConvertAll(circle, at => new Vector3(at.Y * point.X, point.Y, at.X * point.X));
    }

    /// <summary>Gives an outline in x and y a thickness along z, half to each side. The outline may be concave.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        Vector2[] rim = outline.Anticlockwise();
        Vector2[] face = rim.Inset(bevel);
        float front = depth / 2;
        return Hull([face.AtDepth(-front), rim.AtDepth(bevel - front), rim.AtDepth(front - bevel), face.AtDepth(front)]);
    }

    /// <summary>Extrudes a side view, given as (z, y), along x.</summary>
    public static Shape Silhouette(Vector2[] sideView, float width, float bevel = 0) =>
        Extrude(sideView, width, bevel).Turn(y: -90);

    /// <summary>Extrudes a ground plan, given as (x, z), along y.</summary>
    public static Shape Slab(Vector2[] plan, float height, float bevel = 0) => Extrude(plan, height, bevel).Turn(x: 90);

    public static Shape Tube(Vector3[] path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A round tube whose radius depends on how far along the path's points it is, from 0 to 1.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radius, int sides = 8) =>
        Loft(path, along => Outlines.Circle(radius(along), sides)).Smooth(sides > 4 ? 75 : 50);

    /// <summary>
    /// Draws a changing section along a path without twisting it. The section's y starts as near to <paramref name="up"/>
    /// as it can. A path that ends where it began makes a ring; any other gets caps.
    /// </summary>
    public static Shape Loft(Vector3[] path, Func<float, Vector2[]> section, Vector3? up = null)
    {
        int last = path.Length - 1;
        bool isLoop = last > 2 && (path[0] - path[last]).IsTiny;
        Quaternion frame = Quaternion.Facing(Tangent(0), up);
        var rings = new Vector3[path.Length][];
        for (int index = 0; index <= last; index++)
        {
            frame = Quaternion.Normalize(Quaternion.Between(frame * Vector3.Forward, Tangent(index)) * frame);
            Vector3[] flat = section((float)index / last).Anticlockwise().AtDepth(0);
            rings[index] = Array.ConvertAll(flat, point => path[index] + frame * point);
        }

        return Hull(rings, hasCaps: !isLoop);

        Vector3 Tangent(int index)
        {
            Vector3 before = path[index > 0 ? index - 1 : isLoop ? last - 1 : 0];
            Vector3 after = path[index < last ? index + 1 : isLoop ? 1 : last];
            return (path[index] - before).Unit + (after - path[index]).Unit;
        }
    }

    /// <summary>A flat band along a path, whose broad side starts out facing <paramref name="up"/>.</summary>
    public static Shape Strap(Vector3[] path, float width, float thickness, Vector3? up = null) =>
        Loft(path, _ => [new(-width / 2, -thickness / 2), new(width / 2, -thickness / 2),
                         new(width / 2, thickness / 2), new(-width / 2, thickness / 2)], up);

    /// <summary>Skins rings of equal length. Stacked along +z, rings that run from +x towards +y face outwards.</summary>
    public static Shape Hull(IReadOnlyList<Vector3[]> rings, bool hasCaps = true)
    {
        var surface = new SurfaceBuilder();
        surface.AddRows(rings, areRings: true);
        if (hasCaps)
        {
            surface.AddPolygon(Enumerable.Reverse(rings[0]));
            surface.AddPolygon(rings[^1]);
        }

        return surface.ToShape();
    }

    /// <summary>A one-sided surface over u and v from 0 to 1. It faces along cross(growing u, growing v).</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        var surface = new SurfaceBuilder();
        surface.AddRows(Enumerable.Range(0, rows + 1).Select(Row), areRings: false);
        return surface.ToShape();

        Vector3[] Row(int row) => Curves.Trace(columns, u => point(u, (float)row / rows));
    }

    /// <summary>One flat, one-sided face. Its corners run clockwise as seen from outside.</summary>
    public static Shape Polygon(params Vector3[] corners)
    {
        var surface = new SurfaceBuilder();
        surface.AddPolygon(corners);
        return surface.ToShape();
    }
}
