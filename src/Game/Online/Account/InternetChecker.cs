namespace Coilwalker.Game.Online;

/// <summary>Shows a marker while the device is offline, and picks the account up again when the connection returns.</summary>
public sealed class InternetChecker : Component
{
    /// <summary>False from going offline until the return has been dealt with.</summary>
    private bool startStatus = true;

    public AccountScript? accountScript { get; init; }

    /// <summary>Checks once each time that it is enabled, instead of every second.</summary>
    public bool onlyOnEnable { get; init; }

    /// <summary>The marker of the single check.</summary>
    public SceneObject? InternetWarning { get; init; }

    /// <summary>The marker of the repeated check.</summary>
    public SceneObject? internetOffline { get; init; }

    protected override void OnEnabled()
    {
        if (onlyOnEnable)
            Check(InternetWarning);
        else
            StartRoutine(Poll());
    }

    protected override void OnDisabled() => StopRoutines();

    private bool Check(SceneObject? marker)
    {
        bool isOnline = Outside.Device.IsOnline;
        marker?.Shown = !isOnline;
        startStatus &= isOnline;
        return isOnline;
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!Check(internetOffline) || startStatus || accountScript is null)
                continue;

            Log.Info("accountScript.GoInAccount();");
            accountScript.GoInAccount();
            startStatus = true;
        }
    }
}
