namespace Coilwalker.Game.Foundation;

/// <summary>
/// Creates the loading screen in the first scene of a run. A new game needs it, so it comes before the save is read.
/// </summary>
[RunOrder(-150)]
public sealed class ScenesLoadingManager : Component
{
    public Template? scenesLoader { get; init; }

    protected override void OnCreated()
    {
        if (SceneLoading.singleton is null)
            scenesLoader?.Spawn();
    }
}
