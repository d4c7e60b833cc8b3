namespace Coilwalker.Game.Characters;

/// <summary>The trigger on one foot. It sounds a step, as loud as the player's pace, whenever it meets the ground.</summary>
public sealed class InteractionArea : Component
{
    /// <summary>"left" or "right".</summary>
    public string FootTipe { get; set; } = "";

    protected override void OnCreated() => Owner.GetOrAdd<SphereCollider>().IsTrigger = true;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.Ground && CharacterManager.MainCharacter?.Controller is { } controller)
            SoundsManager.PlayAudioStep(FootTipe, controller.CurSpeed);
    }
}
