using Coilwalker.Content.Modelling;
using Coilwalker.Content.Sounds;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>
/// The dig view's own detector, which pinpoints: its field, its tone, the cross that shows straight below it and the
/// pool of the pinpointer's crosses. The dig view puts it at the tip of the tool that follows the pointer.
/// </summary>
public static class DigViewDetector
{
    /// <summary>About as wide as the coil in the dig view, so that the tone swells as its middle nears a find.</summary>
    private const float FieldRadius = 0.12f;

    private static Mesh Cross => field ??= CrossShape(0.09f, Palette.Red).ToMesh();

    private static Mesh Radar => field ??= CrossShape(0.05f, Palette.Gold).ToMesh();

    /// <summary>The detector, named as the rules know it, and the holder that takes its crosses down with the view.</summary>
    /// <param name="crossHolder">Where the crosses hang; it should be hidden with the dig view.</param>
    public static SceneObject Build(Camera digCamera, SceneObject crossHolder, out MetalDetectorScript detector)
    {
        SceneObject radar = new SceneObject("RadarCross") { Layer = Layers.ToolsInDigMode, LocalPosition = new Vector3(0, 0.02f, 0) }
            .With(new MeshVisual(Radar) { CastsShadow = false }).Hidden();
        var tone = new SoundSource { Loops = true, Volume = 0 };
        detector = new MetalDetectorScript
        {
            digCamera = digCamera,
            audioCur = tone,
            sound_coin_1 = [Clips.PinpointLoop],
            radarCross = radar,
            digModeObjHolder = crossHolder,
            crossTemplate = new Template(PinCross),
        };
        crossHolder.With(new DigModeFixCross { mds = detector });
        return new SceneObject(MetalDetectorScript.DigModeObjectName) { Layer = Layers.ToolsInDigMode }.With(
            new SphereCollider { IsTrigger = true, Radius = FieldRadius, Meets = LayerSet.Of(Layers.Finds) },
            new PhysicsBody { IsKinematic = true },
            tone,
            detector).With(radar);
    }

    private static SceneObject PinCross() => new SceneObject("PinCross") { Layer = Layers.ToolsInDigMode }
        .With(new MeshVisual(Cross) { CastsShadow = false }, new PointerCross());

    /// <summary>Two crossed bars lying flat, with a pin standing in the middle so that it is seen from the side too.</summary>
    private static Shape CrossShape(float size, Color colour) =>
        (Box(2 * size, 0.012f, 0.022f, bevel: 0.004f).Turn(y: 45)
            + Box(2 * size, 0.012f, 0.022f, bevel: 0.004f).Turn(y: -45)
            + Rod(Vector3.Zero, new Vector3(0, size, 0), 0.008f)
            + Sphere(0.018f).Move(0, size, 0))
        .Lit(colour);
}
