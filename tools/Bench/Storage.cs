/*
 * Takes each timing twice, before and after the data grows, and allows the second at most double
 * the first. Reads are compared across a tenfold table of finds, flushes across 20,000 added
 * holes. Both baselines must therefore be taken before their data is enlarged.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Bench;

/// <summary>The finds database and the save, at a new game's size and at far more.</summary>
internal static class Storage
{
    private const int Holes = 20_000;
    private const float AreaSide = 20;

    public static void Measure(Report report)
    {
        using var game = new BenchGame();
        var database = FindsDatabase.OfMap("");
        double read = TimeRead(database);
        // The insert below copies each row nine times, shifting posZ by 1000 up to 9000 and
        // leaving posX alone, so ten rows then share each original's x.
        report.Add("area read of the finds", read, 1, "ms");

        // Nine more valleys north of the real one, the hardest place for an index that starts with x.
        database.ExecuteQuery(
            """
            INSERT INTO coins (posX, posZ, coin_id, coin_material, coin_depth, coin_status)
            SELECT posX, posZ + value * 1000, coin_id, coin_material, coin_depth, coin_status
            FROM coins, json_each('[1, 2, 3, 4, 5, 6, 7, 8, 9]')
            """);
        report.Add("the same at ten times the rows", TimeRead(database), 2 * read, "ms");

        var dice = new Dice(seed: 1);
        double flush = TimeFlush(dice);
        using (Settings.Transaction())
        {
            for (int hole = 0; hole < Holes; hole++)
                OldDigs.Record(Anywhere(dice));
        }

        report.Add($"save flush with {Holes} holes", TimeFlush(dice), 2 * flush, "ms");
    }

    private static double TimeRead(FindsDatabase database)
    {
        // A fresh dice with a fixed seed makes both timings read the same 200 squares.
        var dice = new Dice(seed: 2);
        return Report.MedianMilliseconds(200, () =>
        {
            Vector2 corner = Anywhere(dice);
            database.Within(Rect.Between(corner, corner + new Vector2(AreaSide)));
        });
    }

    private static double TimeFlush(Dice dice) => Report.MedianMilliseconds(50, () =>
    {
        // One new hole before each flush gives it something to write; recording it is part of the
        // time.
        OldDigs.Record(Anywhere(dice));
        Settings.Flush();
    });

    /// <summary>
    /// Fractions of 0.5 and 0.5 give the middle of the map.
    /// </summary>
    private static Vector2 Anywhere(Dice dice) => Boundary.Map.Min + Boundary.Map.Size * new Vector2(dice.Fraction(), dice.Fraction());
}
