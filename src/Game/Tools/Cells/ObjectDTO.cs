namespace Coilwalker.Game.Tools;

/// <summary>
/// One placed object of a JSON world cell. Vectors are arrays of numbers: three for a position or scale, and x, y, z, w
/// for a rotation.
/// </summary>
public sealed class ObjectDTO
{
    /// <summary>An empty record, for the JSON reader.</summary>
    public ObjectDTO()
    {
    }

    /// <summary>The record of an object placed in a cell, for an export.</summary>
    public ObjectDTO(SceneObject placed, string cellName)
    {
        Name = placed.Name;
        Position = [placed.Position.X, placed.Position.Y, placed.Position.Z];
        Rotation = [placed.Rotation.X, placed.Rotation.Y, placed.Rotation.Z, placed.Rotation.W];
        Scale = [placed.LocalScale.X, placed.LocalScale.Y, placed.LocalScale.Z];
        ParentName = cellName;
    }

    public string Name { get; set; } = "";

    public float[] Position { get; set; } = [0, 0, 0];

    public float[] Rotation { get; set; } = [0, 0, 0, 1];

    public float[] Scale { get; set; } = [1, 1, 1];

    public string ParentName { get; set; } = "";

    public Vector3 WorldPosition => Position is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    public Quaternion WorldRotation =>
        Rotation is [var x, var y, var z, var w, ..] && new Quaternion(x, y, z, w) is { } turn && turn.LengthSquared() > 1e-6f
            ? Quaternion.Normalize(turn)
            : Quaternion.Identity;

    public Vector3 LocalScale => Scale is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.One;
}
