using System.Text.Json.Nodes;
using Coilwalker.Services;

namespace Coilwalker.Tests;

/// <summary>
/// The real game with its real content, on a data folder of its own. An error that is logged and that the test does
/// not take fails it. Each area adds its own steps in a partial file beside its tests.
/// </summary>
public sealed partial class TestGame : GameDriver
{
    /// <summary>A game that has not been launched yet, for tests that prepare its data folder. It digs the tests' finds.</summary>
    public TestGame(DriverOptions? options = null)
        : base(Directory.CreateTempSubdirectory("coilwalker-").FullName, options ?? new DriverOptions()) =>
        FindsFixture.LayOut(DataFolder);

    /// <summary>A new player's very first frame.</summary>
    public static TestGame FirstStart(DriverOptions? options = null) => Prepared(options, game => game.Launch());

    /// <summary>A returning player with a new game's kit, arrived in the camp.</summary>
    /// <param name="save">Changes the stored settings before the game first reads them.</param>
    public static TestGame InTheCamp(Action? save = null, DriverOptions? options = null) =>
        Prepared(options, game => game.LaunchInTheCamp(save));

    /// <summary>Launches with a new game's kit and a returning player's flags, and waits for the camp.</summary>
    public void LaunchInTheCamp(Action? save = null)
    {
        Launch(() =>
        {
            WriteReturningPlayer();
            save?.Invoke();
        });
        WaitForScene(SceneIndex.Camp);
    }

    /// <summary>Quits and starts again on the same data. A returning player is taken as far as the camp.</summary>
    public void Restart()
    {
        Quit();
        Launch();
        if (Settings.GetInt(SaveKeys.GoPlay) == 1)
            WaitForScene(SceneIndex.Camp);
    }

    /// <summary>Until the scene is active and the loading screen has gone.</summary>
    public void WaitForScene(int buildIndex) =>
        WaitUntil(() => Scene == buildIndex && !IsLoading, description: $"scene {buildIndex} is open");

    /// <summary>Changes scene by the short cut and waits for the arrival.</summary>
    public void TravelTo(int buildIndex)
    {
        Load(buildIndex);
        WaitForScene(buildIndex);
    }

    public void ClickWhenShown(string control)
    {
        WaitUntil(() => CanReach(control), description: $"{control} can be reached");
        Click(control);
    }

    /// <summary>The parameters of each event of that name that has reached the product analytics, oldest first.</summary>
    public List<Dictionary<string, string>> Reported(string eventName) =>
    [
        .. from record in ReportedEvents()
           where (string?)record["event"] == eventName
           let parameters = record["parameters"]?.AsObject() ?? []
           select parameters.ToDictionary(entry => entry.Key, entry => (string)entry.Value!),
    ];

    /// <summary>The names of every event that has reached the product analytics, in the order they were sent.</summary>
    public List<string> ReportedNames() => [.. from record in ReportedEvents() select (string)record["event"]!];

    private IEnumerable<JsonNode> ReportedEvents()
    {
        string file = Path.Combine(DataFolder, LocalServices.ReportsFolder, LocalServices.ProductAnalyticsFile);
        return from line in File.Exists(file) ? File.ReadAllLines(file) : [] select JsonNode.Parse(line)!;
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors.DistinctBy(error => error.Message)));
    }

    /// <summary>
    /// A game that fails on its way to the test must still be closed, or every later test would find it running.
    /// </summary>
    private static TestGame Prepared(DriverOptions? options, Action<TestGame> prepare)
    {
        var game = new TestGame(options);
        try
        {
            prepare(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
