/*
 * Builds a detector as two meshes, an upper half with grip, head and cuff, and a lower half that
 * slides and carries the coil's socket. OnShaft defines the one sloping line that the shaft parts,
 * cables and frames follow, so a change to it moves them together. Build makes a new tree on each
 * call, while the two GearModels keep their meshes for all of them. Both halves are modelled fully
 * drawn out; folding is nothing but an offset of the lower one.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>A detector with its grip at the origin and its shaft along +z. The lower shaft slides into the upper.</summary>
internal sealed class DetectorModel(DetectorDesign design)
{
    private const float Length = 1;
    /// <summary>
    /// Folding moves the lower half back by 1 - 0.57 = 0.43. Its end collar, which starts at 0.94,
    /// then starts at 0.51, just clear of the clamp that ends at 0.505. A smaller value would push
    /// the collar into the clamp.
    /// </summary>
    private const float FoldedLength = 0.57f;
    private const float Elbow = -0.31f;
    private const float Clamp = 0.5f;

    // The shaft passes under the fist and the forearm, and meets their line at the coil.
    private const float DropAtGrip = 0.078f;

    /// <summary>The coil lies level when the shaft points this far down, as it does in the sweep.</summary>
    public const float SearchingPitch = 48;

    /// <summary>
    /// Two models, because the lower half needs an object of its own to move.
    /// </summary>
    private readonly GearModel _upper = new(() => Upper(design));
    private readonly GearModel _lower = new(() => Lower(design));

    public SceneObject Build(string name, string ownCoil)
    {
        // The difference of two points on the shaft runs along its slope: (0, -0.0335, -0.43).
        Vector3 slidIn = OnShaft(FoldedLength) - OnShaft(Length);
        // Cancels the pitch of the sweep: 48 down and 48 back leave the coil level.
        Quaternion level = Quaternion.FromAngles(-SearchingPitch, 0, 0);

        // The rules force the socket's own angles, so its mount turns back by as much.
        var mount = new SceneObject("CoilMount")
        {
            LocalPosition = OnShaft(Length),
            LocalRotation = level * Quaternion.FromAngles(Detector.CoilSocketAngles).Inverted,
        };
        // Turned by its own angles inside the mount, the socket ends up at just the level
        // rotation. It hangs below the lower shaft, so the coil travels with the slide.
        mount.AddChild(new SceneObject(Sockets.Coil) { LocalAngles = Detector.CoilSocketAngles });
        SceneObject lower = _lower.ToObject("LowerShaft", slidIn).With(mount);
        FoldingPart slide = lower.Add(new FoldingPart { defaultPosition = slidIn });

        return _upper.ToObject(name).With(lower).With(
            new AttachPointHandler(),
            new FoldingMechanism { parts = [slide] },
            new Detector { DefaultAttachPoint = Sockets.DetectorOnBack, defaultCoil = ownCoil, HandleLength = Length });
    }

    /// <summary>
    /// Rises from -0.078 at the grip (z = 0) to 0 at the coil (z = 1), and goes on falling behind
    /// the grip, to about -0.102 at the elbow.
    /// </summary>
    private static Vector3 OnShaft(float z) => new(0, (z / Length - 1) * DropAtGrip, z);

    private static Shape Sleeve(float from, float to, float radius) => Rod(OnShaft(from), OnShaft(to), radius);

    private static Shape Upper(DetectorDesign design)
    {
        Shape shaft = Sleeve(Elbow, Clamp, 0.016f).Metal(design.Shaft)
            + (Sleeve(Clamp - 0.05f, Clamp + 0.005f, 0.023f) + Sleeve(-0.04f, 0.045f, 0.023f)).Enamel(design.Trim)
            + Sleeve(Elbow - 0.02f, Elbow + 0.01f, 0.02f).Paint(Rubber);
        Shape grip = Tube(Curves.Trace(6, along => new Vector3(0, along * 0.19f - 0.07f, along * 0.02f - 0.01f)),
            Curves.Ramp(0.02f, 0.016f, 0.02f, 0.016f, 0.02f)).Paint(Rubber);
        // Three points lead from the head down to the shaft, then the cable winds around it. The
        // helix radius of 0.021 is the shaft's 0.016 plus the cable's 0.005, so the cable rests on
        // the surface.
        Vector3[] cable =
        [
            new(0, 0.13f, 0.02f),
            new(0, 0.09f, 0.09f),
            new(0, 0.02f, 0.125f),
            .. Curves.Helix(OnShaft(0.15f), OnShaft(Clamp - 0.06f), 0.021f, turns: 3, stepsPerTurn: 7),
        ];
        // Scaled and tilted while still at the origin; after the move, both would shift the head
        // as well.
        Shape head = design.Head().Scale(1.2f).Turn(x: -62).Move(0, 0.175f, 0.005f);
        return shaft + grip + head + Cuff(design) + Frame(design) + Tube(cable, 0.005f, 4).Paint(Rubber)
            + (design.HasPack ? Pack(design) : Shape.Empty);
    }

    /// <summary>
    /// Starts 0.03 inside the clamp, so no gap shows when drawn out. Shaft and cable together reach
    /// 0.012 + 0.004 = 0.016, the radius of the upper shaft.
    /// </summary>
    private static Shape Lower(DetectorDesign design) =>
        Sleeve(Clamp - 0.03f, Length - 0.02f, 0.012f).Enamel(Charcoal)
        + Sleeve(Length - 0.06f, Length, 0.017f).Enamel(design.Trim)
        + Tube(Curves.Helix(OnShaft(Clamp + 0.02f), OnShaft(Length - 0.06f), 0.012f, 3, 6), 0.004f, 4).Paint(Rubber);

    private static Shape Cuff(DetectorDesign design)
    {
        Shape Band(float radius, float from, float to, float width) =>
            Strap(Outlines.Arc(radius, from, to, 8).AtDepth(0), width, 0.007f, up: new Vector3(Outlines.Polar(1, from), 0));

        // The cradle covers 170 to 370 degrees. As 370 is the same heading as 10, the strap from
        // 10 to 170 closes the ring.
        Shape cradle = Band(0.072f, 170, 370, 0.085f).Enamel(design.Trim) + Band(0.066f, 180, 360, 0.07f).Paint(Rubber);
        Shape foot = Box(0.04f, 0.03f, 0.07f, 0.006f).Move(0, -0.082f, 0).Paint(Rubber);
        return (cradle + Band(0.072f, 10, 170, 0.03f).Paint(Charcoal) + foot).Move(0, -0.005f, -0.24f);
    }

    private static Shape Pack(DetectorDesign design) =>
        (Box(0.075f, 0.06f, 0.17f, 0.014f).Enamel(design.Body)
            + Box(0.08f, 0.065f, 0.016f, 0.012f).Move(0, 0, 0.045f).MirrorZ().Enamel(design.Trim))
        .Move(0, -0.135f, -0.21f);

    /// <summary>
    /// A frame with no case here adds nothing to the shaft.
    /// </summary>
    private static Shape Frame(DetectorDesign design) => design.Frame switch
    {
        DetectorFrame.Guarded =>
            Tube(Curves.Through([new(0, 0.17f, 0.03f), new(0, 0.11f, 0.17f), OnShaft(0.3f)]), 0.011f, 6).Metal(design.Shaft)
            + Sleeve(0.27f, 0.32f, 0.024f).Enamel(design.Trim),
        DetectorFrame.Railed =>
            Tube(Curves.Rounded(0.04f, [OnShaft(-0.16f), Beside(-0.08f), Beside(0.36f), OnShaft(0.46f)]), 0.01f, 6)
                .Metal(design.Shaft).MirrorX()
            + Box(0.125f, 0.036f, 0.035f, 0.01f).Enamel(design.Body).At(OnShaft(0.08f), OnShaft(0.3f)),
        DetectorFrame.Keeled => Keel(0.04f, 0).Enamel(design.Body) + Keel(0.046f, 0.026f).Enamel(design.Trim),
        _ => Shape.Empty,
    };

    private static Vector3 Beside(float z) => OnShaft(z) with { X = 0.048f };

    private static Shape Keel(float width, float inset)
    {
        Vector2[] side =
            [new(0.06f, -0.1f), new(0.44f, -0.06f), new(0.19f, 0.015f), new(0.07f, 0.21f), new(0.01f, 0.13f), new(0.08f, 0)];
        // The inset comes before the rounding, so both keels get the same corner radius. The trim
        // keel is smaller in outline but 0.006 wider, and so stands out 0.003 on either side of
        // the body.
        return Silhouette(side.Inset(inset * 0.7f).Rounded(0.03f, steps: 2), width, 0.005f);
    }
}
