/*
 * Keeps a solver body in line with a physics body or an obstacle. Simulation calls Mirror before
 * each solve, which copies the pose and rebuilds shapes only after a change: a body tells of it by
 * ShapeVersion, an obstacle by a different volume. VolumeShape passes the solver's shape queries
 * to a Volume and leads back to the collider's entry.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Coilwalker.Engine.Physics;

/// <summary>The solver's counterpart of a body or of an obstacle.</summary>
internal sealed class Twin
{
    /// <summary>
    /// ShapeVersion counts up from 0, so the first Mirror of a body finds a difference and builds.
    /// </summary>
    private int _shapeVersion = -1;
    private Volume _volume;

    public Twin(Jitter2.World solver, MotionType motion)
    {
        Solid = solver.CreateRigidBody();
        Solid.MotionType = motion;
        Solid.Friction = 0;
        Solid.Restitution = 0;
        Solid.Damping = (0, 0.02f);
    }

    public RigidBody Solid { get; }

    public long LastUsed { get; set; }

    public void Mirror(PhysicsBody body)
    {
        Vector3 position = body.Owner.Position;
        Quaternion rotation = body.Owner.Rotation;
        if (_shapeVersion != body.ShapeVersion)
            Rebuild(body, position, rotation);

        // Frozen names the held axes and the solver wants the free ones: freezing PositionY (2)
        // leaves 63 - 2 = 61. The cast needs both enums to use the same bit for the same axis.
        var allowed = (MotionAxes)(~body.Frozen & FrozenAxes.All);
        if (Solid.AllowedMotion != allowed)
            Solid.AllowedMotion = allowed;

        Place(position, rotation);
        Solid.AffectedByGravity = body.UsesGravity;
        // With a Drag of 2 and a step of 0.02, 1 - 0.04 = 0.96 of the velocity is kept. The clamp
        // makes a huge drag stop the body instead of reversing it.
        Solid.Velocity = body.Velocity * Maths.Clamp01(1 - body.Drag * GameClock.PhysicsStep);
    }

    public void Mirror(ColliderEntry obstacle)
    {
        // The pose is taken out because Solid carries it, so an obstacle that only moves keeps its
        // shape.
        Volume volume = obstacle.Volume with { Centre = default, Rotation = Quaternion.Identity };
        Place(obstacle.Volume.Centre, obstacle.Volume.Rotation);
        if (volume == _volume)
            return;

        _volume = volume;
        Solid.ClearShapes(MassInertiaUpdateMode.Preserve);
        Solid.AddShape(new VolumeShape(obstacle, volume), MassInertiaUpdateMode.Preserve);
    }

    private void Rebuild(PhysicsBody body, Vector3 position, Quaternion rotation)
    {
        _shapeVersion = body.ShapeVersion;
        Solid.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (ColliderEntry entry in body.Colliders)
        {
            if (!entry.Collider.IsTrigger)
                Solid.AddShape(new VolumeShape(entry, entry.Volume.RelativeTo(position, rotation)), MassInertiaUpdateMode.Preserve);
        }

        // Shapes are added with Preserve, which leaves the mass alone, so it is set here.
        Solid.SetMassInertia(JSymmetricMatrix.Identity * body.Mass, body.Mass);
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        if ((Vector3)Solid.Position != position)
            Solid.Position = position;
        if ((Quaternion)Solid.Orientation != rotation)
            Solid.Orientation = rotation;
    }
}

/// <summary>A collider's volume in the space of its twin.</summary>
internal sealed class VolumeShape(ColliderEntry entry, Volume volume) : RigidBodyShape
{
    public ColliderEntry Entry { get; } = entry;

    public override void SupportMap(in JVector direction, out JVector result) => volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => volume.GetCenter(out point);
}
