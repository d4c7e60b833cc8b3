namespace Coilwalker.Game.Tools;

/// <summary>Lets an artist turn a model over with the mouse: a drag that starts on it turns it about the world's up and right.</summary>
public sealed class ForArtScript : Component
{
    public float rotSpeed { get; set; } = 20;

    public bool IsDragged { get; private set; }

    protected override void OnFrame()
    {
        if (InputCompat.GetMouseButtonDown(0))
            IsDragged = !Canvases.IsOver(Input.Pointer) && IsUnderPointer();
        else if (!InputCompat.GetMouseButton(0))
            IsDragged = false;
        if (!IsDragged)
            return;

        Quaternion across = Quaternion.Around(Vector3.Up, -InputCompat.GetAxis(InputCompat.MouseX) * rotSpeed);
        Quaternion over = Quaternion.Around(Vector3.Right, InputCompat.GetAxis(InputCompat.MouseY) * rotSpeed);
        Owner.Rotation = over * across * Owner.Rotation;
    }

    private bool IsUnderPointer() =>
        Camera.Main?.RayThrough(Input.Pointer) is { } ray
        && Physics.CastRay(ray, 1000) is { } hit
        && hit.Object.IsWithin(Owner);
}
