using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class FindsDatabaseTests : IDisposable
{
    private readonly TestWorld _world = new();

    public FindsDatabaseTests() => FindsFixture.LayOut(Device.DataFolder);

    private static string Copy => Path.Combine(Device.DataFolder, FindsDatabase.FileName(""));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_valley_holds_every_ordinary_type_and_each_target_once_and_all_of_it_can_be_dug()
    {
        List<BuriedFind> finds = FindsDatabase.OfMap("").Within(Boundary.Scenery);
        Dictionary<int, int> counts = finds.CountBy(find => find.Type).ToDictionary();

        Assert.InRange(finds.Count, 150_000, 300_000);
        Assert.Equal(Enumerable.Range(0, 267), counts.Keys.Order());
        Assert.All(Enumerable.Range(220, 46), target => Assert.Equal(1, counts[target]));
        Assert.DoesNotContain(finds, find => !ValleyLayout.CanDigAt(find.Position));
    }

    [Fact]
    public void A_find_on_the_line_between_two_areas_belongs_to_the_lower_one()
    {
        var database = FindsDatabase.OfMap("");
        BuriedFind find = database.FirstOf(122)!.Value;

        Assert.Contains(find, database.Within(Rect.Between(find.Position - Vector2.One, find.Position)));
        Assert.DoesNotContain(find, database.Within(Rect.Between(find.Position, find.Position + Vector2.One)));
    }

    [Fact]
    public void An_area_read_finds_what_a_read_of_the_whole_map_finds_there_also_in_a_copy_without_the_index()
    {
        var database = FindsDatabase.OfMap("");
        List<BuriedFind> everywhere = database.Within(Boundary.Scenery);

        // Across z = 0, where truncation folds two strips into one, below it, and on the lines between strips.
        Rect[] areas =
        [
            Rect.Between(new Vector2(-300, -6), new Vector2(-280, 6)),
            Rect.Between(new Vector2(-500, -47), new Vector2(-470, -9)),
            Rect.Between(new Vector2(-120, 8), new Vector2(-100, 16)),
            Rect.Between(new Vector2(-700, 95.5f), new Vector2(-699, 260)),
        ];
        database.ExecuteQuery("DROP INDEX coins_by_strip");
        foreach (FindsDatabase reader in new[] { new FindsDatabase(Copy), database })
        {
            foreach (Rect area in areas)
            {
                List<BuriedFind> expected = everywhere.FindAll(find =>
                    find.Position.X > area.Min.X && find.Position.X <= area.Max.X
                    && find.Position.Y > area.Min.Y && find.Position.Y <= area.Max.Y);

                Assert.NotEmpty(expected);
                Assert.Equal(expected.Select(find => find.Row.Id).Order(), reader.Within(area).Select(find => find.Row.Id).Order());
            }
        }
    }

    [Fact]
    public void What_is_gone_follows_digs_quests_restored_lists_and_new_games_and_never_touches_the_shipped_file()
    {
        var database = FindsDatabase.OfMap("");
        FindRow dug = database.FirstOf(122)!.Value.Row;

        database.Remove([FindsFixture.RowOf(220)]);
        database.SetTypes(buried: [220, 236], gone: [236, 237]);
        database.Remove([dug, new FindRow(999_999_999)]);
        Assert.Equal([FindsFixture.RowOf(236), FindsFixture.RowOf(237), dug], FindsDatabase.OfMap("").GoneRows());

        database.RemoveOnly([FindsFixture.RowOf(237), dug]);
        Assert.Equal([FindsFixture.RowOf(237), dug], database.GoneRows());
        Assert.Empty(new FindsDatabase(Path.Combine(Device.PackagedFolder, FindsDatabase.FileName(""))).GoneRows());

        database.BuryAll();
        Assert.Empty(database.GoneRows());
    }

    [Fact]
    public void A_copy_damaged_after_its_check_is_left_as_it_is_until_the_next_start_and_its_failures_are_logged()
    {
        FindsDatabase.OfMap("");
        File.WriteAllText(Copy, "This was a database once, and it may be one again in the hands of somebody patient.");
        byte[] damaged = File.ReadAllBytes(Copy);
        var pool = new CoinsPool();

        pool.RestoreCoins();
        pool.DisableCoin(1);

        Assert.Null(pool.GetCoins(Boundary.Map));
        Assert.Equal(
            ["Error while restoring coins", "Error while disabling coin", "Error retrieving coins"],
            _world.TakeLogged(LogLevel.Error).Select(message => message.Split(':')[0]));
        Assert.Equal(damaged, File.ReadAllBytes(Copy));
    }

    [Theory]
    [InlineData(-12.4f, "0_25")]
    [InlineData(-12.6f, "-25_25")]
    [InlineData(62.5f, "50_25")]
    public void Holes_are_filed_by_cell_and_a_damaged_record_is_skipped(float x, string key)
    {
        Settings.SetText(key, "1;2!rubbish!!3;NaN");

        OldDigs.Record(new Vector2(x, 30));

        Assert.Equal([new Vector2(1, 2), new Vector2(x, 30)], OldDigs.Read(key));
    }
}
