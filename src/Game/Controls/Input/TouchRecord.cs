namespace Coilwalker.Game.Controls;

public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in the current frame. Positions are pixels from the bottom left.</summary>
public readonly record struct TouchRecord(int fingerId, Vector2 position, Vector2 deltaPosition, TouchStage phase)
{
    internal static TouchRecord Of(Finger finger) => new(finger.Id, finger.Position, finger.Movement, finger.Phase switch
    {
        FingerPhase.Landed => TouchStage.Began,
        FingerPhase.Moved => TouchStage.Moved,
        FingerPhase.Lifted => TouchStage.Ended,
        _ => TouchStage.Stationary,
    });
}
