namespace Coilwalker.Engine.Graphics;

/// <summary>Draws one of several meshes that make a repeating motion, such as a track that creeps on by one link.</summary>
public sealed class CyclingVisual(IReadOnlyList<Mesh> steps) : MeshVisual(steps[0])
{
    /// <summary>How many cycles have passed, forwards or backwards. Only the fraction shows.</summary>
    public float Phase
    {
        get;
        set
        {
            field = value;
            Mesh = steps[(int)(Maths.Wrap(value, 1) * steps.Count) % steps.Count];
        }
    }
}
