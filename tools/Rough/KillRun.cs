namespace Coilwalker.Rough;

/// <summary>What killing the game came to.</summary>
public sealed record KillReport(int Kills, IReadOnlyDictionary<string, int> KilledDuring, int DoneBeforeTheKill)
{
    public override string ToString() =>
        $"{Kills} kills ({string.Join(", ", KilledDuring.Select(pair => $"{pair.Value} during {pair.Key}"))}; "
        + $"{DoneBeforeTheKill} just after the errand was done): the save loaded every time and agreed with what was done.";
}

/// <summary>
/// Kills the game at a random moment of an errand (a dig, a sale, a purchase or a restore), starts it again and checks that the save
/// loads to the camp and holds either what it held before or the whole errand: nothing done is lost, and nothing is
/// done twice. The errands go on from whatever the files hold.
/// </summary>
public static class KillRun
{
    public static KillReport Run(string dataFolder, long seed, int kills, Action<string> progress)
    {
        var dice = new Dice(seed);
        IReadOnlyList<(int, int)> tents = PrepareAReturningPlayer(dataFolder, seed);
        Dictionary<string, int> during = [];
        int doneBefore = 0;
        bool accountMade = false;
        for (int kill = 1; kill <= kills; kill++)
        {
            Ledger before = Ledger.Read(dataFolder);
            Errand errand = before.BagCount > 0 && dice.Happens(0.4f) ? new SaleErrand()
                : dice.Happens(0.3f) ? new PurchaseErrand(tents)
                : dice.Happens(0.3f) ? new RestoreErrand()
                : new DigErrand();

            if (errand is RestoreErrand)
            {
                using var account = new SteeredGame(dataFolder, seed + kill);
                ComeToTheCamp(account);
                RestoreErrand.LogOut(account, dataFolder, accountMade);
                accountMade = true;
            }

            bool done;
            using (var game = new SteeredGame(dataFolder, seed + kill))
            {
                ComeToTheCamp(game);
                before = Ledger.Read(dataFolder);
                try
                {
                    done = RunUntilTheKill(game, errand, dataFolder, dice);
                }
                catch (RoughFault)
                {
                    game.TakeAShot($"kill-{kill.ToText()}");
                    throw;
                }
            }

            Ledger after = Ledger.Read(dataFolder);
            if (errand is RestoreErrand restore)
            {
                using var again = new SteeredGame(dataFolder, seed + kill);
                ComeToTheCamp(again);
                restore.Finish(again, dataFolder);
            }

            if (!errand.Agrees(before, after, done))
                throw new RoughFault($"Kill {kill}, {(done ? "after" : "during")} {errand.Name}: before, the save held {before}; after, {after}.");

            during[errand.Name] = during.GetValueOrDefault(errand.Name) + 1;
            doneBefore += done ? 1 : 0;
            progress($"Kill {kill} {(done ? "after" : "during")} {errand.Name}: {after}");
        }

        // The last kill's save must load too.
        using (var game = new SteeredGame(dataFolder, seed))
            ComeToTheCamp(game);
        return new KillReport(kills, during, doneBefore);
    }

    /// <summary>Runs steps of the errand, then kills the game in the middle of one, or just after the last.</summary>
    /// <returns>Whether the errand had been seen done.</returns>
    private static bool RunUntilTheKill(SteeredGame game, Errand errand, string dataFolder, Dice dice)
    {
        List<Action> steps = [.. errand.Steps(game, dataFolder)];
        int killed = dice.Whole(0, steps.Count);
        for (int step = 0; step < killed; step++)
            steps[step]();

        if (killed < steps.Count)
        {
            // The kill lands while the step is under way: its first command is out, and the game is working on it.
            Task underWay = Task.Run(steps[killed]);
            Thread.Sleep(dice.Whole(0, 150));
            game.Kill();
            _ = underWay.Exception;
            return false;
        }

        game.Kill();
        return true;
    }

    /// <summary>Starts the game, waits for the camp and closes what greets the player there.</summary>
    private static void ComeToTheCamp(SteeredGame game)
    {
        game.LookUntil(look => (int)look["scene"]! == SceneIndex.Camp && !(bool)look["loading"]!, "the camp is open", 90);
        for (int window = 0; window < 5 && !SteeredGame.CanReach(game.Ask("look"), "Start"); window++)
            game.Ask("press Escape");
        game.LookUntil(look => SteeredGame.CanReach(look, "Start"), "the camp's menu can be reached");
    }

    /// <summary>A returning player, in the camp with a new game's kit and coins enough for every tent of the errands.</summary>
    /// <returns>The price and the number of tents of each pack that the shop sells.</returns>
    private static List<(int, int)> PrepareAReturningPlayer(string dataFolder, long seed)
    {
        using var game = new GameDriver(dataFolder, new DriverOptions { Seed = seed });
        game.Launch(() =>
        {
            GameDriver.WriteReturningPlayer();
            Settings.SetInt(SaveKeys.Score, 100_000);
        });
        game.WaitUntil(() => game.Scene == SceneIndex.Camp && !game.IsLoading, 90);
        if (game.TakeErrors() is [var error, ..])
            throw new RoughFault($"Preparing the save logged an error: {error}");

        return
        [
            .. from id in Enumerable.Range(400, 5)
               let price = XMLItems.xml.getShopData($"Tent{id.ToText()}Price").ToInt()
               let tents = XMLItems.xml.getShopData($"Tent{id.ToText()}Value").ToInt()
               where price is not null && tents is not null
               select (price.Value, tents.Value),
        ];
    }
}
