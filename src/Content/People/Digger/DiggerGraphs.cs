/*
 * Defines the digger's animation as graphs of layers, each with states and the transitions between
 * them. Outdoor walks, sits, carries and handles tools according to parameters the game sets; Camp
 * plays a fixed round by itself; Older walks by the parameters of another controller. The graphs
 * are static, so the first use of one builds all three. Transitions find their states by name, so
 * the names must match exactly and differ within a layer.
 */
using static Coilwalker.Game.Characters.DiggerMotion;

namespace Coilwalker.Content.People;

/// <summary>What the digger's animator plays, out in the valley and at the camp.</summary>
internal static class DiggerGraphs
{
    /// <summary>Beyond this angle between the walk and the gaze, the rules turn the hips for walking backwards.</summary>
    private const float BackwardsAngle = 100;

    /// <summary>
    /// Static initialisers run in the order they are written, and the graphs below read this state
    /// while being built, so it has to stay above them.
    /// </summary>
    private static readonly MotionState Idle = new("Idle", BodyPose.Loop(Stances.Seconds, Stances.Stand));

    /// <summary>
    /// The sitting and arm layers start at weight 0 and show nothing until something outside the
    /// graph raises them. Only the right arm gets an end behaviour, which its Taking and Putting
    /// states share.
    /// </summary>
    public static MotionGraph Outdoor { get; } = new(
        Locomotion(),
        new MotionLayer(new MotionState("Sitting", BodyPose.Loop(Stances.Seconds, Stances.Sit))) { Weight = 0 },
        Carrying(),
        Arm(BodySide.Left, TakeLeft, ToolHandling.TakeShovel, PutLeft, ToolHandling.PutShovel, end: null),
        Arm(BodySide.Right, TakeRight, ToolHandling.TakeDetector, PutRight, ToolHandling.PutDetector, new TransitionStateEnd()),
        Expressions.Blinking);

    public static MotionGraph Camp { get; } = new(CampRoutine(), Expressions.Blinking);

    /// <summary>What the older two-stick controller drives: it says only whether he runs, and how fast.</summary>
    public static MotionGraph Older { get; } = new(OlderLocomotion(), Expressions.Blinking);

    /// <summary>The parameters that the older controller sets; its speed is in metres a second.</summary>
    private const string OlderRunning = "isRunning", OlderSpeed = "speed";

    /// <summary>
    /// The three conditions exclude each other: standing still leads to Idle, and moving to exactly
    /// one of the two walks. They can therefore start from any state without competing. Walking
    /// backwards uses only the first four gaits.
    /// </summary>
    private static MotionLayer Locomotion() => new(
        Idle,
        new MotionState("Forwards", BySpeed(Gait.All, gait => gait.Forwards())),
        new MotionState("Backwards", BySpeed(Gait.All.Take(4), gait => gait.Backwards())))
    {
        Transitions =
        [
            new(Transition.AnyState, "Idle") { When = animator => !animator.IsOn(IsMoving), FadeSeconds = 0.22f },
            new(Transition.AnyState, "Backwards") { When = animator => IsWalking(animator, backwards: true), FadeSeconds = 0.2f },
            new(Transition.AnyState, "Forwards")
            { When = animator => IsWalking(animator, backwards: false), FadeSeconds = 0.12f },
        ],
    };

    /// <summary>
    /// This controller reports no direction, so there is no backwards state. Its speed is already
    /// in the units of the gaits and needs no conversion.
    /// </summary>
    private static MotionLayer OlderLocomotion() => new(
        Idle,
        new MotionState("Forwards", new LineBlend(OlderSpeed, [.. Gait.All.Select(gait => (gait.Speed, gait.Forwards()))])))
    {
        Transitions =
        [
            new(Transition.AnyState, "Idle") { When = animator => !animator.IsOn(OlderRunning), FadeSeconds = 0.22f },
            new(Transition.AnyState, "Forwards") { When = animator => animator.IsOn(OlderRunning), FadeSeconds = 0.12f },
        ],
    };

