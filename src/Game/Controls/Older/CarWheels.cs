namespace Coilwalker.Game.Controls;

/// <summary>
/// Turns an older car's wheels as far as it has rolled, and points the front ones into the turn it is making. The car
/// moves only by being carried, so both are read from how its own object has moved since the last frame.
/// </summary>
public sealed class CarWheels : Component
{
    private Vector3 _lastPosition;
    private float _lastHeading;
    private float _roll;
    private float _steer;

    /// <summary>Spin about their own x.</summary>
    public IReadOnlyList<SceneObject> wheels { get; init; } = [];

    /// <summary>Turn about their own y, and carry front wheels of <see cref="wheels"/>.</summary>
    public IReadOnlyList<SceneObject> steering { get; init; } = [];

    public float radius { get; init; } = 0.3f;

    /// <summary>The car's forward direction in its own axes.</summary>
    public Vector3 nose { get; init; } = Vector3.Forward;

    public float mostSteer { get; init; } = 30;

    /// <summary>Degrees of steering for each degree a second of turning.</summary>
    public float steerPerTurn { get; init; } = 0.3f;

    public float steerDamping { get; init; } = 8;

    protected override void OnStart() => (_lastPosition, _lastHeading) = (Owner.Position, Owner.Angles.Y);

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0)
            return;

        Vector3 moved = Owner.Position - _lastPosition;
        float along = Vector3.Dot(moved, Owner.Rotation * nose);
        float turned = Maths.Wrap(Owner.Angles.Y - _lastHeading + 180, 360) - 180;
        (_lastPosition, _lastHeading) = (Owner.Position, Owner.Angles.Y);

        _roll = Maths.Wrap(_roll + float.RadiansToDegrees(along / radius), 360);
        float wanted = Math.Clamp(turned / Clock.Delta * steerPerTurn * MathF.Sign(along == 0 ? 1 : along), -mostSteer, mostSteer);
        _steer = Maths.Mix(_steer, wanted, Maths.Clamp01(steerDamping * Clock.Delta));

        foreach (SceneObject wheel in wheels)
            wheel.LocalAngles = new Vector3(_roll, 0, 0);
        foreach (SceneObject pivot in steering)
            pivot.LocalAngles = new Vector3(0, _steer, 0);
    }
}
