/*
 * Repeats a step of the game with its disk writes cut off at a later point each time, and checks
 * after a restart that the save and the finds database agree. A test hands CutAfterEveryWrite four
 * parts: launch, prepare, step and judge. What prepare learns about the finds goes to judge
 * through captured variables, set anew in each round because each round plays a fresh game. While
 * writes are missing, judge accepts the old state or the new one but no mixture; once they all got
 * through, the new state is required.
 */
namespace Coilwalker.Tests;

/// <summary>
/// Steps that change the save and the finds database together, with the game cut off after each of their writes in
/// turn, as a system that kills it would: the files after a restart hold the whole step or none of it.
/// </summary>
public sealed class DyingMidStepJourneys
{
    /// <summary>No step comes near so many writes; one that does writes without end.</summary>
    private const int MostWrites = 20;

    /// <summary>
    /// The worker's number, from which the worker keys in this class are built.
    /// </summary>
    private const int Dorvik = 0;

    /// <summary>
    /// Plays the step on a fresh game once for each number of writes that reach the disk, from none to all of them,
    /// and judges what the files hold after a restart; the judge is told whether every write got through.
    /// </summary>
    private static void CutAfterEveryWrite(
        Func<TestGame> launch, Action<TestGame> prepare, Action<TestGame> step, Action<TestGame, bool> judge)
    {
        // A step of three writes is played four times: with 0, 1 and 2 writes let through it is
        // cut, with 3 it is whole and the loop ends.
        for (int allowed = 0; allowed <= MostWrites; allowed++)
        {
            using TestGame game = launch();
            prepare(game);
            // Counted after the preparation, whose writes belong to neither the count nor the cut.
            int before = DiskWrites.Count;
            // Quitting lies inside the cut as well, so a write put off until the game closes
            // counts as part of the step. The restart lies outside, where the disk works again and
            // any repair can be written.
            using (DiskWrites.CutAfter(allowed))
            {
                step(game);
                game.Quit();
            }

            // This relies on the count rising for refused writes too: with 2 allowed and 3 tried,
            // 3 <= 2 is false and the round was cut.
            bool whole = DiskWrites.Count - before <= allowed;
            game.Restart();
            judge(game, whole);
            // Checked after the judging, so that the whole round is judged as well.
            if (whole)
                return;
        }

        Assert.Fail($"The step still wrote after {MostWrites} writes.");
    }

    /// <summary>
    /// Asks the database itself, so no scene of the map has to be loaded. The row settles the
    /// match; the square of two units merely narrows the search.
    /// </summary>
    private static bool IsBuried(FindRow row, Vector2 at) =>
        FindsDatabase.OfMap("").Within(Rect.Between(at - Vector2.One, at + Vector2.One)).Any(find => find.Row == row);

    /// <summary>
    /// The bag is part of the save and the ground part of the database, so keeping a find has to
    /// change both or neither.
    /// </summary>
    [Fact]
    public void A_kept_find_is_in_the_bag_and_gone_from_the_ground_or_still_buried_with_the_bag_as_it_was()
    {
        (int Type, FindRow Row, Vector2 At) kept = default;
        CutAfterEveryWrite(
            launch: () => TestGame.OnTheMap(() => Settings.SetText(MapID.Key(SaveKeys.BagValueCur), "5")),
            prepare: game =>
            {
                game.EnterTheDigView();
                game.TakeTheSpade();
                CoinScript find = game.FindsInTheDigView().First(find => XMLItems.xml.checkQuestsData("Target", find.id.ToText()));
                // Copied now, because the judge runs after a restart, when the find's object
                // belongs to a game that has ended.
                kept = (find.id, find.Row, find.Owner.Position.XZ);
                game.DigUp(find);
                game.RubCleanIfDirty();
            },
            step: game =>
            {
                game.Click("Keep");
                game.RunFrames(3);
            },
            judge: (game, whole) =>
            {
                bool inTheBag = Settings.GetText(MapID.Key(SaveKeys.BagValueCur)) == $"5;{kept.Type.ToText()}";
                Assert.True(inTheBag || Settings.GetText(MapID.Key(SaveKeys.BagValueCur)) == "5");
                Assert.True(inTheBag || !whole, "A keep that was written whole is in the bag.");
                // Exactly one of the two must be true: both would double the find, neither would
                // lose it.
                Assert.NotEqual(inTheBag, IsBuried(kept.Row, kept.At));
                // Notes still in the journal after the restart would mean that a step was left
                // half settled.
                Assert.False(FindsJournal.HasNotes);
            });
    }

