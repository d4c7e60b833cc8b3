using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Coilwalker.Engine.Physics;

/// <summary>
/// Moves the bodies with Jitter. A valley has thousands of obstacles and two or three bodies, so an obstacle is handed
/// to the solver only while a body is near it.
/// </summary>
internal sealed class Simulation : INarrowPhaseFilter, IDisposable
{
    private const float Gravity = 9.81f;
    private const float Reach = 1;

    private readonly Jitter2.World _solver = new() { Gravity = new JVector(0, -Gravity, 0), AllowDeactivation = false };
    private readonly Dictionary<PhysicsBody, Twin> _bodies = [];
    private readonly Dictionary<ColliderEntry, Twin> _obstacles = [];
    private readonly ColliderIndex _index;
    private readonly Contacts _contacts;
    private long _step;

    public Simulation(ColliderIndex index, Contacts contacts)
    {
        _index = index;
        _contacts = contacts;
        _solver.NarrowPhaseFilter = this;
    }

    public void Step(List<PhysicsBody> bodies)
    {
        _step++;
        foreach (PhysicsBody body in bodies)
        {
            if (body.IsSimulated)
                Prepare(body);
        }

        DropUnused(_bodies);
        DropUnused(_obstacles);
        _solver.Step(GameClock.PhysicsStep, multiThread: false);

        foreach ((PhysicsBody body, Twin twin) in _bodies)
        {
            // A body that the solver lost stays where it was, at rest, rather than go nowhere for good.
            if (!IsFinite(twin.Solid.Position) || !IsFinite(twin.Solid.Velocity) || !IsFinite(twin.Solid.Orientation))
            {
                Log.Warning($"The physics lost {body.Owner.Name}, which stays where it was.");
                body.Velocity = Vector3.Zero;
                continue;
            }

            body.Velocity = twin.Solid.Velocity;
            bool turns = !body.Frozen.HasFlag(FrozenAxes.Rotation);
            body.Arrive(twin.Solid.Position, turns ? twin.Solid.Orientation : body.Owner.Rotation);
        }
    }

    public void Dispose() => _solver.Dispose();

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        ColliderEntry first = ((VolumeShape)shapeA).Entry;
        ColliderEntry second = ((VolumeShape)shapeB).Entry;

        // Shapes that touch along no direction, such as a flat box met edge on, give a contact that cannot be resolved.
        if (!IsFinite(normal) || !IsFinite(pointA) || !IsFinite(pointB) || !float.IsFinite(penetration))
            return false;

        // A body held at its height rests in the ground; a contact that nothing may resolve would only shake it.
        bool isLevel = MathF.Abs(normal.Y) < 0.99f;
        if (!first.Meets(second) || !(isLevel || CanRise(first) || CanRise(second)))
            return false;

        _contacts.Record(first, second);
        return true;
    }

    private static bool IsFinite(JVector vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    private static bool IsFinite(JQuaternion turn) => float.IsFinite(turn.X + turn.Y + turn.Z + turn.W);

    private static bool CanRise(ColliderEntry entry) =>
        entry.Body is { IsSimulated: true } body && !body.Frozen.HasFlag(FrozenAxes.PositionY);

    private void Prepare(PhysicsBody body)
    {
        if (!_bodies.TryGetValue(body, out Twin? twin))
            _bodies[body] = twin = new Twin(_solver, MotionType.Dynamic);

        twin.LastUsed = _step;
        twin.Mirror(body);
        float reach = Reach + body.Velocity.Length() * GameClock.PhysicsStep;
        foreach (ColliderEntry own in body.Colliders)
        {
            if (!own.Collider.IsTrigger)
                PrepareObstacles(Bounds.Around(own.Bounds.Centre, own.Bounds.Size + new Vector3(2 * reach)));
        }
    }

    private void PrepareObstacles(Bounds surroundings)
    {
        foreach (ColliderEntry entry in _index.Near(surroundings))
        {
            if (entry.Collider.IsTrigger || entry.Body is { IsSimulated: true })
                continue;
            if (!_obstacles.TryGetValue(entry, out Twin? twin))
                _obstacles[entry] = twin = new Twin(_solver, MotionType.Static);

            twin.LastUsed = _step;
            twin.Mirror(entry);
        }
    }

    private void DropUnused<T>(Dictionary<T, Twin> twins)
        where T : notnull
    {
        foreach ((T owner, Twin twin) in twins)
        {
            if (twin.LastUsed != _step && twins.Remove(owner))
                _solver.Remove(twin.Solid);
        }
    }
}
