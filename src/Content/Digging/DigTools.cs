using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The three tools of the dig view, as the player's own gear, seen from above. They are held two metres under the dig
/// camera, just above the grass, and stand the right way up in their holders' frame: y up, z away from the digger.
/// </summary>
public static class DigTools
{
    /// <summary>How far under a holder the ground is: the dig camera hangs this much higher than the tools' depth.</summary>
    public const float AboveGround = 0.6f;

    /// <summary>The seconds of one stroke of the spade, which the routine counts in whole seconds.</summary>
    private const float Stroke = 1;

    private const string Spade = "Spade";
    private const string Clods = "Clods";

    /// <summary>
    /// The coil skimming the grass, with the lower shaft rising towards the digger. The coil in <paramref name="holder"/>
    /// is the starter's until the rules put the player's own there, as they do once he is made; the tutorial keeps it.
    /// </summary>
    public static SceneObject Detector(out SceneObject holder)
    {
        // The rules size the holder for a view of the camera's size; the frame brings the coil back to its own size.
        float size = CurItemActive.CoilInDigView * DigView.ViewSize;
        holder = new SceneObject("CoilDetector") { LocalScale = new Vector3(size) }
            .With(CoilModels.All[CoilModels.OwnCoilOf(0)].ToObject("Coil"));
        SceneObject frame = new SceneObject("CoilFrame") { LocalScale = new Vector3(1 / size) }.With(holder);
        return new SceneObject("Detector") { LocalPosition = new(0, 0.06f - AboveGround, 0) }.With(frame, Shaft().ToObject("Shaft"));
    }

    /// <summary>
    /// The shaft from the coil's hinge back towards the digger, long enough to leave the view wherever the coil is: the
    /// thin lower tube with the coil's cable wound round it, the cam lock, and the upper tube with its grip further up.
    /// </summary>
    private static Mesh Shaft()
    {
        Vector3 hinge = new(0, 0.03f, -0.02f);
        Vector3 end = new(0, 0.9f, -2.7f);
        Vector3 At(float share) => Vector3.Lerp(hinge, end, share);

        Shape lower = Rod(hinge, At(0.24f), 0.012f).Enamel(Palette.Charcoal);
        Shape cable = Tube(Curves.Helix(At(0.02f), At(0.4f), 0.017f, turns: 4, stepsPerTurn: 8), 0.004f, 4).Paint(Palette.Rubber);
        Shape camLock = Rod(At(0.22f), At(0.26f), 0.021f).Enamel(Palette.Orange)
            + Rod(At(0.235f), At(0.245f), 0.026f).Enamel(Palette.Charcoal);
        Shape upper = Rod(At(0.23f), end, 0.016f).Metal(Palette.Steel);
        Shape grip = Rod(At(0.46f), At(0.5f), 0.022f).Enamel(Palette.Orange) + Rod(At(0.5f), At(0.62f), 0.02f).Paint(Palette.Rubber);
        return (lower + cable + camLock + upper + grip).ToMesh(0.5f);
    }

    /// <summary>
    /// The pinpointer's place, its tip down in the grass and leaning away from the digger. The rules put the player's
    /// own into <paramref name="holder"/>, and move the holder aside; the frame takes both back, so that the tip stays
    /// under the pointer and the model keeps its own size.
    /// </summary>
    public static SceneObject Pinpointer(out SceneObject holder)
    {
        float size = CurItemActive.PinpointerInDigView * DigView.ViewSize;
        float aside = size / CurItemActive.PinpointerAside;
        holder = new SceneObject("PinpointerTemplate2")
        {
            LocalPosition = new(aside, 0, -aside),
            LocalRotation = Quaternion.FromAngles(62, 0, 0),
            LocalScale = new Vector3(size),
        };
        SceneObject frame = new SceneObject("PinpointerFrame") { LocalScale = new Vector3(1 / size), LocalPosition = new(-aside / size, 0, aside / size) }
            .With(holder);
        return new SceneObject("Pinpointer") { LocalPosition = new(0, 0.14f - AboveGround, -0.05f) }.With(frame);
    }

