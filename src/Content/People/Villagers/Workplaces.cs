/*
 * Assembles the merchant and the welder with colliders and their behaviour components. The
 * merchant is a standing figure, while the welder's body plays a looping clip that also slides a
 * torch grip and an arc along the seam, and two rig layers then pull his hands to their grips.
 * Positions are local to the figure, so the whole scene moves with it. Prepare fills the lazy
 * meshes early, and without it the first build makes the trestle.
 */
using Coilwalker.Content.Effects;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>The merchant and the welder at work, as dormant trees that face +z.</summary>
public static class Workplaces
{
    private const float SeamSeconds = 6;

    /// <summary>
    /// The arc, the torch grip and the trestle are all placed from this point, so moving it moves
    /// them together; the steadying grip has its own fixed place.
    /// </summary>
    private static readonly Vector3 Seam = new(-0.08f, 0.8f, 0.52f);
    private static readonly Lazy<Mesh> TrestleMesh = new(() => Trestle().ToMesh());

    /// <summary>Models both ahead of time, on any thread.</summary>
    public static void Prepare() => _ = (Tradespeople.Merchant.Mesh, Tradespeople.Welder.Mesh, TrestleMesh.Value);

    public static SceneObject Merchant() => Tradespeople.Merchant.Build().With(Body(), Earshot(5), new CC_Merchant());

    public static SceneObject Welder()
    {
        var torchHand = new RigLayer();
        var steadyingHand = new RigLayer();
        SceneObject torch = Grip("TorchGrip", Seam + new Vector3(-0.04f, 0.15f, -0.22f), new Vector3(34, 14, 0));
        SceneObject rest = Grip("SteadyingGrip", new Vector3(0.23f, 0.9f, 0.3f), new Vector3(25, 0, 85));
        SceneObject arc = new SceneObject("Arc") { LocalPosition = Seam }.With(
            new ParticleEmitter(Particles.Sparks),
            new Light(LightKind.Point) { Color = Palette.Sky, Range = 3 },
            new SoundSource { Clip = Sounds.Clips.WeldingLoop, Loops = true, PlaysWhenEnabled = true, Range = (1.5f, 20) });

        Vector3 along = Vector3.Right * 0.06f;
        Track[] stooping = BodyPose.Record(SeamSeconds, Labour.StoopToWork);
        // Torch and arc share the same way and timing, so the sparks stay at the tool.
        var welding = new MotionClip(SeamSeconds, [.. stooping, ToAndFro(torch, along), ToAndFro(arc, along)]) { Loops = true };
        // The hand constraints need the bones of this very figure, which exist only once Build has
        // made them, hence the callback. These layers are solved after the aim, so the hands reach
        // their grips even when the trunk has turned.
        SceneObject welder = Tradespeople.Welder.Build(MotionGraph.Playing(welding), bones =>
        {
            Hold(torchHand, bones[(int)Joint.LeftHand], torch);
            Hold(steadyingHand, bones[(int)Joint.RightHand], rest);
            return [torchHand, steadyingHand];
        });
        SceneObject trestle = TrestleMesh.Value.ToObject("Trestle", Seam with { X = 0, Y = 0 })
            .With(new BoxCollider { Size = new Vector3(1.3f, 1.6f, 0.5f) });
        return welder.With(torch, rest, arc, trestle)
            .With(Body(), Earshot(3), new NPC_Welder { HandL = torchHand, HandR = steadyingHand, Arc = arc });
    }

    private static SceneObject Grip(string name, Vector3 place, Vector3 angles) =>
        new(name) { LocalPosition = place, LocalAngles = angles };

    private static void Hold(RigLayer layer, SceneObject hand, SceneObject grip) =>
        grip.With(layer, new TwoBoneConstraint { Tip = hand, Target = grip, TipTurn = ToolHandling.DetectorGrip });

    /// <summary>
    /// The track finds its object by name, so the name must match a child of the figure. The arc
    /// goes from x = -0.14 to -0.02 in 3 seconds and is back at 6, and equal first and last keys
    /// keep the loop from jumping.
    /// </summary>
    private static Track ToAndFro(SceneObject mover, Vector3 way) => Track.Move(mover.Name,
        (0, mover.LocalPosition - way), (SeamSeconds / 2, mover.LocalPosition + way), (SeamSeconds, mover.LocalPosition - way));

    private static CapsuleCollider Body() => new() { Radius = 0.35f, Height = 1.8f, Centre = Vector3.Up * 0.9f };

    private static SphereCollider Earshot(float radius) => new() { Radius = radius, IsTrigger = true };

    /// <summary>A steel trestle with a broken harrow on it, and the gas bottles beside it.</summary>
    private static Shape Trestle()
    {
        Shape legs = Shapes.Beam(new(0.45f, 0, 0.2f), new(0.42f, 0.7f, 0.02f), 0.04f, 0.04f).MirrorX().MirrorZ();
        Shape top = Shapes.Box(1.1f, 0.05f, 0.3f, 0.008f).Move(0, 0.71f, 0);
        // Seven tines 0.18 apart run from x = -0.54 to 0.54, inside the bar's half-length of
        // 0.625.
        Shape harrow = Shapes.Box(1.25f, 0.05f, 0.05f, 0.006f).Move(0, 0.765f, 0)
            + Shapes.Tube([new(0, 0.765f, 0), new(0, 0.79f, 0.2f), new(0, 0.66f, 0.3f)], Curves.Ramp(0.016f, 0.005f), 4)
                .Move(-0.54f, 0, 0).Repeat(7, Vector3.Right * 0.18f);
        // The first point sits at the valve of the blue bottle, so the two must be moved together.
        Vector3[] hosePath =
        [
            new(-0.85f, 0.98f, -0.3f), new(-0.66f, 0.6f, -0.36f), new(-0.6f, 0.03f, -0.3f),
            new(-0.45f, 0.1f, -0.14f), new(-0.42f, 0.7f, -0.15f),
        ];
        Shape hose = Shapes.Tube(Curves.Through(hosePath, 3), 0.011f, 4);
        return (legs + top).Metal(Palette.Iron) + harrow.Paint(Palette.Rust) + hose.Paint(Palette.Rubber)
            + Bottle(Palette.Blue).Move(-0.85f, 0, -0.3f) + Bottle(Palette.Red).Scale(1.15f, 0.7f, 1.15f).Move(-0.98f, 0, -0.06f);

        static Shape Bottle(Color paint) =>
            Shapes.Lathe(10, new(0.11f, 0), new(0.11f, 0.8f), new(0.08f, 0.89f), new(0.03f, 0.93f)).Enamel(paint)
            + Shapes.Cylinder(0.032f, 0.1f, 6).Move(0, 0.97f, 0).Metal(Palette.Brass);
    }
}
