using Coilwalker.Content.Valley;

namespace Coilwalker.Bench;

/// <summary>
/// How often the starter kit speaks, and how long its battery lasts: a new player's detector, coil and battery are
/// walked through every place of the valley, in summer and in winter, sweeping back and forth as a newcomer does.
/// </summary>
internal static class Signal
{
    private const int MinutesPerPlace = 3;
    private const float LaneLength = 14;
    private const float LaneSpacing = 1.5f;

    /// <summary>A walk that has gone no further than this in a second has met something solid.</summary>
    private const float StuckDistance = 0.2f;

    private const int FramesPerSecond = 30;

    private static readonly (string Name, DateTime Now)[] Seasons =
    [
        ("summer", new DateTime(2026, 8, 20, 10, 0, 0)),
        ("winter", new DateTime(2026, 12, 28, 11, 0, 0)),
    ];

    public static void Measure(Report _)
    {
        Console.WriteLine($"{"place",-12}{"season",-8}{"readings/min",14}{"finds/min",11}{"metres/min",12}{"battery min",13}");
        foreach ((string season, DateTime now) in Seasons)
        {
            using var game = new BenchGame(now: now);
            game.TravelTo(SceneIndex.Outdoor);
            game.WaitUntil(() => game.Player?.State == PlayerState.FreeRun);
            List<Walk> walks = [.. Places.All.Select(place => Sweep(game, place))];
            foreach ((Place place, Walk walk) in Places.All.Zip(walks))
                Print(place.Name, season, walk);
            Print("all", season, Total(walks));
        }
    }

    private static Walk Total(List<Walk> walks) =>
        new(
            walks.Sum(walk => walk.Readings),
            walks.Sum(walk => walk.Finds),
            walks.Sum(walk => walk.Minutes),
            walks.Sum(walk => walk.Drained),
            walks[0].Capacity)
        {
            Metres = walks.Sum(walk => walk.Metres),
        };

    private static void Print(string place, string season, Walk walk) =>
        Console.WriteLine(
            $"{place,-12}{season,-8}{walk.Readings / walk.Minutes,14:0.0}{walk.Finds / walk.Minutes,11:0.0}"
            + $"{walk.Metres / walk.Minutes,12:0}{walk.BatteryMinutes,13:0.0}");

    private static Walk Sweep(BenchGame game, Place place)
    {
        BatteryScript battery = MainScript.instance!.Owner.Require<BatteryScript>();
        TakeOutTheDetector(game, place.Centre, battery);

        int readings = 0;
        HashSet<(int, int)> heard = [];
        MetalDetectorScript.ShowOnDetectorDisplay count = (vdi, depth) =>
        {
            if (vdi == 0 && depth == 0)
                return;
            readings++;
            if (MainScript.instance?.SaveAndLoad.MetalDetector[1]?.CurCoin is { } find)
                heard.Add((Maths.Round(find.Position.X * 64), Maths.Round(find.Position.Z * 64)));
        };

        float charge = battery.CurBatteryPower;
        float metres = 0;
        MetalDetectorScript.showOnDetectorDisplayParameters += count;
        try
        {
            metres = WalkLanes(game, frames: MinutesPerPlace * 60 * FramesPerSecond);
        }
        finally
        {
            MetalDetectorScript.showOnDetectorDisplayParameters -= count;
        }

        Walk walk = new(readings, heard.Count, MinutesPerPlace, charge - battery.CurBatteryPower, battery.MaxBatteryPower)
        {
            Metres = metres,
        };
        game.Press(Key.F);
        game.WaitUntil(() => game.Player?.State == PlayerState.FreeRun);
        return walk;
    }

    /// <summary>
    /// Goes to the nearest spot to the centre where the detector may be used (a graveyard may forbid it by day), with
    /// a full battery, and takes it out.
    /// </summary>
    private static Vector2 TakeOutTheDetector(BenchGame game, Vector2 centre, BatteryScript battery)
    {
        foreach (Vector2 spot in FreeSpotsNear(centre))
        {
            game.GoTo(spot.X, spot.Y);
            game.Wait(seconds: 3);
            battery.CurBatteryPower = battery.MaxBatteryPower;
            game.Press(Key.F);
            game.Wait(seconds: 2);
            if (game.Player?.State == PlayerState.Searching)
                return spot;
        }

        throw new PlaytestException($"The detector cannot be used anywhere near {centre}.");
    }

    /// <summary>East along a lane and west along the next, a step further north each time, turning early at a wall.</summary>
    /// <returns>The metres walked.</returns>
    private static float WalkLanes(BenchGame game, int frames)
    {
        float metres = 0;
        Vector2 previous = At(game);
        bool eastward = true;
        Vector2 last = At(game);
        float laneStart = last.X;
        Key key = Key.D;
        game.Down(key);
        for (int frame = 1; frame <= frames; frame++)
        {
            game.RunFrames();
            Vector2 here = At(game);
            metres += Vector2.Distance(here, previous);
            previous = here;
            bool laneDone = MathF.Abs(here.X - laneStart) >= LaneLength;
            bool stuck = frame % FramesPerSecond == 0
                && (Vector2.Distance(here, last) < StuckDistance || game.Player?.State != PlayerState.Searching);
            if (frame % FramesPerSecond == 0)
                last = here;
            if (!laneDone && !stuck)
                continue;

            game.Up(key);
            game.Down(Key.W);
            game.RunFrames(Maths.Round(LaneSpacing * FramesPerSecond));
            frame += Maths.Round(LaneSpacing * FramesPerSecond);
            game.Up(Key.W);
            metres += Vector2.Distance(At(game), previous);
            previous = At(game);
            eastward = !eastward;
            key = eastward ? Key.D : Key.A;
            if (game.Player?.State == PlayerState.FreeRun)
                game.Press(Key.F);
            laneStart = At(game).X;
            last = At(game);
            game.Down(key);
        }

        game.Up(key);
        return metres;
    }

    private static Vector2 At(BenchGame game) => new(game.Player!.X, game.Player.Z);

    /// <summary>Points nearest the centre first, on a widening spiral, where a digger can stand with room around.</summary>
    private static IEnumerable<Vector2> FreeSpotsNear(Vector2 centre)
    {
        for (float radius = 0; radius < 80; radius += 4)
        {
            for (int step = 0; step < 16; step++)
            {
                float angle = step * MathF.Tau / 16;
                Vector2 point = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (ValleyLayout.CanDigAt(point) && ValleyLayout.CanStandAt(point, 3))
                    yield return point;
            }
        }
    }

    private sealed record Walk(int Readings, int Finds, float Minutes, float Drained, float Capacity)
    {
        public float Metres { get; init; }

        public float BatteryMinutes => Capacity / (Drained / Minutes);
    }
}
