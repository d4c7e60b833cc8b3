namespace Coilwalker.Game.Characters;

/// <summary>How fast the player's character moves and sweeps, and whether it may search where it stands.</summary>
public sealed class CharacterAbilities : Component
{
    /// <summary>The name of the triggers along the boundary.</summary>
    public const string EndOfMap = "end_map";

    private const int EndOfMapWord = 108;

    public Character Character { get; set; } = null!;

    public float maxSpeedFreeDirection { get; set; } = 6;

    /// <summary>While the tools are taken out or put away.</summary>
    public float maxSpeedTransitionFixedDirection { get; set; } = 5;

    /// <summary>While searching.</summary>
    public float maxSpeedFixedDirection { get; set; } = 1;

    public bool CanSprint { get; set; }

    public float maxSpeedSprint { get; set; } = 8;

    /// <summary>Seconds at full tilt before a sprint.</summary>
    public float sprintStartTime { get; set; } = 5;

    public float sprintDurationTime { get; set; } = 5;

    /// <summary>Which of the clips that take and put the left hand's tool is played.</summary>
    public int takeLeftVariant { get; set; }

    public int takeRightVariant { get; set; }

    /// <summary>Passes of the coil in a second.</summary>
    public float detectorSpeed { get; set; } = 1.15f;

    public float leftAngle { get; set; } = -30;

    public float rightAngle { get; set; } = 60;

    /// <summary>Each unit widens the sweep by five degrees on either side.</summary>
    public float amplitudeBooster { get; set; }

    public bool CanSearch { get; set; } = true;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Name == EndOfMap)
            MainScript.instance?.ShowMessage(EndOfMapWord);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!other.HasTag(Tags.OnlyDay) || MainScript.instance is not { IsDay: true } mainScript)
            return;

        CanSearch = false;
        if (Character.EM.GetPrimary<Detector>() is { IsOn: true })
            mainScript.DayForbidDig();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.HasTag(Tags.OnlyDay))
            CanSearch = true;
    }
}
