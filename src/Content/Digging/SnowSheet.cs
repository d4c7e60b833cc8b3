namespace Coilwalker.Content.Digging;

/// <summary>
/// The snow of the dig view as one sheet as wide as the turf's pictures. Its vertices carry what the eye reads from a
/// metre up: drifts with a lit crest and a blue lee, wind ripples across them, and thin places where the ground below
/// shows through. None of that repeats, so the small picture of the crust's grain that lies over it may.
/// </summary>
internal static class SnowSheet
{
    /// <summary>Centimetres between vertices: close enough for the crest and the lee of a ripple.</summary>
    private const float Step = 5;

    /// <summary>Centimetres of ground under one copy of the grain picture.</summary>
    private const float GrainCentimetres = 50;

    /// <summary>Centimetres from one wind ripple to the next.</summary>
    private const float RippleLength = 24;

    /// <summary>Where the drifts, the ripples and the thin places lie; fixed, so that the sheet is the same each time.</summary>
    private const long Seed = 47;

    /// <summary>The sun of the turf's pictures: from the upper left of the view, and fairly low, so that drifts read.</summary>
    public static readonly Vector3 TowardsTheSun = Vector3.Normalize(new Vector3(-0.6f, 0.6f, 0.5f));

    private static readonly Color Even = Color.Hex(0xD8DDE6);
    private static readonly Color Crest = Color.Hex(0xFFF8EA);
    private static readonly Color Lee = Color.Hex(0x8393B4);

    /// <summary>Old snow pressed thin and damp, greyer than the rest.</summary>
    private static readonly Color Worn = Color.Hex(0xB4B2AE);

    /// <summary>The way the wind blew, along which the ripples lie across.</summary>
    private static readonly Vector2 Wind = Vector2.Normalize(new Vector2(0.8f, 0.6f));

    private static readonly Vector2 Centimetres = TurfPictures.Metres * 100;

    /// <summary>The colour of snow whose surface climbs by <paramref name="slope"/> (height over distance, along x and y).</summary>
    public static Color Shaded(Vector2 slope) => Shaded(slope, TowardsTheSun);

    /// <summary>The same under a sun that stands elsewhere: towards it along x and y, and up along z.</summary>
    public static Color Shaded(Vector2 slope, Vector3 towardsTheSun)
    {
        Vector3 normal = Vector3.Normalize(new Vector3(-slope.X, -slope.Y, 1));
        float light = Vector3.Dot(normal, towardsTheSun) - towardsTheSun.Z;
        return light > 0 ? Even.Mix(Crest, light * 3.2f) : Even.Mix(Lee, -light * 2.6f);
    }

    /// <summary>Texture coordinates of a point, in centimetres: askew and wavering, so that no two repeats line up.</summary>
    public static Vector2 GrainAt(Vector2 point, Patches waver)
    {
        Vector2 bent = point + new Vector2(waver.Gentle(point), waver.Gentle(new Vector2(point.Y + 310, point.X + 170))) * 14;
        return Vector2.Transform(bent, Matrix3x2.CreateRotation(0.41f)) / GrainCentimetres;
    }

    public static Mesh Build()
    {
        // Wide enough for the points turned askew, which reach beyond the sheet's own corners.
        var reach = new Vector2(Centimetres.X + Centimetres.Y);
        var drifts = new Patches(reach, 150, Seed);
        var crests = new Patches(reach, 240, Seed + 4);
        var ripples = new Patches(Centimetres, 90, Seed + 1);
        var thin = new Patches(reach, 60, Seed + 2);
        var waver = new Patches(Centimetres, 70, Seed + 3);
        int across = (int)(Centimetres.X / Step) + 1;
        int down = (int)(Centimetres.Y / Step) + 1;

        float HeightAt(Vector2 point)
        {
            // Drifts heap up to a sharp crest, and the wind combs ripples over them, bent as it eddies.
            float swell = drifts.Gentle(Askew(point));
            float crest = 1 - MathF.Abs(2 * crests.Gentle(Askew(point)) - 1);
            float phase = Vector2.Dot(point, Wind) / RippleLength + 2.2f * waver.Gentle(point);
            float wave = phase - MathF.Floor(phase);
            float ripple = wave < 0.72f ? Maths.Smooth(0, 0.72f, wave) : 1 - Maths.Smooth(0.72f, 1, wave);
            float rippled = 2.6f * Maths.Smooth(0.35f, 0.65f, ripples.Gentle(point));
            return 46 * swell + 22 * crest * crest + rippled * ripple - 2.5f * Thinness(thin, point);
        }

        var positions = new Vector3[across * down];
        var colours = new Color[positions.Length];
        var grain = new Vector2[positions.Length];
        for (int row = 0; row < down; row++)
        {
            for (int column = 0; column < across; column++)
            {
                var point = new Vector2(column, row) * Step;
                Vector2 slope = new Vector2(
                    HeightAt(point + new Vector2(Step, 0)) - HeightAt(point - new Vector2(Step, 0)),
                    HeightAt(point + new Vector2(0, Step)) - HeightAt(point - new Vector2(0, Step))) / (2 * Step);
                float thinness = Thinness(thin, point);
                int index = row * across + column;
                positions[index] = new Vector3((point - Centimetres / 2) / 100, 0);
                colours[index] = Shaded(slope).Mix(Worn, thinness * 0.6f).WithAlpha(1 - Maths.Smooth(0.3f, 1, thinness) * 0.8f);
                grain[index] = GrainAt(point, waver);
            }
        }

        return new Mesh
        {
            Name = "DigSnow",
            Positions = positions,
            Normals = [.. positions.Select(_ => -Vector3.UnitZ)],
            Colors = colours,
            Uvs = grain,
            Indices = Grid(across, down),
        };
    }

    /// <summary>From 0 where the snow lies whole to 1 where it has all but gone; a few patches of the sheet.</summary>
    private static float Thinness(Patches thin, Vector2 point) => Maths.Smooth(0.74f, 0.86f, thin.Gentle(Askew(point)));

    /// <summary>Turned off the lattice of the fields, whose patches would otherwise line up with the edges of the view.</summary>
    private static Vector2 Askew(Vector2 point) => Vector2.Transform(point, Matrix3x2.CreateRotation(0.52f)) + new Vector2(Centimetres.Y, 0);

    private static int[] Grid(int across, int down)
    {
        var indices = new List<int>((across - 1) * (down - 1) * 6);
        for (int row = 0; row + 1 < down; row++)
        {
            for (int column = 0; column + 1 < across; column++)
            {
                int corner = row * across + column;
                indices.AddRange([corner, corner + across, corner + across + 1, corner, corner + across + 1, corner + 1]);
            }
        }

        return [.. indices];
    }
}
