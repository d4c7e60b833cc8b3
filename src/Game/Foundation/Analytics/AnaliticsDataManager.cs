/*
 * Sends four one-time events through AnaliticsData.SendOnce: two when a public method is called,
 * and two picked by the active scene when the component starts.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Reports the milestones of a new player's first minutes, once each.</summary>
public sealed class AnaliticsDataManager : Component
{
    public void _FirstStartButtonPressed() => AnaliticsData.progress.SendOnce("FirstStartButtonPressed");

    public void _GetFirstQuest() => AnaliticsData.progress.SendOnce("GetFirstQuest");

    /// <summary>
    /// Starting in a scene other than these two sends nothing.
    /// </summary>
    protected override void OnStart()
    {
        if (Scenes.Active.BuildIndex == SceneIndex.Camp)
            AnaliticsData.progress.SendOnce("FirstStartHomeScene");
        else if (Scenes.Active.BuildIndex == SceneIndex.Outdoor)
            AnaliticsData.progress.SendOnce("FirstStartMainScene");
    }
}
