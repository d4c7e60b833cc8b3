namespace Coilwalker.Game.Detecting;

/// <summary>Brings the cleaning card out while its object is shown, and puts the shovel aside meanwhile.</summary>
public sealed class ScratchCardStatusChanger : Component
{
    public EraserManager? em { get => field ??= EraserManager.instance; set; }

    public void ChangeStatusScratchCard(bool status)
    {
        if (em is not { } manager)
            return;

        manager.scratchCardObj?.Shown = status;
        manager.shovel?.Shown = !status;
    }

    protected override void OnEnabled() => ChangeStatusScratchCard(true);

    protected override void OnDisabled() => ChangeStatusScratchCard(false);
}
