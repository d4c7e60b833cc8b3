namespace Coilwalker.Game.Tools;

/// <summary>Tells an author whether a laid-out find touches anything, such as the ground or a wall.</summary>
public sealed class EditorTrigger : Component
{
    /// <summary>0 until something stays inside its trigger, then 1.</summary>
    public int status { get; set; }

    // Only a body meets triggers, and a laid-out find has none of its own.
    protected override void OnCreated()
    {
        if (Owner.Get<PhysicsBody>() is null)
            Owner.Add(new PhysicsBody { IsKinematic = true });
    }

    protected override void OnTriggerStayed(Collider other) => status = 1;
}
