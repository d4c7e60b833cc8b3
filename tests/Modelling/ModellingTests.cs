/*
 * Builds shapes with the modelling kit, turns them into meshes and measures the geometry, the
 * normals, the baked shade and a photograph. Closedness and volume are checked over a table of
 * named solids, whose keys feed the theory. The other tests each build a small scene whose
 * dimensions give the expected answer.
 */
using Coilwalker.Content.Modelling;
using SkiaSharp;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Tests;

/// <summary>The kit makes closed, outward solids, and the studio shows them as the game's cameras would.</summary>
public sealed class ModellingTests
{
    /// <summary>
    /// An L of area 3, so that an extrusion of depth 2 holds 6.
    /// </summary>
    private static readonly Vector2[] ClockwiseHook = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes come from formulas: the tube is a half circle of length 2π times a section of
    /// π/4, about 4.93, and the mirrored box counts as two unit cubes.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["box bevelled into a ball"] = (Box(2, 2, 2, bevel: 1, steps: 10), 4.19f),
        ["cylinder"] = (Cylinder(1, 2, sides: 48), 6.28f),
        ["boulder"] = (Boulder(3), 4.19f),
        ["concave extrusion"] = (Extrude(ClockwiseHook, 2, bevel: 0.02f), 6),
        ["bent tube"] = (Tube(Outlines.Arc(2, 0, 180, 24).AtDepth(0), 0.5f, sides: 32), 4.93f),
        ["mirrored, subdivided and repainted"] =
            (Box(1, 1, 1).Move(2, 0, 0).MirrorX().Subdivide(0.4f).PaintFaces(_ => Color.Black), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        (Shape shape, float expectedVolume) = Solids[name];
        Mesh mesh = shape.ToMesh();
        Vector3[][] triangles = [.. mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)];
        // Edges are compared by position and not by index, so faces that keep separate vertices
        // for shading still meet. In a closed surface the neighbouring triangle runs along the
        // same edge the other way.
        HashSet<(Vector3 From, Vector3 To)> edges =
            [.. triangles.SelectMany(corners => corners.Zip([.. corners[1..], corners[0]]))];

        // Sums signed tetrahedra from the origin, so a solid that faces inwards comes out negative
        // and fails the range.
        float volume = triangles.Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;

        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Assert.InRange(volume, expectedVolume * 0.97f, expectedVolume * 1.01f);
    }

    [Fact]
    public void Shading_breaks_at_a_cylinders_rim_and_runs_smoothly_around_its_wall()
    {
        Mesh mesh = Cylinder(1, 1).ToMesh();

        Assert.All(mesh.Positions.Zip(mesh.Normals), vertex =>
        {
            // A normal averaged across the rim would lean between cap and wall and match neither
            // expectation.
            Vector3 expected = MathF.Abs(vertex.Second.Y) > 0.5f ? Vector3.Up * vertex.First.Y : vertex.First with { Y = 0 };
            Assert.InRange(vertex.Second.AngleTo(expected), 0, 1);
        });
    }

    [Fact]
    public void Baked_shade_gathers_in_a_corner_and_leaves_open_floor_clean()
    {
        // The floor's top lies at y = 0 and the block's face at z = 1, so the first place is 0.1
        // from the corner and the second 2.5.
        Mesh mesh = (Box(4, 0.2f, 4).Subdivide(0.3f).Move(0, -0.1f, 0) + Box(4, 2, 1).Move(0, 1, 1.5f)).ToMesh(occlusion: 1);

        Assert.InRange(BrightnessOfFloorAt(new Vector3(0, 0, 0.9f)), 0, 0.85f);
        Assert.Equal(1, BrightnessOfFloorAt(new Vector3(0, 0, -1.5f)));

        float BrightnessOfFloorAt(Vector3 place) =>
            mesh.Colors[mesh.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, place)).Index].R;
    }

    [Fact]
    public void The_studio_shows_the_nearest_shown_mesh_where_its_bone_has_put_it()
    {
        var bone = new SceneObject("Bone") { LocalPosition = new Vector3(1, 0, 1) };
        Mesh ball = Sphere(0.5f).Lit(new Color(1, 0, 0)).ToMesh(bindPoses: [Matrix4x4.Identity]);
        SceneObject hidden = Box(9, 9, 9).ToMesh().ToObject("Hidden");
        // Drawn, this box would enclose both the ball and the wall.
        hidden.Shown = false;
        SceneObject tree = new SceneObject("Tree").With(new SkinnedVisual(ball) { Bones = [bone] })
            .With(bone, hidden, Box(4, 2, 0.1f).Lit(new Color(0, 0, 1)).ToMesh().ToObject("Wall"));

        using SKImage image = Studio.Photograph(tree, new Shot { Width = 64, Height = 64, Yaw = 0, Pitch = 0, HasFloor = false });
        using var picture = SKBitmap.FromImage(image);

        // Seen from the front, the subject's own right is on the left of the picture.
        Assert.Equal([SKColors.Red, SKColors.Blue], [picture.GetPixel(17, 32), picture.GetPixel(47, 32)]);
        Assert.Equal(0, picture.GetPixel(32, 4).Alpha);
    }
}
