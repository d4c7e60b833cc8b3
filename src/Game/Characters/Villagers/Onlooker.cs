namespace Coilwalker.Game.Characters;

/// <summary>Somebody who greets the player at the edge of a trigger, and follows them with head and trunk inside it.</summary>
public abstract class Onlooker : Component
{
    /// <summary>The animator trigger fired when the player comes.</summary>
    public const string Greeting = "Action_01";

    private const float AimRate = 5;
    private const float CloseEnough = 0.01f;
    private const float EyeHeight = 1.7f;

    private SceneObject? headAimTARGET;
    private SceneObject? bodyAimTARGET;
    private SceneObject? defaultLookTarget;

    /// <summary>Where the gaze rests when nobody is near, in the figure's own space.</summary>
    public Vector3 defaultLookTargetDir { get; init; } = new(0, 1.2f, 2);

    /// <summary>The point in the world that both aim targets glide to.</summary>
    public Vector3 curLookTarget { get; private set; }

    public bool isLookingTarget { get; private set; }

    /// <summary>The length of the last frame that the player spent in range.</summary>
    public float delta { get; private set; }

    protected Animator? anim { get; private set; }

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        headAimTARGET = FindAimTarget("Head");
        bodyAimTARGET = FindAimTarget("Body");
        defaultLookTarget = Owner.AddChild(new SceneObject("[DefaultLookTarget]") { LocalPosition = defaultLookTargetDir });
        curLookTarget = defaultLookTarget.Position;
        headAimTARGET?.Position = curLookTarget;
        bodyAimTARGET?.Position = curLookTarget;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        LookAt(other.Owner.Position, keepsLooking: true);
        anim?.Fire(Greeting);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        curLookTarget = other.Owner.Position + other.Owner.Up * EyeHeight;
        delta = Clock.Delta;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        LookAt(defaultLookTarget?.Position ?? curLookTarget, keepsLooking: false);
        OnPlayerLeft();
    }

    protected virtual void OnPlayerLeft() { }

    private SceneObject? FindAimTarget(string part) =>
        Owner.GetAllBelow<IKAimTarget>().FirstOrDefault(target => target.Owner.Name.Contains(part))?.Owner;

    private void LookAt(Vector3 point, bool keepsLooking)
    {
        curLookTarget = point;
        isLookingTarget = keepsLooking;
        StopRoutines();
        StartRoutine(ChangeHeadAimTarget());
        StartRoutine(ChangeBodyAimTarget());
    }

    private IEnumerable<Wait> ChangeHeadAimTarget() => ChangeAimTarget(headAimTARGET);

    private IEnumerable<Wait> ChangeBodyAimTarget() => ChangeAimTarget(bodyAimTARGET);

    private IEnumerable<Wait> ChangeAimTarget(SceneObject? target)
    {
        while (target is not null && (isLookingTarget || Vector3.Distance(target.Position, curLookTarget) > CloseEnough))
        {
            yield return Wait.EndOfFrame;
            target.Position = target.Position.Mix(curLookTarget, AimRate * Clock.Delta);
        }
    }
}