    /// <summary>
    /// Backwards needs both searching and an angle over 100 to either side. At -120 he walks
    /// backwards while searching, but forwards when not. An angle of exactly 100 still counts as
    /// forwards.
    /// </summary>
    private static bool IsWalking(Animator animator, bool backwards) =>
        animator.IsOn(IsMoving)
            && backwards == (animator.IsOn(IsSearching) && MathF.Abs(animator.Number(MoveAngle)) > BackwardsAngle);

    /// <summary>
    /// The animator's velocity has its own scale, so each gait's speed is divided by
    /// SpeedPerVelocity to put its clip at the matching point of the blend.
    /// </summary>
    private static LineBlend BySpeed(IEnumerable<Gait> gaits, Func<Gait, Motion> clip) =>
        new(Velocity, [.. gaits.Select(gait => (gait.Speed / SpeedPerVelocity, clip(gait)))]);

    /// <summary>Keeps the tools up while searching, and lets go no faster than the put-away takes over.</summary>
    private static MotionLayer Carrying() => new(new MotionState("Free"), new MotionState("Carrying", ToolHandling.Carry))
    {
        Transitions =
        [
            new("Free", "Carrying") { When = animator => animator.IsOn(IsSearching), FadeSeconds = 0.1f },
            new("Carrying", "Free") { When = animator => !animator.IsOn(IsSearching), FadeSeconds = 0.9f },
        ],
    };

    /// <summary>
    /// The arm goes round in a circle: one trigger starts the taking, which leads on to holding by
    /// itself, and the other trigger starts the putting, which leads back to empty. Putting is left
    /// early, at 0.72, and the fade covers the rest.
    /// </summary>
    private static MotionLayer Arm(
        BodySide side, string take, MotionClip taking, string put, MotionClip putting, IStateBehaviour? end) => new(
        new MotionState("Empty"),
        new MotionState("Taking", taking) { Behaviour = end },
        new MotionState("Holding", ToolHandling.Carry),
        new MotionState("Putting", putting) { Behaviour = end })
        {
            // The mask lists the joints of this one arm by name, so that the legs and the other
            // arm keep their own motion while a tool is handled.
            Weight = 0,
            Mask = [.. side.WholeArm.Select(joint => $"{joint}")],
            Transitions =
        [
            new("Empty", "Taking") { Trigger = take, FadeSeconds = 0.25f },
            new("Taking", "Holding") { After = 1 },
            new("Holding", "Putting") { Trigger = put },
            new("Putting", "Empty") { After = 0.72f, FadeSeconds = 0.3f },
        ],
        };

    /// <summary>He stands about, and between whiles does one thing after another.</summary>
    private static MotionLayer CampRoutine()
    {
        // The idle state comes three times, renamed twice, because the transitions below tell
        // states apart by name. Stretching joins the tracks of two clips, so both are given the
        // same 3.6 seconds.
        MotionState[] routine =
        [
            Idle,
            new("Akimbo", Standing(Stances.Seconds, Akimbo)),
            Idle with { Name = "Waiting" },
            new("Scanning", Standing(4.5f, Gestures.Scan)),
            Idle with { Name = "Musing" },
            new("Stretching", new MotionClip(3.6f, [.. Standing(3.6f, Gestures.Stretch).Tracks, .. Expressions.Beaming(3.6f)])),
        ];
        // Each state leads to the next when it has played through. The remainder closes the
        // circle: after index 5, (5 + 1) % 6 is 0, and Idle follows again.
        return new MotionLayer(routine)
        {
            Transitions =
            [
                .. routine.Select((state, index) =>
                    new Transition(state.Name, routine[(index + 1) % routine.Length].Name) { After = 1, FadeSeconds = 0.3f }),
            ],
        };
    }

    private static MotionClip Standing(float seconds, Action<BodyPose, float> gesture) =>
        BodyPose.Once(seconds, Stances.StandingTo(gesture));

    /// <summary>
    /// The hands go to the hips only as far as the swell allows at this phase, blended over the
    /// standing pose.
    /// </summary>
    private static void Akimbo(BodyPose pose, float phase) =>
        pose.Partly(Gestures.Swell(phase, 0.1f), () => Stances.HandsOnHips(pose));
}
