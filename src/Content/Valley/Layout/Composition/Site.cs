namespace Coilwalker.Content.Valley;

/// <summary>Arranges things around an origin: x metres to its right and z ahead of it.</summary>
internal sealed class Site(Draft draft, Spot origin)
{
    private const int Variants = 60;

    public Dice Dice { get; } = new(Maths.Round(origin.Point.X * 10) * 100_003L + Maths.Round(origin.Point.Y * 10));

    public Site At(float x, float z, float heading = 0) => draft.At(origin.Offset(x, z, heading));

    /// <summary>Places a prop, turned any way and of any variant unless told.</summary>
    public void Put(PropKind kind, float x, float z, float? heading = null, float scale = 1, int? variant = null) =>
        draft.Add(new Prop(kind, origin.Offset(x, z, heading ?? Dice.Between(0, 360)), scale, variant ?? Dice.Index(Variants)));

    /// <summary>Places a prop of a slightly random size if there is room for it.</summary>
    public void Fit(PropKind kind, float x, float z, float? heading = null)
    {
        PropSize size = PropSizes.Of(kind);
        float room = MathF.Max(size.Width, size.Depth) / 2 + (size.IsSolid ? 0.9f : -0.2f);
        if (draft.HasRoom(ToMap(x, z), room))
            Put(kind, x, z, heading, Dice.Between(0.85f, 1.15f));
    }

    /// <summary>Tries so many times to fit a prop into a disc.</summary>
    public void Strew(PropKind kind, int tries, float x, float z, float radius)
    {
        for (int i = 0; i < tries; i++)
        {
            Vector2 offset = Dice.InDisc(radius);
            Fit(kind, x + offset.X, z + offset.Y);
        }
    }

    /// <summary>Runs a fence from corner to corner, leaving gaps for roads and water.</summary>
    public void Fence(PropKind kind, params ReadOnlySpan<(float X, float Z)> corners)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            Vector2 from = ToMap(corners[i - 1].X, corners[i - 1].Z);
            Vector2 run = ToMap(corners[i].X, corners[i].Z) - from;
            int panels = Math.Max(1, Maths.Round(run.Length() / PropSizes.Panel));
            float scale = run.Length() / panels / PropSizes.Panel;
            for (int panel = 0; panel < panels; panel++)
            {
                Vector2 middle = from + run * (panel + 0.5f) / panels;
                if (Roads.Nearest(middle).FromEdge > 0.9f && Waters.DistanceTo(middle) > 0.5f)
                    draft.Add(new Prop(kind, new Spot(middle, run.AtHeight().Heading - 90), scale, Dice.Index(Variants)));
            }
        }
    }

    public void Plot(GroundKind ground, float x, float z, float width, float depth) =>
        draft.Add(new Plot(ground, Box(x, z, width, depth)));

    public void Patch(GroundKind ground, float x, float z, float radius) =>
        draft.Add(new Plot(ground, Footprint.Disc(ToMap(x, z), radius)));

    /// <summary>Keeps the wild out of a disc that is composed by hand.</summary>
    public void Clear(float x, float z, float radius) => draft.Clear(Footprint.Disc(ToMap(x, z), radius));

    public void ForbidByDay(float x, float z, float width, float depth) => draft.DayOnlyZones.Add(Box(x, z, width, depth));

    public void Sound(ZoneSound sound, float x, float z, float radius) =>
        draft.SoundZones.Add(new SoundZone(sound, ToMap(x, z), radius));

    private Vector2 ToMap(float x, float z) => origin.Offset(x, z).Point;

    private Footprint Box(float x, float z, float width, float depth) =>
        Footprint.Box(ToMap(x, z), new Vector2(width, depth), origin.Heading);
}
