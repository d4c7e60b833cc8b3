namespace Coilwalker.Content.Digging;

/// <summary>
/// Boot prints pressed into the dig view's snow: a sole and a heel, each a dent whose wall on the sun's side lies in shade
/// and whose far wall catches the light, with a little raised lip. The light is painted into each print, so one is made
/// for each of a round of headings, lit as it lies.
/// </summary>
internal static class SnowPrints
{
    public const int Headings = 16;

    /// <summary>Points around the rim of a dent.</summary>
    private const int Rim = 18;

    /// <summary>The sole's and the heel's middles along the boot, and their half widths and half lengths, in centimetres.</summary>
    private static readonly (Vector2 Middle, Vector2 Reach)[] Dents = [(new(0, 6), new(5, 9)), (new(0, -9.5f), new(4.2f, 4.6f))];

    /// <summary>A boot print with its toe along each heading, from the top of the view (0) clockwise.</summary>
    public static IReadOnlyList<Mesh> Turned { get; } = [.. Enumerable.Range(0, Headings).Select(heading => Print(360f * heading / Headings))];

    /// <summary>The heading of the print that lies closest to a heading in degrees.</summary>
    public static int Nearest(float degrees) => (int)MathF.Round(Maths.Wrap(degrees, 360) / (360f / Headings)) % Headings;

    private static Mesh Print(float degrees)
    {
        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        List<Vector2> points = [];
        List<Color> colours = [];
        List<int> indices = [];
        foreach ((Vector2 middle, Vector2 reach) in Dents)
        {
            int floor = points.Count;
            points.Add(Vector2.Transform(middle, turn));
            colours.Add(SnowSheet.Shaded(Vector2.Zero).Mix(Color.Hex(0x7E92BA), 0.28f).WithAlpha(0.95f));
            for (int step = 0; step < Rim; step++)
            {
                float angle = MathF.Tau * step / Rim;
                var outwards = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                Vector2 wall = Vector2.Transform(middle + outwards * reach, turn);
                Vector2 lip = Vector2.Transform(middle + outwards * (reach + new Vector2(2.6f)), turn);
                Vector2 facing = Vector2.Normalize(Vector2.TransformNormal(outwards * new Vector2(reach.Y, reach.X), turn));

                // The wall climbs out of the dent, and the lip falls away outside it.
                points.AddRange([wall, lip]);
                colours.AddRange([SnowSheet.Shaded(facing * 0.9f).WithAlpha(0.95f), SnowSheet.Shaded(-facing * 0.35f).WithAlpha(0)]);
                int here = floor + 1 + 2 * step;
                int next = floor + 1 + 2 * ((step + 1) % Rim);
                indices.AddRange([floor, next, here, here, next, next + 1, here, next + 1, here + 1]);
            }
        }

        return new Mesh
        {
            Name = "BootPrint",
            Positions = [.. points.Select(point => new Vector3(point / 100, 0))],
            Normals = [.. points.Select(_ => -Vector3.UnitZ)],
            Colors = [.. colours],
            Uvs = [.. points.Select(point => point / 50)],
            Indices = [.. indices],
        };
    }
}