    /// <summary>The player's spade, its blade in the ground under the pointer, and the animation of a stroke.</summary>
    public static SceneObject Shovel()
    {
        int number = Math.Clamp(CurrentItem.Shovel.Id - CurrentItem.Shovel.DefaultId, 0, ShovelModels.All.Count - 1);
        SceneObject blade = ShovelModels.All[number].ToObject("Model");
        SceneObject spade = new SceneObject(Spade) { LocalRotation = Quaternion.FromAngles(58, 0, 0) }.With(blade);
        blade.LocalPosition = new Vector3(0, 0, -0.5f);

        var clods = new SceneObject(Clods) { LocalPosition = new(0, 0.03f - AboveGround, 0) };
        var dice = new Dice(5);
        for (int clod = 0; clod < 7; clod++)
        {
            Vector2 at = new Vector2(0.18f, 0.1f) + dice.InDisc(0.16f);
            float size = dice.Between(0.05f, 0.09f);
            clods.AddChild(new SceneObject("Clod") { LocalPosition = new(at.X, 0.02f * clod, at.Y), LocalRotation = Quaternion.FromAngles(90, dice.Between(0, 360), 0) })
                .With(new SpriteVisual(HolePictures.Stage[0]) { Size = new Vector2(size), Enabled = false });
        }

        var animator = new Animator { Graph = MotionGraph.Playing(StrokeClip()), Enabled = false };
        return new SceneObject("Shovel") { Shown = false }
            .With(new SceneObject("Pivot") { LocalPosition = new(0, 0.52f - AboveGround, 0) }.With(spade), clods)
            .With(animator);
    }

    /// <summary>Puts a tool down and takes the next one up, on the trigger pair that the rules fire.</summary>
    public static Animator Switcher(params string[] tools)
    {
        const float Seconds = 0.16f;
        Track Scale(string tool, params (float Time, float Size)[] keys) =>
            Track.Resize(tool, [.. keys.Select(key => (key.Time, new Vector3(key.Size)))]);

        var hiding = new MotionClip(Seconds, [.. tools.Select(tool => Scale(tool, (0, 1), (Seconds, 0.01f)))]);
        var hidden = new MotionClip(1, [.. tools.Select(tool => Scale(tool, (0, 0.01f), (1, 0.01f)))]) { Loops = true };
        var showing = new MotionClip(Seconds * 1.5f, [.. tools.Select(tool => Scale(tool, (0, 0.01f), (Seconds, 1.08f), (Seconds * 1.5f, 1)))]);
        var layer = new MotionLayer(
            new MotionState("Held"), new MotionState("PuttingDown", hiding), new MotionState("Down", hidden), new MotionState("TakingUp", showing))
        {
            Transitions =
            [
                new Transition(Transition.AnyState, "PuttingDown") { Trigger = MainScript.HideOldTool },
                new Transition("PuttingDown", "Down") { After = 1 },
                new Transition(Transition.AnyState, "TakingUp") { Trigger = MainScript.ShowNewTool },
                new Transition("TakingUp", "Held") { After = 1 },
            ],
        };
        return new Animator { Graph = new MotionGraph(layer) };
    }

    /// <summary>The blade bites, is levered back and throws its load aside, once a second.</summary>
    private static MotionClip StrokeClip()
    {
        const string spade = Spade;
        return new MotionClip(
            Stroke,
            Track.Move("Pivot", (0, new(0, 0.52f - AboveGround, 0)), (0.25f, new(0, 0.4f - AboveGround, 0.02f)),
                (0.55f, new(0, 0.5f - AboveGround, -0.04f)), (0.8f, new(0.08f, 0.62f - AboveGround, 0.02f)), (1, new(0, 0.52f - AboveGround, 0))),
            Track.Turn(spade, (0, new(58, 0, 0)), (0.25f, new(64, 0, 0)), (0.55f, new(40, 0, 0)), (0.8f, new(50, 24, 0)), (1, new(58, 0, 0))))
        {
            Loops = true,
            Cues =
            [
                new ClipCue(0.6f, animator => animator.Owner.Get<ShovelAnimation>()?._ShowSprites(true)),
                new ClipCue(0.95f, animator => animator.Owner.Get<ShovelAnimation>()?._ShowSprites(false)),
            ],
        };
    }
}
