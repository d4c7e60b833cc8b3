namespace Coilwalker.Content.Valley;

/// <summary>A point on the map and the way that whoever stands there faces.</summary>
public readonly record struct Spot(Vector2 Point, float Heading)
{
    public Spot(float x, float z, float heading = 180) : this(new Vector2(x, z), heading)
    {
    }

    public Vector3 Position => Point.AtHeight();

    public Quaternion Rotation => Quaternion.FromAngles(0, Heading, 0);

    /// <summary>The spot so far to the right and ahead of this one, turned further by <paramref name="turn"/>.</summary>
    public Spot Offset(float right, float ahead, float turn = 0)
    {
        var forward = new Vector2(Maths.Sin(Heading), Maths.Cos(Heading));
        return new Spot(Point + new Vector2(forward.Y, -forward.X) * right + forward * ahead, Heading + turn);
    }
}
