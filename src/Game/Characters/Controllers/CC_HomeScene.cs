namespace Coilwalker.Game.Characters;

/// <summary>Lets the character in the camp look about: its gaze drifts from one random point ahead to the next.</summary>
public sealed class CC_HomeScene : Component
{
    /// <summary>Taken from the timer in every frame, whatever its length.</summary>
    private const float TimerSpeed = 0.1f;

    private const float DriftRate = 0.5f;

    private static readonly Vector3 FirstGaze = new(0, 0.3f, 2);

    private float _timerValue = 5;
    private Vector3 _gaze = FirstGaze;
    private Vector3 _wantedGaze = FirstGaze;

    public Character Character { get; private set; } = null!;

    public SceneObject? LookTarget { get; set; }

    public void Initialize()
    {
        Character = Owner.Require<Character>();
        LookTarget = Owner.AddChild(new SceneObject("Character Look Target") { LocalPosition = new Vector3(0, -0.4f, 2) });
        Character.RC.CurrentLookTarget = LookTarget;
    }

    protected override void OnStart() => Character.RC.SetLayerWeightWithSpeed(RigLayerId.Body, 0, 20);

    protected override void OnFrame()
    {
        if (LookTarget is null)
            return;

        if (_timerValue > 0)
        {
            _timerValue -= TimerSpeed;
        }
        else
        {
            _timerValue = Chance.Whole(3, 14);
            _wantedGaze = new Vector3(Chance.Spread(1.25f), Chance.Spread(0.3f), Chance.Between(1.8f, 2));
        }

        _gaze = _gaze.Mix(_wantedGaze, DriftRate * Clock.Delta);
        LookTarget.LocalPosition = _gaze;
    }
}
