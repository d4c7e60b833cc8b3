namespace Coilwalker.Bench;

/// <summary>A returning player's game on a data folder of its own, which starts in the camp.</summary>
internal sealed class BenchGame : GameDriver
{
    /// <param name="throughTitle">Comes to the camp from the title, behind the loading screen, as a player does.</param>
    /// <param name="now">The wall clock at the start, which decides the season; else the playtests' summer morning.</param>
    public BenchGame(GameWindow? window = null, Action? save = null, bool throughTitle = false, DateTime? now = null)
        : base(
            Directory.CreateTempSubdirectory("coilwalker-bench-").FullName,
            new DriverOptions { Scene = throughTitle ? null : $"{SceneIndex.Camp}", Now = now ?? new DriverOptions().Now })
    {
        Draw = window is null ? null : window.Draw;
        Launch(() =>
        {
            WriteReturningPlayer();
            save?.Invoke();
        });
        if (throughTitle)
            WaitUntil(() => Scene == SceneIndex.Camp && !IsLoading);
    }

    public void TravelTo(int scene)
    {
        Load(scene);
        WaitUntil(() => Scene == scene && !IsLoading);
    }

    /// <summary>Goes out and waits until the player is off the bus and searching.</summary>
    public void StartSearching()
    {
        TravelTo(SceneIndex.Outdoor);
        WaitUntil(() => Player?.State == PlayerState.FreeRun);
        Wait(seconds: 2);
        Press(Key.F);
        WaitUntil(() => Player?.State == PlayerState.Searching);
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        TakeErrors().ForEach(error => Console.Error.WriteLine(error));
    }
}
