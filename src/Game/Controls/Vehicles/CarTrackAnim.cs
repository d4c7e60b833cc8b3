namespace Coilwalker.Game.Controls;

/// <summary>
/// Runs the tracks and turns the wheels, or the screws of an auger, by how far the vehicle really moved and turned in
/// the frame. A side that the controller locks stands still, as the inner track does when turning from standstill.
/// </summary>
public sealed class CarTrackAnim : Component
{
    public SceneObject pivot { get; private set; } = null!;

    public Vector3 lastPivotPos { get; private set; }

    public Vector3 lastPivotForward { get; private set; }

    /// <summary>Metres moved this frame, negative when going backwards.</summary>
    public float offset { get; private set; }

    /// <summary>The turn of this frame, positive to the right.</summary>
    public float turnOffset { get; private set; }

    public CyclingVisual? trackL { get; init; }

    public CyclingVisual? trackR { get; init; }

    public bool useTexturedTrack { get; private set; }

    /// <summary>Cycles of a track per metre.</summary>
    public float offsetTextureSpeed { get; init; }

    /// <summary>Degrees of a wheel per metre.</summary>
    public float rotationWheelSpeed { get; init; }

    public IReadOnlyList<SceneObject> wheelsL { get; init; } = [];

    public IReadOnlyList<SceneObject> wheelsR { get; init; } = [];

    public int wheelsCount { get; private set; }

    public float curAngleL { get; private set; }

    public float curAngleR { get; private set; }

    /// <summary>The wheels are screws that turn about their own y.</summary>
    public bool isShnek { get; init; }

    public float inverseL { get; init; } = 1;

    public float inverseR { get; init; } = 1;

    public bool lockLeft { get; private set; }

    public bool lockRight { get; private set; }

    public void Lock(bool left, bool right) => (lockLeft, lockRight) = (left, right);

    public void Unlock() => (lockLeft, lockRight) = (false, false);

    protected override void OnStart()
    {
        pivot = Owner;
        lastPivotPos = pivot.Position;
        lastPivotForward = pivot.Forward;
        useTexturedTrack = trackL is not null && trackR is not null;
        wheelsCount = Math.Min(wheelsL.Count, wheelsR.Count);
    }

    protected override void OnFrame()
    {
        Vector3 moved = pivot.Position - lastPivotPos;
        offset = moved.Length();
        turnOffset = -Vector3.Dot(pivot.Right, lastPivotForward);
        if (moved.LengthSquared() >= 1e-10f || turnOffset != 0)
            Roll(moved);

        lastPivotPos = pivot.Position;
        lastPivotForward = pivot.Forward;
    }

    private void Roll(Vector3 moved)
    {
        offset = MathF.CopySign(offset, Vector3.Dot(pivot.Forward, moved));
        if (useTexturedTrack)
        {
            if (!lockLeft)
                trackL!.Phase = Wrapped(trackL.Phase) + offset * offsetTextureSpeed + offsetTextureSpeed * turnOffset * 2;
            if (!lockRight)
                trackR!.Phase = Wrapped(trackR.Phase) + offset * offsetTextureSpeed - offsetTextureSpeed * turnOffset * 2;
        }

        if (!lockLeft)
            curAngleL += offset * rotationWheelSpeed + rotationWheelSpeed * turnOffset * 2;
        if (!lockRight)
            curAngleR += offset * rotationWheelSpeed - rotationWheelSpeed * turnOffset * 2;

        for (int i = 0; i < wheelsCount; i++)
        {
            wheelsL[i].LocalAngles = isShnek ? new Vector3(0, curAngleL * inverseL, 0) : new Vector3(curAngleL, 0, 0);
            wheelsR[i].LocalAngles = isShnek ? new Vector3(0, -(curAngleR * inverseR), 0) : new Vector3(curAngleR, 0, 0);
        }
    }

    /// <summary>A track's cycle starts again once it has run a whole one either way.</summary>
    private static float Wrapped(float phase) => phase is > 1 or < -1 ? 0 : phase;
}
