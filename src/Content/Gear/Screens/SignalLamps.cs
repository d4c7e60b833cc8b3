using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>
/// A row of lamps on the dig view's shaft, just behind the coil, that light one by one as the coil nears a find: what
/// the pinpointing tone says, shown, so that a player who plays without sound still finds the spot. Green far off,
/// amber nearer, red straight above.
/// </summary>
public sealed class SignalLamps : Component
{
    private const int Count = 6;

    /// <summary>From the coil towards the digger, in the frame of the dig view's detector: y up, z away from him.</summary>
    private static readonly Vector3 First = new(0.075f, 0.05f, -0.12f);

    private const float Spacing = 0.05f;

    private static readonly Color[] Colours = [Palette.Green, Palette.Green, Palette.Yellow, Palette.Flame, Palette.Orange, Palette.Red];

    private static Mesh Housing => field ??= (Box(0.06f, 0.02f, Spacing * Count + 0.02f, bevel: 0.008f).Enamel(Palette.Charcoal)
        + Rod(new Vector3(-0.075f, 0, 0), Vector3.Zero, 0.006f).Metal(Palette.Steel)).ToMesh(0.4f);

    private static Mesh Dark => field ??= Sphere(0.017f, 10).Scale(1, 0.5f, 1).Enamel(Palette.Rubber.Mix(Palette.Glass, 0.25f)).ToMesh();

    private static readonly Mesh[] Lit = [.. Colours.Select(colour => Sphere(0.019f, 10).Scale(1, 0.55f, 1).Lit(colour).ToMesh())];

    public required MetalDetectorScript Detector { get; init; }

    /// <summary>The lit look of each lamp, the one nearest the coil last.</summary>
    public required IReadOnlyList<SceneObject> Lamps { get; init; }

    /// <summary>How many lamps are lit now.</summary>
    public int Shown { get; private set; }

    /// <summary>The lamps for the dig view's detector; they hang on the model that follows the pointer.</summary>
    public static SceneObject Build(MetalDetectorScript detector)
    {
        Vector3 middle = First with { Z = First.Z - Spacing * (Count - 1) / 2 };
        SceneObject row = new SceneObject("SignalLamps") { Layer = Layers.ToolsInDigMode }
            .With(new SceneObject("Housing") { Layer = Layers.ToolsInDigMode, LocalPosition = middle - new Vector3(0, 0.012f, 0) }
                .With(new MeshVisual(Housing) { CastsShadow = false }));
        List<SceneObject> lamps = [];
        for (int index = 0; index < Count; index++)
        {
            // The lamp nearest the coil lights last, as the signal gets strongest.
            Vector3 place = First with { Z = First.Z - Spacing * (Count - 1 - index) };
            row.AddChild(new SceneObject("Dark") { Layer = Layers.ToolsInDigMode, LocalPosition = place }
                .With(new MeshVisual(Dark) { CastsShadow = false }));
            SceneObject lit = new SceneObject("Lit") { Layer = Layers.ToolsInDigMode, LocalPosition = place + new Vector3(0, 0.004f, 0) }
                .With(new MeshVisual(Lit[index]) { CastsShadow = false }).Hidden();
            lamps.Add(row.AddChild(lit));
        }

        return row.With(new SignalLamps { Detector = detector, Lamps = lamps });
    }

    protected override void OnLateFrame()
    {
        // Any find heard lights the first lamp, however faint, so that the player knows to stay about here.
        float closeness = Detector.Closeness;
        Shown = closeness <= 0 ? 0 : Math.Clamp(1 + (int)(closeness * (Lamps.Count - 1) + 0.5f), 1, Lamps.Count);
        for (int index = 0; index < Lamps.Count; index++)
            Lamps[index].Shown = index < Shown;
    }
}
