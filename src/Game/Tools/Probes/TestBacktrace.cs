namespace Coilwalker.Game.Tools;

/// <summary>Sends an error with the scene's name to the crash reports, and makes an object, to see what a report carries.</summary>
public sealed class TestBacktrace : Component
{
    public Template? testG { get; set; }

    protected override void OnStart()
    {
        Log.Error(Scenes.Active.Name);
        testG?.Spawn();
    }
}
