namespace Coilwalker.Content.Valley;

/// <summary>A disc or a turned rectangle on the map. Points on the map are (x, z); north is +z.</summary>
public readonly struct Footprint
{
    private Footprint(Vector2 centre, Vector2 size, float heading, bool isRound)
    {
        Centre = centre;
        Size = size;
        Heading = heading;
        IsRound = isRound;
        Forward = new Vector2(Maths.Sin(heading), Maths.Cos(heading));
    }

    public Vector2 Centre { get; }

    /// <summary>Width across the heading and depth along it; the diameter twice for a disc.</summary>
    public Vector2 Size { get; }

    public float Heading { get; }

    public bool IsRound { get; }

    public Vector2 Forward { get; }

    public Vector2 Right => new(Forward.Y, -Forward.X);

    /// <summary>The radius of the smallest disc that holds it.</summary>
    public float Reach => IsRound ? Size.X / 2 : Size.Length() / 2;

    public static Footprint Disc(Vector2 centre, float radius) => new(centre, new Vector2(2 * radius), 0, isRound: true);

    public static Footprint Box(Vector2 centre, Vector2 size, float heading) => new(centre, size, heading, isRound: false);

    public Vector2 ToMap(Vector2 local) => Centre + Right * local.X + Forward * local.Y;

    public Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, Forward));

    /// <summary>Metres from its edge, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        if (IsRound)
            return Vector2.Distance(point, Centre) - Size.X / 2;

        Vector2 beyond = Vector2.Abs(ToLocal(point)) - Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    public bool Contains(Vector2 point) => DistanceTo(point) <= 0;
}
