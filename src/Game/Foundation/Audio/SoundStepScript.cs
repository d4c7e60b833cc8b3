namespace Coilwalker.Game.Foundation;

/// <summary>Plays its object's sound whenever anything steps into its trigger.</summary>
public sealed class SoundStepScript : Component
{
    private SoundSource? SoundStep;

    protected override void OnStart() => SoundStep = Owner.Get<SoundSource>();

    protected override void OnTriggerEntered(Collider other) => SoundStep?.Play();
}
