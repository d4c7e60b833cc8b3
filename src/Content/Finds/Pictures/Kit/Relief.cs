using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>
/// The drawing of a find, written as a smith would make it: parts laid back to front, then worked. It is turned by
/// <paramref name="tilt"/> and fitted to the frame as a whole, so a drawing need not mind its size.
/// </summary>
internal sealed class Relief(float tilt = 0)
{
    private const float ShareOfFrame = 0.87f;

    private readonly List<Shape> _silhouettes = [];
    private readonly List<Action<Workpiece>> _steps = [];

    /// <summary>Adds a flat part cut from sheet.</summary>
    public Relief Plate(Shape shape, Stuff stuff, float thickness = 3) =>
        Part(shape, piece => piece.Plate(shape, stuff, thickness));

    /// <summary>Adds a rounded part; at full plumpness a line is a wire.</summary>
    public Relief Round(Shape shape, Stuff stuff, float plumpness = 1) =>
        Part(shape, piece => piece.Solid(shape, stuff, cover => cover.Inflated(), plumpness));

    /// <summary>Adds a part ground to a sharp spine, like a blade.</summary>
    public Relief Ridge(Shape shape, Stuff stuff, float slope = 0.45f) =>
        Part(shape, piece => piece.Solid(shape, stuff, cover => cover.Chiselled(), slope));

    /// <summary>Adds a part with sloping sides and a flat top, like a cut stone or an ingot.</summary>
    public Relief Facet(Shape shape, Stuff stuff, float shareOfSides = 0.45f) => Part(shape, piece =>
        piece.Solid(shape, stuff, steepness: 0.75f, raise: cover =>
        {
            Field roof = cover.Chiselled();
            float table = roof.Values.Max() * shareOfSides;
            return roof.Map(height => MathF.Min(height, table));
        }));

    /// <summary>Adds a part turned on a lathe; see <see cref="Turning"/>.</summary>
    public Relief Lathe(string profile, Stuff stuff, float view = 0.2f, float x = 0, float y = 0, float angle = 0)
    {
        var turning = new Turning(profile, view);
        SKMatrix placement = SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(x, y));
        return Part(turning.Silhouette.Transformed(placement), piece => piece.Turn(turning, placement, stuff));
    }

    /// <summary>Adds the inside of a bowl or the mouth of a vessel.</summary>
    public Relief Hollow(Shape shape, Stuff stuff) => Part(shape, piece => piece.Hollow(shape, stuff));

    /// <summary>Raises a device on what is there, in the same stuff or another.</summary>
    public Relief Emboss(Shape shape, Stuff? stuff = null, float boldness = 1) =>
        Step(piece => piece.Emboss(shape, stuff, boldness));

    public Relief Engrave(Shape shape) => Step(piece => piece.Engrave(shape));

    /// <summary>Changes the stuff of what is there and keeps its form: enamel, paint, gilding.</summary>
    public Relief Inlay(Shape shape, Stuff stuff) => Step(piece => piece.Inlay(shape, stuff));

    /// <summary>Swells what is there, or dents it when <paramref name="steepness"/> is negative.</summary>
    public Relief Bulge(Shape shape, float steepness) => Step(piece => piece.Bulge(shape, steepness));

    /// <param name="seed">Decides where the rust and the dents fall.</param>
    public SKImage Render(int size, int seed)
    {
        var grain = new Grain(seed);
        using var piece = new Workpiece(FitToFrame(), grain);
        _steps.ForEach(step => step(piece));
        return Lightbox.Photograph(piece, grain, size);
    }

    private Relief Part(Shape silhouette, Action<Workpiece> step)
    {
        _silhouettes.Add(silhouette);
        return Step(step);
    }

    private Relief Step(Action<Workpiece> step)
    {
        _steps.Add(step);
        return this;
    }

    /// <summary>Measures a rough print, since the bounds of turned and cut shapes are far too generous.</summary>
    private SKMatrix FitToFrame()
    {
        Shape whole = Shape.Union(_silhouettes).Turned(tilt);
        Field print = Field.Cover(whole, SKRectI.Round(SKRect.Inflate(whole.Bounds, Field.Border, Field.Border)));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int index = 0; index < print.Values.Length; index++)
        {
            var point = new Vector2(index % print.Width, index / print.Width);
            if (print.Values[index] > 0)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point + Vector2.One));
        }

        Vector2 centre = (min + max) / 2 + new Vector2(print.Area.Left, print.Area.Top);
        float scale = Workpiece.Size * ShareOfFrame / MathF.Max(max.X - min.X, max.Y - min.Y);
        return SKMatrix.CreateRotationDegrees(tilt)
            .PostConcat(SKMatrix.CreateTranslation(-centre.X, -centre.Y))
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(Workpiece.Size * 0.495f, Workpiece.Size * 0.485f));
    }
}