    [Fact]
    public void A_worker_brings_the_finds_that_are_gone_from_the_ground_or_none_are_gone()
    {
        var point = Vector2.Zero;
        int buried = 0;
        CutAfterEveryWrite(
            launch: () => TestGame.InTheCamp(() =>
            {
                Settings.SetInt(WorkerKeys.Hired(Dorvik), 1);
                Settings.SetInt(SaveKeys.Score, 100);
            }),
            prepare: game =>
            {
                game.ClickWhenShown("Workers");
                game.ClickWhenShown("SendButton");
                game.ClickWhenShown("Accept");
                // The place of the dig is read from the save next, so the job must have been
                // stored first.
                game.WaitUntil(() => Settings.GetText(WorkerKeys.Start(Dorvik)).Length > 0, description: "the job has its start");
                point = new Vector2(Settings.GetFloat(WorkerKeys.DigX(Dorvik)), Settings.GetFloat(WorkerKeys.DigY(Dorvik)));
                // Counted while the job is still running, to be set against what is left once the
                // finds are handed over.
                buried = BuriedAround(point).Count;
                game.Restart();
                game.Skip(TimeSpan.FromMinutes(16));
                game.WaitUntil(() => WorkerKeys.HasReward(Dorvik), description: "the job is over");
                game.ClickWhenShown("Workers");
            },
            step: game =>
            {
                game.ClickWhenShown("RewardButton");
                // This wait is part of the step, so the finds must also be shown in rounds where
                // the disk refuses the writes.
                game.WaitUntil(
                    () => game.Controls.Any(control => control.Name == "SellReward" && control.IsEnabled), description: "the finds are shown");
            },
            judge: (game, whole) =>
            {
                // A list such as "3-8-8" counts as three finds. Without the option an empty list
                // would split into one empty entry and count as one.
                int brought = Settings.GetText(WorkerKeys.RewardList(Dorvik)).Split('-', StringSplitOptions.RemoveEmptyEntries).Length;
                Assert.True(brought > 0 || !whole, "A reward that was written whole has its finds.");
                // With 12 buried and 3 brought, 9 must be left; with none brought, still 12.
                Assert.Equal(buried - brought, BuriedAround(point).Count);
                Assert.False(FindsJournal.HasNotes);
            });
    }

    [Fact]
    public void A_start_over_buries_every_find_again_with_the_new_game_or_leaves_the_old_game_whole()
    {
        List<BuriedFind> dug = [];
        CutAfterEveryWrite(
            launch: () => TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 500)),
            prepare: game =>
            {
                FindsDatabase finds = FindsDatabase.OfMap("");
                dug = [.. finds.Within(new Rect(-20, -20, 40, 40)).Where(find => find.Type < 200).Take(3)];
                // Taken out beforehand, so that a start over has something to bury again and the
                // judge can tell the two games apart.
                finds.Remove(dug.Select(find => find.Row));
                game.ClickWhenShown("Settings");
                game.Click("StartOver");
            },
            step: game =>
            {
                game.ClickWhenShown("ConfirmStartOver");
                game.RunFrames(3);
            },
            judge: (game, whole) =>
            {
                // The score tells which game the files hold: 0 is the new one, 500 the old one,
                // and anything else fails.
                bool startedOver = Settings.GetInt(SaveKeys.Score) == 0;
                Assert.True(startedOver || Settings.GetInt(SaveKeys.Score) == 500);
                Assert.True(startedOver || !whole, "A start over that was written whole holds the new game.");
                // The finds that were dug must be back with the new game and still missing with
                // the old one.
                Assert.All(dug, find => Assert.Equal(startedOver, IsBuried(find.Row, find.Position)));
            });
    }

    /// <summary>
    /// A square six units wide. The count before the job and the one after it use the same point,
    /// so their difference is what the worker took.
    /// </summary>
    private static List<BuriedFind> BuriedAround(Vector2 point) =>
        FindsDatabase.OfMap("").Within(Rect.Between(point - new Vector2(3), point + new Vector2(3)));
}
