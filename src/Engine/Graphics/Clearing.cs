namespace Coilwalker.Engine.Graphics;

/// <summary>Keeps grass and flowers from growing through its object: a hole, a tent, a blanket.</summary>
public sealed class Clearing : Component
{
    public float Radius { get; set; } = 0.5f;

    protected override void OnEnabled() => World.Current.Stage.Clearings.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Clearings.Remove(this);
}
