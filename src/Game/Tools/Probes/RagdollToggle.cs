namespace Coilwalker.Game.Tools;

/// <summary>
/// Lets a figure fall apart and stand again with R: off, its limbs are carried by the animation; on, each limb is a
/// loose body that is thrown up and aside, and the animation lets go.
/// </summary>
public sealed class RagdollToggle : Component
{
    public List<SceneObject> rs { get; private set; } = [];

    public bool ragDollActivated { get; private set; }

    public void Toggle() => Switch(!ragDollActivated);

    protected override void OnStart()
    {
        rs = [.. Owner.Tree(includeHidden: true).Skip(1)];
        Switch(false);
    }

    protected override void OnFrame()
    {
        if (InputCompat.GetKeyDown(Key.R))
            Toggle();
    }

    private void Switch(bool on)
    {
        ragDollActivated = on;
        foreach (SceneObject part in rs)
        {
            if (part.Get<PhysicsBody>() is not { } body)
                continue;

            // Without its colliders a limb neither collides nor stands in the way of the others.
            foreach (Collider collider in part.Components.OfType<Collider>())
                collider.Enabled = on;
            body.IsKinematic = !on;
            if (!on)
                continue;

            body.Drag = 1;
            body.Push((Vector3.Up + InsideUnitBall()) * Chance.Whole(2000, 5999));
        }

        if (Owner.Get<Animator>() is { } animator)
            animator.Enabled = !on;
        Log.Info(on ? "Ragdoll on" : "Ragdoll off");
    }

    private static Vector3 InsideUnitBall()
    {
        while (true)
        {
            var point = new Vector3(Chance.Spread(1), Chance.Spread(1), Chance.Spread(1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
