namespace Coilwalker.Game.Detecting;

/// <summary>Shows part of the card a little after it first comes out, so that it does not arrive all at once.</summary>
public sealed class ScratchCardEnabler : Component
{
    public required SceneObject scratchCard { get; init; }

    public float enableAfterSeconds { get; init; }

    protected override void OnStart() => StartRoutine(Enable());

    private IEnumerable<Wait> Enable()
    {
        yield return Wait.Seconds(enableAfterSeconds);
        scratchCard.Show();
    }
}
