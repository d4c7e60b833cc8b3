namespace Coilwalker.Game.Tools;

/// <summary>Tries out the vibration: buzzes for the milliseconds of the first field, then waits the seconds of the second, until stopped.</summary>
public sealed class UI_test : Component
{
    public TextField? inp_Milliseconds { get; set; }

    public TextField? inp_Delay { get; set; }

    public int milliseconds { get; private set; }

    public float delay { get; private set; }

    public bool vibrateAllowed { get; private set; }

    public int Buzzes { get; private set; }

    /// <summary>Fields that do not hold numbers start nothing; a delay below a frame would buzz every frame, which is allowed.</summary>
    public void StartVibration()
    {
        if (inp_Milliseconds?.Text.ToInt() is not { } length || inp_Delay?.Text.ToFloat() is not { } pause)
        {
            Log.Warning("Give the length in milliseconds and the pause in seconds as numbers.");
            return;
        }

        StopRoutines();
        (milliseconds, delay, vibrateAllowed) = (length, pause, true);
        StartRoutine(Vibrating());
    }

    public void StopVibration()
    {
        StopRoutines();
        vibrateAllowed = false;
        Log.Info($"Vibration stopped after {Buzzes.ToText()} buzzes");
    }

    private IEnumerable<Wait> Vibrating()
    {
        while (vibrateAllowed)
        {
            // The device's buzz has a length of its own; the one asked for is what the phone builds would pass on.
            Outside.Device.Vibrate();
            Buzzes++;
            Log.Info($"Vibrate {milliseconds.ToText()} ms, then wait {delay.ToText()} s");
            yield return Wait.Seconds(delay);
        }
    }
}
