/*
 * Checks how an animator's graph moves two bare limbs, and how a two-bone rig bends one. Most
 * tests build layers of states, hand them to Spawn, set triggers, parameters or weights, run the
 * test world for some frames and then read the limbs' local positions. The rig test builds its own
 * figure around the same arm. xUnit makes a new instance for each test case, so the world and
 * limbs are not shared between them.
 */
namespace Coilwalker.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _arm = new("Arm");
    private readonly SceneObject _leg = new("Leg");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_triggered_state_fades_in_gives_its_cue_and_is_left_exactly_once()
    {
        var diary = new Diary();
        var wave = new MotionClip(1, Track.Move("Arm", (0, Vector3.Up))) { Cues = [new(0.5f, _ => diary.Add("cue"))] };
        Animator animator = Spawn(new MotionLayer(new MotionState("Rest"), new MotionState("Wave", wave) { Behaviour = diary })
        {
            Transitions =
            [
                new("Rest", "Wave") { Trigger = "hi", FadeSeconds = 0.2f },
                new("Wave", "Rest") { After = 1, FadeSeconds = 0.2f },
            ],
        });

        animator.Fire("hi");
        _world.RunSeconds(0.1f);
        // Halfway through the 0.2-second fade, the arm is halfway between rest at 0 and the wave's
        // height of 1.
        Assert.Equal(0.5f, _arm.LocalPosition.Y, 0.01f);
        Assert.Equal(("Wave", 1), (animator.CurrentState().Name, animator.CurrentState().Length));

        _world.RunSeconds(3);
        // The cue writes to the same list as the state's behaviour, so this one comparison checks
        // both the order and that nothing happened twice in three seconds.
        Assert.Equal(["entered", "cue", "exited"], diary);
        Assert.Equal(Vector3.Zero, _arm.LocalPosition);
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25f, 0, 1)]
    [InlineData(9, 0, 4)]
    [InlineData(0, 0.5f, 4)]
    public void Blends_follow_their_parameters(float x, float y, float height)
    {
        var line = new LineBlend("x", (0, Held(0)), (1, Held(4)));
        // The unset parameter has to read as 0, or the clip at 99 would leak in. With x at 0 and y
        // at 0.5 the result lies midway between the line's 0 and 8, which is 4.
        var plane = new PlaneBlend("unset", "y", (Vector2.Zero, line), (Vector2.UnitY, Held(8)), (Vector2.UnitX, Held(99)));
        Animator animator = Spawn(new MotionLayer(new MotionState("Blend", plane)));

        animator.Set("x", x);
        animator.Set("y", y);
        _world.RunFrames();

        Assert.Equal(height, _arm.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void A_layer_covers_only_its_mask_by_its_weight_and_rebinding_returns_to_rest()
    {
        Animator animator = Spawn(
            new MotionLayer(new MotionState("Low", Held(2))),
            new MotionLayer(new MotionState("High", Held(6))) { Mask = ["Arm"], Weight = 0 });

        animator.SetLayerWeight(1, 0.25f);
        _world.RunFrames();
        // The arm goes a quarter of the way from 2 to 6, which is 3; the leg is outside the mask
        // and keeps 2.
        Assert.Equal((3, 2), (_arm.LocalPosition.Y, _leg.LocalPosition.Y));

        animator.Rebind();
        Assert.Equal((0, 0), (_arm.LocalPosition.Y, animator.LayerWeight(1)));
    }

    [Fact]
    public void A_limb_reaches_its_target_and_half_a_weight_does_not_creep_there_over_frames()
    {
        var hand = new SceneObject("Hand") { LocalPosition = -Vector3.Up };
        var elbow = new SceneObject("Elbow") { LocalPosition = -Vector3.Up }.With(hand);
        var target = new SceneObject("Target") { LocalPosition = Vector3.Forward };
        var hint = new SceneObject("Hint") { LocalPosition = Vector3.Right };
        var layer = new RigLayer();
        new SceneObject("Figure")
            .With(new Rig { Layers = [layer] }, layer, new TwoBoneConstraint { Tip = hand, Target = target, Hint = hint })
            .With(_arm.With(elbow), target, hint)
            .Spawn();

        _world.RunFrames();
        Assert.True(Vector3.Distance(hand.Position, target.Position) < 0.001f);
        // Both bones are 1 long and the target is 1 from the shoulder, so the elbow stands about
        // 0.87 off the straight line, on the hint's side.
        Assert.True(elbow.Position.X > 0.8f);

        layer.Weight = 0.5f;
        _world.RunFrames(10);
        // Midway between the unposed hand at (0, -2, 0) and the target at (0, 0, 1). Blending from
        // the previous frame's result instead would bring the hand ever closer to the target over
        // the ten frames.
        Assert.True(Vector3.Distance(hand.Position, new Vector3(0, -1, 0.5f)) < 0.001f);
    }

    private static MotionClip Held(float height) =>
        new(1, Track.Move("Arm", (0, Vector3.Up * height)), Track.Move("Leg", (0, Vector3.Up * height)));

    private Animator Spawn(params MotionLayer[] layers) =>
        new SceneObject("Figure").With(_arm, _leg).Spawn().Add(new Animator { Graph = new MotionGraph(layers) });

    private sealed class Diary : List<string>, IStateBehaviour
    {
        public void OnStateEntered(Animator animator) => Add("entered");

        public void OnStateExited(Animator animator) => Add("exited");
    }
}
