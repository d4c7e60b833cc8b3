/*
 * Turns a prop's design into finished meshes when constructed. The body is meshed first, since the
 * lamplit panes are then picked out of that mesh; the rough shape and the rotor are meshed only if
 * the design has them. Positions for smoke and light are copied across unchanged.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Valley;

/// <summary>The finished meshes of one variant of a prop.</summary>
internal sealed class PropModel
{
    public PropModel(PropDesign design, float occlusion)
    {
        // Only a body that rises above 0.3 is meshed as standing on the ground.
        Mesh = design.Body.ToMesh(occlusion, onGround: design.Body.Bounds.Max.Y > 0.3f);
        RoughMesh = design.Rough?.ToMesh();
        LitPanes = PanesOf(Mesh);
        (Chimney, Lamp, Fire) = (design.Chimney, design.Lamp, design.Fire);
        if (design.Rotor is { } rotor)
            Rotor = (rotor.Shape.ToMesh(), rotor.Hub, rotor.Axis, rotor.DegreesPerSecond);
    }

    public Mesh Mesh { get; }

    public Mesh? RoughMesh { get; }

    /// <summary>Lamplight to lay over its glass at night.</summary>
    public Mesh? LitPanes { get; }

    public (Mesh Mesh, Vector3 Hub, Vector3 Axis, float DegreesPerSecond)? Rotor { get; }

    public Vector3? Chimney { get; }

    public Vector3? Lamp { get; }

    public Vector3? Fire { get; }

    private static Mesh? PanesOf(Mesh mesh)
    {
        const float Clearance = 0.012f;
        // Corners are picked singly, so a triangle survives only if all three of its corners are
        // glazed. A mesh without finishes yields none, and the result is null.
        int[] corners = [.. mesh.Indices.Where(index => mesh.Finishes?[index] == Joinery.Glazing)];
        return corners.Length == 0 ? null : new Mesh
        {
            Positions = [.. corners.Select(index => mesh.Positions[index] + mesh.Normals[index] * Clearance)],
            Normals = [.. corners.Select(index => mesh.Normals[index])],
            Colors = [.. corners.Select(_ => Palette.Lamplight.Mix(Palette.Flame, 0.25f))],
            Indices = [.. Enumerable.Range(0, corners.Length)],
        };
    }
}
