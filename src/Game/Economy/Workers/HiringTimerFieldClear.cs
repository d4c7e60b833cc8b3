namespace Coilwalker.Game.Economy;

/// <summary>A countdown that starts from zero each time it is shown, until its worker's countdown writes it.</summary>
public sealed class HiringTimerFieldClear : Component
{
    public Label? text { get; set; }

    protected override void OnEnabled() => (text ??= Owner.Get<Label>())?.Text = "00:00:00";
}
