namespace Coilwalker.Game.Economy;

/// <summary>A worker's rectangle on the panel's map, inside which his dig point may lie.</summary>
public sealed class DigZone : Component
{
    /// <summary>Bottom left, top left, top right, bottom right, in the zone's own frame.</summary>
    public Vector2[] markersPos { get; set; } = [];

    /// <summary>Puts the dig cursor in this zone.</summary>
    public void setCorners()
    {
        if (markersPos.Length < 4)
        {
            Log.Warning($"The dig zone {Owner.Name} has no four corners.");
            return;
        }

        if (MoveCursor.instance is not { } cursor)
        {
            Log.Warning($"No dig cursor to put into the zone {Owner.Name}.");
            return;
        }

        cursor.setCorners(markersPos[0].X, markersPos[2].X, markersPos[0].Y, markersPos[1].Y, Owner);
    }
}
