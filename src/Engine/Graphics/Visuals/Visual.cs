namespace Coilwalker.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Visual : Component
{
    /// <summary>Below 1 the visual is see-through, whatever its material. A faded solid keeps its shadow.</summary>
    public virtual float Opacity { get; set; } = 1;

    /// <summary>Adds whatever the list's viewpoint can see of this visual. It must not allocate.</summary>
    public abstract void Submit(DrawList list);

    protected override void OnEnabled() => World.Current.Stage.Visuals.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Visuals.Remove(this);
}
