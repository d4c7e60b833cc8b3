namespace Coilwalker.Content.Valley;

/// <summary>A stretch of ground. Its answers are the same on every run and safe to ask for on any thread.</summary>
public abstract class Land
{
    /// <summary>Names its baked maps.</summary>
    public abstract string Name { get; }

    /// <summary>The x and z that it spans.</summary>
    public abstract Rect Area { get; }

    /// <summary>The side of the squares in which its terrain is modelled; the larger, the coarser its slopes.</summary>
    public virtual float TileSize => 16;

    /// <summary>Ground below this height is under water.</summary>
    public virtual float WaterLevel => float.NegativeInfinity;

    public abstract float HeightAt(Vector2 point);

    public abstract Turf TurfAt(Vector2 point);

    /// <summary>Metres a second at which the water flows south.</summary>
    public virtual float CurrentAt(Vector2 point) => 0;

    /// <summary>Whether something is built here that grass would poke through.</summary>
    public virtual bool IsBuiltOn(Vector2 point) => false;
}
