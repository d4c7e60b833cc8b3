/*
 * Builds the motion graphs for villagers' animators and names the triggers that start gestures. A
 * standing or sitting graph stacks a whole-body loop, a left-arm hold, right-arm gestures and
 * blinking, while resting workers get a layer of poses picked by trigger and number. Clips and the
 * gesture layer are static and shared between graphs. Their initialisers run from top to bottom,
 * so joints and clips must come before Gesturing, and Gesturing before Waiting.
 */
namespace Coilwalker.Content.People;

/// <summary>What a villager does when left alone.</summary>
public enum Pastime
{
    Standing,

    /// <summary>On something 0.42 m high that stands at the figure's origin.</summary>
    Sitting,

    /// <summary>For somebody who holds a spade.</summary>
    Digging,
}

/// <summary>What villagers' animators play. Gestures move the right arm and the head alone, so they suit any pastime.</summary>
public static class VillagerGraphs
{
    /// <summary>
    /// These strings serve both as trigger and as state name in the gesture layer, so each must
    /// differ from the others and from "Quiet".
    /// </summary>
    public const string Hello = "hi";
    public const string Talk = "talk";
    public const string Approve = "good";
    public const string Despair = "bad";
    public const string Attention = "attention";

    private const float FadeSeconds = 0.25f;

    private static readonly Joint[] GesturingJoints = [.. BodySide.Right.WholeArm, Joint.Chest, Joint.Head];
    private static readonly MotionClip Standing = BodyPose.Loop(Stances.Seconds, Stances.Stand);
    private static readonly MotionClip Sitting = BodyPose.Loop(Stances.Seconds, Stances.Sit);
    private static readonly MotionClip Digging = BodyPose.Loop(Labour.DiggingSeconds, Labour.Dig);
    /// <summary>
    /// Only the left arm is recorded, which lets the idle loop keep the rest of the body and the
    /// gestures the right arm.
    /// </summary>
    private static readonly MotionClip HoldingUpright = BodyPose.Loop(1, Labour.HoldUpright, BodySide.Left.WholeArm);
    private static readonly MotionClip HoldingHanging = BodyPose.Loop(1, Labour.HoldHanging, BodySide.Left.WholeArm);
    private static readonly MotionLayer Gesturing = GestureLayer();

    /// <summary>For a worker who waits in the valley to be hired.</summary>
    public static MotionGraph Waiting { get; } = For(Pastime.Standing, grip: null);

    /// <summary>For a hired worker at the camp, who takes the pose of a trigger and the number "PoseNumber".</summary>
    public static MotionGraph Resting { get; } = new(RestingLayer(), Expressions.Blinking);

    internal static MotionGraph For(Pastime pastime, Grip? grip)
    {
        // A digger gets neither holding nor gesture layer, so triggers such as "hi" have no
        // transition to set off and the digging goes on.
        if (pastime == Pastime.Digging)
            return new MotionGraph(new MotionLayer(new MotionState("Digging", Digging)), Expressions.Blinking);

        // Any grip but Upright counts as hanging; no grip leaves the clip null, and the layer
        // stays in place with an empty state.
        MotionClip? holding = grip is null ? null : grip == Grip.Upright ? HoldingUpright : HoldingHanging;
        return new MotionGraph(
            new MotionLayer(new MotionState($"{pastime}", pastime == Pastime.Sitting ? Sitting : Standing)),
            new MotionLayer(new MotionState("Holding", holding)),
            Gesturing,
            Expressions.Blinking);
    }

    private static MotionLayer GestureLayer()
    {
        // The length is given twice, to the gesture and to the face, and both must agree or the
        // smile and the arm end at different times.
        MotionClip wave = Gesture(2.2f, Gestures.Wave, Expressions.Beaming(2.2f));
        MotionState[] gestures =
        [
            new(Hello, wave),
            new(Onlooker.Greeting, wave),
            new(CC_Merchant.Farewell, Gesture(1.4f, Gestures.Beckon, [])),
            new(Talk, Gesture(3.4f, Gestures.Talk, Expressions.Speaking())),
            new(Approve, Gesture(1.8f, Gestures.Approve, Expressions.Beaming(1.8f))),
            new(Despair, Gesture(2.2f, Gestures.Despair, [])),
            new(Attention, Gesture(2.2f, Gestures.Beckon, Expressions.Speaking())),
        ];
        // A gesture can start from any state, even in the middle of another. The last transition
        // has no trigger, so each gesture falls back to the clipless "Quiet" by itself.
        return new MotionLayer([new MotionState("Quiet"), .. gestures])
        {
            Transitions =
            [
                .. gestures.Select(state =>
                    new Transition(Transition.AnyState, state.Name) { Trigger = state.Name, FadeSeconds = FadeSeconds }),
                new(Transition.AnyState, "Quiet") { After = 0.9f, FadeSeconds = FadeSeconds },
            ],
        };
    }

    private static MotionClip Gesture(float seconds, Action<BodyPose, float> gesture, Track[] face) =>
        new(seconds, [.. BodyPose.Record(seconds, Stances.StandingTo(gesture), GesturingJoints), .. face]);

    /// <summary>
    /// The trigger alone does not settle the pose: "Lying" with PoseNumber 1 leads to the state
    /// "Lying1", with 2 to "Lying2", and with 3 nowhere. PoseNumber must therefore be set before
    /// the trigger is fired, and each pair of trigger and number must be unique.
    /// </summary>
    private static MotionLayer RestingLayer()
    {
        (string Trigger, int Number, Action<BodyPose, float> Stance)[] poses =
        [
            ("Standing", 2, Stances.StandingTo((pose, _) => Stances.ArmsFolded(pose))),
            ("Standing", 7, Stances.StandingTo((pose, _) => Stances.HandsOnHips(pose))),
            ("Sitting", 3, Stances.SitOnGround),
            ("Lying", 1, Stances.LieOnBack),
            ("Lying", 2, Stances.Recline),
        ];
        MotionState[] states =
            [.. poses.Select(pose => new MotionState(pose.Trigger + pose.Number, BodyPose.Loop(Stances.Seconds, pose.Stance)))];
        return new MotionLayer(states)
        {
            Transitions =
            [
                .. poses.Select(pose => new Transition(Transition.AnyState, pose.Trigger + pose.Number)
                {
                    Trigger = pose.Trigger,
                    When = animator => animator.Number("PoseNumber") == pose.Number,
                }),
            ],
        };
    }
}
