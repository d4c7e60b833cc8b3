namespace Coilwalker.Desktop.Rendering;

/// <summary>The costly choices of the renderer.</summary>
/// <param name="Samples">Multisampling; without it, edges are smoothed afterwards.</param>
/// <param name="ShadowTaps">Look-ups in the shadow map for each pixel.</param>
/// <param name="FiltersFinely">Textures blend between their sizes and stay sharp at a slant.</param>
/// <param name="ShowsApart">
/// Pictures are put on the screen from a thread of their own, where the system allows, so that the next frame begins
/// while a software renderer finishes the last.
/// </param>
internal sealed record Quality(int Samples, int ShadowMapSize, int ShadowTaps, int Lamps, bool FiltersFinely, bool ShowsApart)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private static Quality Software { get; } = new(Samples: 0, ShadowMapSize: 1280, ShadowTaps: 2, Lamps: 4, FiltersFinely: false, ShowsApart: true);

    private static Quality Hardware { get; } = new(Samples: 4, ShadowMapSize: 3072, ShadowTaps: 12, Lamps: 8, FiltersFinely: true, ShowsApart: false);

    /// <summary>Chooses by the renderer's name, unless COILWALKER_QUALITY is "low" or "high".</summary>
    public static Quality For(string renderer) => Environment.GetEnvironmentVariable("COILWALKER_QUALITY") switch
    {
        "low" => Software,
        "high" => Hardware,
        _ => SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware,
    };
}
