namespace Coilwalker.Game.Characters;

/// <summary>The welder lowers his hands while the player stands near, and takes his work up again afterwards.</summary>
public sealed class NPC_Welder : Component
{
    private const float WeightPerSecond = 0.4f;

    public required RigLayer HandR { get; init; }

    public required RigLayer HandL { get; init; }

    /// <summary>The sparks and their noise, shown only while the torch is on the seam.</summary>
    public SceneObject? Arc { get; init; }

    /// <summary>1 with the hands at work, 0 with them lowered.</summary>
    public float weight { get; private set; } = 1;

    /// <summary>The length of the last frame in which the hands moved.</summary>
    public float delta { get; private set; }

    protected override void OnTriggerEntered(Collider other) => React(other, targetWeight: 0);

    protected override void OnTriggerLeft(Collider other) => React(other, targetWeight: 1);

    private void React(Collider other, float targetWeight)
    {
        if (!other.HasTag(Tags.Player))
            return;

        StopRoutines();
        StartRoutine(ChangeRigWeight(targetWeight));
    }

    private IEnumerable<Wait> ChangeRigWeight(float target)
    {
        while (weight != target)
        {
            delta = Clock.Delta;
            HandR.Weight = HandL.Weight = weight = Maths.Approach(weight, target, WeightPerSecond * delta);
            Arc?.Shown = weight == 1;
            yield return Wait.NextFrame;
        }
    }
}
