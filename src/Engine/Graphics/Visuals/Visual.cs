namespace Coilwalker.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Visual : Component
{
    /// <summary>Below 1 the visual is see-through, whatever its material. A faded solid keeps its shadow.</summary>
    public virtual float Opacity { get; set; } = 1;

    /// <summary>Adds whatever the list's viewpoint can see of this visual. It must not allocate.</summary>
    public abstract void Submit(DrawList list);

    /// <summary>
    /// The frame since which this visual has cast the same shadow, or null while its shadow changes from frame to frame.
    /// A shadow that holds still is drawn once and kept. The wind is left aside: see <see cref="Sways"/>.
    /// </summary>
    public virtual long? StillSince => null;

    /// <summary>Whether the wind moves its shadow.</summary>
    public virtual bool Sways => false;

    protected override void OnEnabled() => World.Current.Stage.Visuals.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Visuals.Remove(this);
}
