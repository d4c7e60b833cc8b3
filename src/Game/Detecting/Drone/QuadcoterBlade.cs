namespace Coilwalker.Game.Detecting;

/// <summary>A rotor of the drone, turning about its own axes.</summary>
public sealed class QuadcoterBlade : Component
{
    /// <summary>Degrees a second for each unit of <see cref="axis"/>.</summary>
    public float rotationSpeed { get; set; } = 5;

    public Vector3 axis { get; set; }

    protected override void OnFrame() =>
        Owner.LocalRotation *= Quaternion.FromAngles(axis * (rotationSpeed * Clock.Delta));
}
