namespace Coilwalker.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Visual : Component
{
    protected override void OnEnabled() => World.Current.Stage.Visuals.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Visuals.Remove(this);
}
