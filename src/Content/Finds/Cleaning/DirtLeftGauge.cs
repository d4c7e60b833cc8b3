namespace Coilwalker.Content.Cleaning;

/// <summary>
/// Shows under the card how much dirt is still on the find, so that a player sees the rubbing get somewhere. It counts
/// down to the share at which the rest falls away by itself, so that it reads nothing at the moment the find is clean.
/// </summary>
public sealed class DirtLeftGauge : Component
{
    public required EraseProgress Progress { get; init; }

    public required Slider Bar { get; init; }

    public required Label Figure { get; init; }

    protected override void OnEnabled()
    {
        Progress.OnProgress += Show;
        Show(Progress.Progress);
    }

    protected override void OnDisabled() => Progress.OnProgress -= Show;

    private void Show(float remaining)
    {
        float left = Maths.Clamp01((remaining - EraserManager.CleanEnough) / (1 - EraserManager.CleanEnough));
        Bar.Value = left;
        Figure.Text = ((int)MathF.Ceiling(left * 100)).ToText() + "%";
    }
}
