namespace Coilwalker.Game.Economy;

/// <summary>Keeps an object turned to the main camera, about the vertical.</summary>
public sealed class LookAtCamObject : Component
{
    public Camera? cam { get; private set; }

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnLateFrame()
    {
        if ((cam ??= Camera.Main) is not { } camera)
            return;

        Vector3 towards = camera.Owner.Position - Owner.Position;
        towards.Y = 0;
        if (towards.LengthSquared() > 1e-4f)
            Owner.Rotation = Quaternion.Facing(-towards);
    }
}
