namespace Coilwalker.Playthrough;

/// <summary>
/// Plays a new game from the title to the end of the story as a player would, by keys and the pointer. It travels by
/// the short cut and never gives itself coins or finds: what it spends it has dug up, sold or been paid for a quest.
/// </summary>
public sealed partial class Bot : GameDriver
{
    private readonly Random _dice;

    public Bot(string dataFolder, DriverOptions options)
        : base(dataFolder, options)
    {
        _dice = new Random((int)options.Seed);
        Started = WallClock.GetUtcNow();
    }

    public Journal Journal { get; } = new();


    /// <summary>How long the player has been at it, as the wall clock of the game counts.</summary>
    public TimeSpan Played => WallClock.GetUtcNow() - Started;

    public int Coins => Settings.GetInt(SaveKeys.Score);

    public int Outings { get; private set; }

    private DateTimeOffset Started { get; }

    /// <summary>Plays until the story is over or a limit is met; every outing starts and ends in the camp.</summary>
    public void Play(Limits limits)
    {
        Launch();
        DoTheTutorial();
        ReadTheTables();
        ReadTheQuests();
        Note("the tutorial is done");
        while (!IsTheStoryOver && !limits.AreMet(this))
        {
            GoOnAnOuting();
            SellTheBag();
            BuyWhatHelps();
            Journal.Outing(Outings, Played, Coins, Reach, KindsWithinReach);
        }
    }

    public void Note(string what) => Journal.Note(Played, Outings, Coins, what);

    public void WaitForScene(int buildIndex) =>
        WaitUntil(() => Scene == buildIndex && !IsLoading, withinSeconds: 120, description: $"scene {buildIndex} is open");

    public void ClickWhenShown(string control, float withinSeconds = 60)
    {
        WaitUntil(() => CanReach(control), withinSeconds, description: $"{control} can be reached");
        Click(control);
    }

    /// <summary>Closes the windows that only tell something, such as a greeting in the camp.</summary>
    private void DismissNotices()
    {
        for (int window = 0; window < 5 && CanReach("Close"); window++)
        {
            Click("Close");
            RunFrames(2);
        }
    }
}
