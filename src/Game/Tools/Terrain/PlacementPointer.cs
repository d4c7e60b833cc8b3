namespace Coilwalker.Game.Tools;

/// <summary>Carries the placement tool's pick to the ground under the pointer; Space places it, Q and E turn it.</summary>
public sealed class PlacementPointer : Component
{
    public RaycastPlacing? tool { get; init; }

    /// <summary>The last placed object, for the panel's delete button.</summary>
    public SceneObject? lastPlaced { get; private set; }

    public void PlaceHere()
    {
        if (tool?.cursorObject is { } cursor)
            lastPlaced = tool.PlaceObject(cursor.Position, cursor.Rotation);
    }

    public void DeleteLast()
    {
        if (lastPlaced.Exists())
            tool?.DeleteObject(lastPlaced);
        lastPlaced = null;
    }

    protected override void OnFrame()
    {
        if (tool is not { isSelected: true } placing)
            return;

        if (Camera.Main?.RayThrough(Input.Pointer) is { Direction.Y: < 0 } ray)
            placing.FollowCursor(ray.At(-ray.Origin.Y / ray.Direction.Y));
        if (InputCompat.GetKeyDown(Key.Q))
            placing.TurnObject(-1);
        if (InputCompat.GetKeyDown(Key.E))
            placing.TurnObject(1);
        if (InputCompat.GetKeyDown(Key.Space))
            PlaceHere();
    }
}
