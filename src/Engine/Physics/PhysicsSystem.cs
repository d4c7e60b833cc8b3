/*
 * Owns the bodies, the collider index and the contacts, and runs a physics step in two halves.
 * BeginStep puts objects at their simulated poses; FinishStep solves, then reports triggers and
 * contacts. Interpolate places the objects for display.
 */
namespace Coilwalker.Engine.Physics;

/// <summary>Bodies, triggers and casts.</summary>
public sealed partial class PhysicsSystem : IDisposable
{
    private readonly ColliderIndex _index = new();
    private readonly Contacts _contacts = new();
    private readonly List<PhysicsBody> _bodies = [];
    private readonly Triggers _triggers;
    private Simulation? _simulation;

    public PhysicsSystem() => _triggers = new Triggers(_index);

    public void Dispose() => _simulation?.Dispose();

    internal ColliderEntry Add(Collider collider) => _index.Add(collider);

    internal void Remove(ColliderEntry entry) => _index.Remove(entry);

    internal void Add(PhysicsBody body) => _bodies.Add(body);

    internal void Remove(PhysicsBody body) => _bodies.Remove(body);

    internal void BeginStep() => _bodies.ForEach(static body => body.BeginStep());

    internal void FinishStep()
    {
        _index.Refresh();
        // The solver is built once a simulated body exists. It then steps even without one, which
        // lets it drop unused twins.
        if (_bodies.Exists(static body => body.IsSimulated))
            _simulation ??= new Simulation(_index, _contacts);
        _simulation?.Step(_bodies);

        // Bodies have just moved, so overlaps must not be sought with the old bounds.
        _index.Refresh();
        _triggers.Announce(_bodies);
        _contacts.Announce();
    }

    internal void Interpolate(float stepFraction)
    {
        foreach (PhysicsBody body in _bodies)
            body.Interpolate(stepFraction);
    }
}
