namespace Coilwalker.Engine.Physics;

[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets the simulation move its object, with the solid colliders on and below it. Setting the object's position or
/// rotation directly teleports the body. Contacts have no friction and no bounce: bodies slide along what they hit.
/// </summary>
public sealed partial class PhysicsBody : Component
{
    /// <summary>A kinematic body is moved by code alone. It still sets off triggers and stands in the way of others.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Shows the object between its last two simulated poses, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; }

    public FrozenAxes Frozen { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The simulated position, which the object's own lags behind while it is interpolated.</summary>
    public Vector3 Position => IsSimulated && Owner.LocalPosition == _shown.Position ? _current.Position : Owner.Position;

    internal bool IsSimulated => IsRunning && !IsKinematic;

    [field: NotCopied]
    internal List<ColliderEntry> Colliders => field ??= [];

    /// <summary>Changes whenever the set of colliders or the shape of one does.</summary>
    [field: NotCopied]
    internal int ShapeVersion { get; private set; }

    /// <summary>Pushes the body for the length of one physics step.</summary>
    public void Push(Vector3 force)
    {
        if (!IsKinematic)
            Velocity += force / Mass * GameClock.PhysicsStep;
    }

    internal void Attach(ColliderEntry collider)
    {
        Colliders.Add(collider);
        ShapeVersion++;
    }

    internal void Detach(ColliderEntry collider)
    {
        Colliders.Remove(collider);
        ShapeVersion++;
    }

    protected override void OnEnabled()
    {
        World.Current.Physics.Add(this);
        Arrive(Owner.Position, Owner.Rotation);
        _previous = _current;
        foreach (Collider collider in Owner.GetAllBelow<Collider>())
            collider.Entry?.MarkReshaped();
    }

    protected override void OnDisabled() => World.Current.Physics.Remove(this);
}
