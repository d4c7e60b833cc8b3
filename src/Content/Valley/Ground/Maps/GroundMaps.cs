using System.Collections.Concurrent;
using Coilwalker.Content.Baking;

namespace Coilwalker.Content.Valley;

/// <summary>The baked maps of the ground, and the materials that are made from them.</summary>
public static class GroundMaps
{
    private const string GrainPath = "Ground/Grain";
    private const string CausticsPath = "Ground/Caustics";

    /// <summary>
    /// A texel a metre is enough: the cover is read a little aside by the grain, which breaks its soft blots into dabs,
    /// and the rows of a field are drawn from their phase, which runs straight across the field and so reads as well
    /// between texels. Twice as fine could not be told apart in the valley's views, and held 20 MiB more.
    /// </summary>
    private const float TexelsPerMetre = 1;

    private static readonly string[] Sources =
        ["src/Content/Valley/Ground/Lands", "src/Content/Valley/Ground/Maps", "src/Content/Valley/Layout"];

    /// <summary>On the built-in shelf, because the tutorial is played before the bundles are ready.</summary>
    public static Cookbook Book { get; } = new("ground", Sources, () =>
    [
        new Recipe(GrainPath + DataPictures.Extension, GrainPicture.Make),
        new Recipe(CausticsPath + DataPictures.Extension, CausticsAtlas.Make),
        .. MapsOf(new ValleyLand()),
        .. MapsOf(new Hilltop()),
        .. MapsOf(Glade.Tutorial),
    ])
    { Packing = Packing.BuiltIn };

    public static GroundMaterial GroundOf(Land land) => new()
    {
        Area = land.Area,
        Cover = Load(CoverPath(land)),
        Soil = Load(SoilPath(land)),
        Grain = Load(GrainPath, repeats: true),
        DarkSoil = Color.Hex(0x372C27),
        PlainSoil = Color.Hex(0x88714D),
        PaleSoil = Color.Hex(0xD9C791),
        IsOutdoors = true,
    };

    public static WaterMaterial WaterOver(GroundMaterial ground) => new()
    {
        Grain = ground.Grain,
        Texture = Load(CausticsPath),
        Shallows = Color.Hex(0x5FA892, alpha: 0.4f),
        Deeps = Color.Hex(0x2B6674),
    };

    private static readonly ConcurrentDictionary<(string Path, bool Repeats), Texture> Loaded = new();

    private static string CoverPath(Land land) => $"Ground/{land.Name}Cover";

    private static string SoilPath(Land land) => $"Ground/{land.Name}Soil";

    private static Texture Load(string path, bool repeats = false) => Loaded.GetOrAdd((path, repeats), _ =>
        DataPictures.Decode(() => Assets.BuiltIn.ReadFile(path) ?? throw new FileNotFoundException($"{path} is missing."), path, repeats));

    private static Recipe[] MapsOf(Land land) =>
    [
        Map(CoverPath(land), land, turf => turf.Cover.WithAlpha(turf.Bare).ToVector()),
        Map(SoilPath(land), land, turf => new Vector4(turf.Tone, turf.Grain, turf.RowPhase, turf.Rows)),
    ];

    private static Recipe Map(string path, Land land, Func<Turf, Vector4> channels) => new(path + DataPictures.Extension, () =>
        DataPictures.Encode(
            Maths.Round(land.Area.Width * TexelsPerMetre),
            Maths.Round(land.Area.Height * TexelsPerMetre),
            (column, row) => channels(land.TurfAt(new Vector2(
                land.Area.X + (column + 0.5f) / TexelsPerMetre,
                land.Area.Max.Y - (row + 0.5f) / TexelsPerMetre)))));
}
