/*
 * Describes the painted art as Artwork values, each joining a path, a size and a way to paint it,
 * and gathers them into two cookbooks. The properties build their value anew at each read, and the
 * painting itself is only passed along as a method that takes a Sketch. TitleBook draws its
 * recipes from whole types, LoadingBook from the list in LoadingArt. The title and the headers
 * both paint through Landscape, starting with the valley and ending with the varnish.
 */
using Coilwalker.Content.Baking;

namespace Coilwalker.Content.Interface;

/// <summary>The pictures of the title and the loading screen.</summary>
public static class Paintings
{
    private static readonly string[] Sources = ["src/Content/Interface/Paintings", InterfaceBooks.ArtFolder, InterfaceBooks.PaletteFile];

    public static Artwork Title => new("Interface/Title", new Vector2(1920, 1080), PaintTitle) { Density = 4 / 3f, IsPainting = true };

    public static Artwork GameName => new("Interface/Logo", Logo.Size, Logo.Draw) { Density = 1.5f };

    public static Artwork AppIcon => new("Interface/AppIcon", new Vector2(128), sketch =>
    {
        Skins.RoundButton.Draw(sketch);
        sketch.At(17, 15, 0.95f, () => Icons.Coin.Draw(sketch));
    });

    /// <summary>What lies behind the loading screen: the contour lines of a map, on the notebook's cloth.</summary>
    public static Artwork Endpaper => new("Interface/Endpaper", new Vector2(1920, 1080), PaintEndpaper) { Density = 0.75f, IsPainting = true };

    public static Cookbook TitleBook =>
        new("title", Sources, () => Artwork.RecipesOf(typeof(Paintings), typeof(Flags))) { Packing = Packing.BuiltIn };

    public static Cookbook LoadingBook => new("loading", Sources, () => LoadingArt().Select(artwork => artwork.Recipe));

    /// <summary>
    /// Two destinations at four hours make eight headers. A header painted for a further hour must
    /// be added here, since LoadingBook bakes just this list. The two icons are copies under the
    /// paths that SceneLoading names.
    /// </summary>
    private static IEnumerable<Artwork> LoadingArt() =>
    [
        Header(leadsToMap: true, Hour.Morning),
        Header(leadsToMap: true, Hour.Night),
        Header(leadsToMap: false, Hour.Morning),
        Header(leadsToMap: false, Hour.Night),
        Header(leadsToMap: true, Hour.WinterMorning),
        Header(leadsToMap: true, Hour.WinterNight),
        Header(leadsToMap: false, Hour.WinterMorning),
        Header(leadsToMap: false, Hour.WinterNight),
        Icons.Sun with { Path = SceneLoading.SunIcon },
        Icons.Moon with { Path = SceneLoading.MoonIcon },
    ];

    /// <summary>
    /// Later layers cover earlier ones, so the digger, painted after the verge, stands in front of
    /// it. In the headers he comes before the birch and the verge, which may overlap him.
    /// </summary>
    private static void PaintTitle(Sketch sketch)
    {
        var view = new Landscape(sketch, Hour.Morning);
        view.PaintValley();
        view.PaintMeadow();
        view.PaintBirch();
        view.PaintCutaway();
        view.PaintVerge(level: 858);
        view.PaintDigger(x: 460, y: 840, scale: 3.7f);
        view.Varnish();
    }

    private static Artwork Header(bool leadsToMap, Hour hour)
    {
        // The landscape is moved by this much, so the header's 720 units show its heights from 210
        // to 930. The verge at 926 lands at 716, just inside the picture.
        const float SkyCutOff = 210;
        // The path keeps only night and winter from the hour, so two hours alike in both would
        // share one path.
        return new Artwork(SceneLoading.HeaderPath(leadsToMap, !hour.IsNight, hour.IsWinter), new Vector2(1920, 720), Paint) { Density = 1, IsPainting = true };

        void Paint(Sketch sketch) => sketch.At(0, -SkyCutOff, 1, () =>
        {
            var view = new Landscape(sketch, hour);
            view.PaintValley();
            view.PaintMeadow();
            if (leadsToMap)
                view.PaintDigger(x: 520, y: 866, scale: 3.3f);
            else
                view.PaintCamp();
            view.PaintBirch();
            view.PaintVerge(level: 926);
            view.Varnish();
        });
    }

    private static void PaintEndpaper(Sketch sketch)
    {
        Figure page = Figure.Box(0, 0, 1920, 1080);
        sketch.Fill(page, Theme.DarkCloth * 0.8f);
        sketch.Glow(960, 500, 1500, Theme.Cloth);
        foreach (Vector2 summit in (Vector2[])[new(60, 120), new(1880, 980)])
        {
            // Starts at 1 because ring 0 would shrink to a point. The last ring has a radius of 19
            // * 46 = 874 before bending, and the summits are about 2013 apart, so the unbent rings
            // of the two do not meet.
            for (int contour = 1; contour < 20; contour++)
            {
                // 240 steps of 1.5 degrees go once round the summit. Noise stretches each spoke
                // along its own direction: on ring 5 the radius is 230, and a noise of 0.5 makes
                // it 230 * 1.1 = 253.
                IEnumerable<Vector2> line = Enumerable.Range(0, 240)
                    .Select(step => new Vector2(Maths.Cos(1.5f * step), Maths.Sin(1.5f * step)) * 46 * contour)
                    .Select(spoke => summit + spoke * (1 + 0.2f * Noise.At((summit + spoke) / 380)));
                sketch.Line(Figure.Through(line), Theme.Thread.WithAlpha(contour % 5 == 0 ? 0.14f : 0.07f), 2.5f);
            }
        }
    }
}
