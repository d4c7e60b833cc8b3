using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The snow of the dig view, at arm's length, while snow lies in the valley: a sheet over the turf as thick as the
/// valley's own snow, so that the digger does not look down at a green lawn in a white land. The sheet holds the drifts
/// and the thin places; over it lie the boot prints of whoever crossed this spot, laid afresh for each spot.
/// </summary>
public sealed class DigSnow : Component
{
    /// <summary>Above the litter, the highest of the turf's pictures, and under the holes.</summary>
    private const float AboveTheTurf = 0.003f;

    /// <summary>Prints lie a hair over the sheet, so that they are never lost in it.</summary>
    private const float PrintLift = 0.0005f;

    /// <summary>Metres from one print to the next of the other foot, shorter than on bare ground.</summary>
    private const float Pace = 0.55f;

    private const float Straddle = 0.09f;

    private const int PrintsEach = 16;

    /// <summary>How far the sheet may slide from one spot to the next, along x and y: no further than it reaches past the view.</summary>
    private static readonly Vector2 Shuffle = new(0.45f, 0.25f);

    private static Texture? _grainTexture;
    private static Material? _crust;

    private MeshVisual _sheet = null!;
    private readonly List<MeshVisual> _prints = [];

    /// <summary>The sheet is drawn over the turf's pictures, the prints over the sheet, and the holes over both.</summary>
    public static int SheetOrder => DigTurf.HighestOrder + 1;

    public static Artwork Picture => SnowGrain.Picture;

    /// <summary>Snow that carries its light and shade in its vertices, under the crust's grain: the sheet's, and that round holes.</summary>
    internal static Material Crust => _crust ??= SpriteVisual.Lit with { Texture = GrainTexture() };

    /// <summary>The sheet and the prints, inside the turf, so that they lie still with the ground while the view drifts.</summary>
    public static void LayOver(SceneObject turf)
    {
        var snow = new DigSnow();
        Material material = Crust;
        var root = new SceneObject("DigSnow") { LocalPosition = new Vector3(0, 0, -AboveTheTurf) };
        snow._sheet = new MeshVisual(SnowSheet.Build()) { Material = material, CastsShadow = false, Order = SheetOrder };
        root.AddChild(new SceneObject("Sheet").With(snow._sheet));
        for (int print = 0; print < 2 * PrintsEach; print++)
        {
            var visual = new MeshVisual(SnowPrints.Turned[0]) { Material = material, CastsShadow = false, Order = SheetOrder + 1 };
            root.AddChild(new SceneObject("BootPrint").With(visual));
            snow._prints.Add(visual);
        }

        turf.AddChild(root.With(snow));
    }

    protected override void OnEnabled()
    {
        // In summer the snow stays, hidden, so the view costs nothing new to draw.
        float lying = Math.Clamp(Atmosphere.Current?.Snow ?? 0, 0, 1);
        _sheet.Opacity = lying;
        _sheet.Enabled = lying > 0;
        foreach (MeshVisual print in _prints)
            print.Enabled = false;
        if (lying > 0)
            Shuffled(Owner.Position.XZ, lying);
    }

    /// <summary>The repeating picture of the crust's grain, read once from the built-in shelf.</summary>
    private static Texture GrainTexture() => _grainTexture ??= new Texture(() =>
        Assets.BuiltIn.ReadFile(Picture.Path) ?? throw new FileNotFoundException($"{Picture.Path} is missing."))
    {
        Name = Picture.Path,
        Repeats = true,
    };

    /// <summary>Each spot of the valley gets its own cut of the sheet and its own tracks, the same each time the player digs there.</summary>
    private void Shuffled(Vector2 place, float lying)
    {
        var dice = new Dice((long)MathF.Floor(place.X * 3) * 83492791L ^ (long)MathF.Floor(place.Y * 3) * 2971215073L);
        Owner.LocalPosition = new Vector3(dice.Spread(Shuffle.X), dice.Spread(Shuffle.Y), -AboveTheTurf);

        // A fresh track, and often an older one that new snow has half filled.
        Track(dice, _prints.GetRange(0, PrintsEach), lying);
        if (dice.Happens(0.6f))
            Track(dice, _prints.GetRange(PrintsEach, PrintsEach), lying * 0.45f);
    }

    private static void Track(Dice dice, List<MeshVisual> prints, float opacity)
    {
        float heading = dice.Between(0, 360);
        Vector2 along = new(Maths.Sin(heading), Maths.Cos(heading));
        Vector2 aside = new(along.Y, -along.X);
        Vector2 through = new(dice.Spread(1.6f), dice.Spread(0.8f));
        for (int step = 0; step < prints.Count; step++)
        {
            float side = step % 2 == 0 ? 1 : -1;
            Vector2 at = through + along * (step - prints.Count / 2) * Pace + aside * side * Straddle + dice.InDisc(0.02f);
            MeshVisual print = prints[step];
            print.Mesh = SnowPrints.Turned[SnowPrints.Nearest(heading + side * 7 + dice.Spread(5))];
            print.Opacity = opacity;
            print.Owner.LocalPosition = new Vector3(at, -PrintLift);
            print.Enabled = MathF.Abs(at.X) < TurfPictures.Metres.X / 2 && MathF.Abs(at.Y) < TurfPictures.Metres.Y / 2;
        }
    }
}
