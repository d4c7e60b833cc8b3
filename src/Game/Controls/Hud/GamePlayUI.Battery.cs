namespace Coilwalker.Game.Controls;

// The widgets that the battery writes to.
public sealed partial class GamePlayUI
{
    private const int HintFadeSteps = 25;
    private const float HintStepSeconds = 0.01f;

    private static readonly Color FullCharge = new(0, 1, 0);

    /// <summary>The charge in percent.</summary>
    public Label? BatteryValue { get; set; }

    public Slider? BatteryValueImg { get; set; }

    /// <summary>Tinted from red to green by the charge.</summary>
    public Picture? BatterySlot { get; set; }

    /// <summary>The window that says that the battery is empty.</summary>
    public SceneObject? batteryLow { get; set; }

    public void SetStatusBatteryCur(bool status)
    {
        if (status)
            BatterySlot?.Color = FullCharge;
    }

    public void ShowLowBatteryUI() => StartRoutine(ShowHintWindow(pause: 1));

    /// <summary>Fades the low-battery window in after a pause, in real time.</summary>
    public IEnumerable<Wait> ShowHintWindow(int pause)
    {
        yield return Wait.RealSeconds(pause);
        batteryLow?.Show();
        if (batteryLow?.Get<FadeGroup>() is not { } fade)
            yield break;

        for (int step = 0; step <= HintFadeSteps; step++)
        {
            fade.Alpha = (float)step / HintFadeSteps;
            yield return Wait.RealSeconds(HintStepSeconds);
        }
    }
}
