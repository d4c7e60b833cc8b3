namespace Coilwalker.Engine.Devices;

public enum FingerPhase
{
    Landed,
    Moved,
    Resting,
    Lifted,
}

/// <summary>A finger on the screen in this frame. It is listed one last time in the frame in which it lifts.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Movement, FingerPhase Phase);
