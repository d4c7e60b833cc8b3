namespace Coilwalker.Engine.Interface;

/// <summary>Room kept free along the four sides of a rectangle. A plain number is the same room all round.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public Margins(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Margins(float all) => new(all, all);
}
