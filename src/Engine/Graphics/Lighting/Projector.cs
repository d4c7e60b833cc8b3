namespace Coilwalker.Engine.Graphics;

/// <summary>The lens through which a picture is thrown onto the world, along its object's +z.</summary>
public sealed class Projector : Component
{
    public bool IsOrthographic { get; set; }

    public float FieldOfView { get; set; } = 90;

    public float Aspect { get; set; } = 1;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 100;
}
