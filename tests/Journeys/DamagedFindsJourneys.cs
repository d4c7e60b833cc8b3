using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

/// <summary>
/// The player's copy of the valley's finds spoilt between two launches, or never made whole: the next start has the
/// valley's finds again, keeps dug what the save knows was dug, and tells the player.
/// </summary>
public sealed class DamagedFindsJourneys
{
    private const int RustyKnife = 122;
    private const int FirstMainTarget = 235;

    public static TheoryData<string> Damages => ["truncated", "emptied", "wrong header", "malformed pages"];

    private static string Copy(TestGame game) => Path.Combine(game.DataFolder, FindsDatabase.FileName(""));

    private static int ShippedRows =>
        new FindsDatabase(Path.Combine(Device.PackagedFolder, FindsDatabase.FileName(""))).Within(Boundary.Scenery).Count;

    private static void Spoil(string file, string damage)
    {
        using FileStream stream = File.Open(file, FileMode.Open, FileAccess.ReadWrite);
        switch (damage)
        {
            case "truncated":
                stream.SetLength(stream.Length / 2);
                break;
            case "emptied":
                stream.SetLength(0);
                break;
            case "wrong header":
                stream.Write("Not a database!\0"u8);
                break;
            default:
                // A run of pages in the middle of the file, where the rows and their index lie.
                stream.Position = stream.Length / 2 / 4096 * 4096;
                stream.Write(Enumerable.Repeat((byte)0x5A, 4 * 4096).ToArray());
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_copy_is_set_aside_and_laid_out_afresh_with_what_the_save_knows_and_the_player_is_told(string damage)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.Language, LanguageCodes.Ukrainian));
        BuriedFind dug = FindsDatabase.OfMap("").FirstOf(RustyKnife)!.Value;
        game.Quit();
        Spoil(Copy(game), damage);
        byte[] spoilt = File.ReadAllBytes(Copy(game));

        // A game that died between the bag's flush and the database's write, with the first quest's find in the bag.
        game.Launch(() =>
        {
            FindsJournal.NoteGone([dug.Row], map: "");
            Settings.SetText(SaveKeys.BagValueCur, $"{RustyKnife};{FirstMainTarget}");
            Settings.SetInt(SaveKeys.QuestTarget, FirstMainTarget);
            Settings.SetInt(SaveKeys.QuestStatus, QuestScript.Found);
        });
        game.WaitForScene(SceneIndex.Camp);
        game.Wait(2);
        Assert.Contains("Перелік закопаних знахідок було пошкоджено", game.Texts);
        string aside = Path.Combine(game.DataFolder, "coins_db.damaged-1.bytes");
        Assert.Contains(aside, game.Texts);
        Assert.Equal(spoilt, File.ReadAllBytes(aside));

        var finds = FindsDatabase.OfMap("");
        List<FindRow> buried = finds.Within(Boundary.Scenery).ConvertAll(find => find.Row);
        Assert.DoesNotContain(dug.Row, buried);
        Assert.DoesNotContain(finds.FirstOf(FirstMainTarget)!.Value.Row, buried);
        Assert.Equal(ShippedRows - finds.GoneRows().Count, buried.Count);
        Assert.Empty(game.TakeErrors());

        // Told once: neither the valley nor a later start tells it again.
        game.Click("Close");
        game.TravelTo(SceneIndex.Outdoor);
        Assert.DoesNotContain("Перелік закопаних знахідок було пошкоджено", game.Texts);
        game.Restart();
        Assert.DoesNotContain("Перелік закопаних знахідок було пошкоджено", game.Texts);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "coins_db.damaged-2.bytes")));
    }

    [Fact]
    public void A_first_copy_cut_short_by_a_full_disk_leaves_no_half_file_and_a_later_start_lays_out_the_whole()
    {
        using var game = new TestGame();
        using SmallDisk? disk = SmallDisk.Over(game.DataFolder, megabytes: 64);
        Assert.SkipWhen(disk is null, "This system does not let the tests mount a small disk.");
        disk.Fill(leavingMegabytes: 4);

        game.LaunchInTheCamp();
        game.Wait(1);
        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal([], Directory.GetFiles(game.DataFolder, "coins_db*").Select(Path.GetFileName));
        Assert.DoesNotContain("Your progress is not being saved", game.Texts);

        disk.Free();
        game.Restart();
        game.Wait(2);
        Assert.Equal(ShippedRows, FindsDatabase.OfMap("").Within(Boundary.Scenery).Count + FindsDatabase.OfMap("").GoneRows().Count);
        Assert.Empty(game.TakeErrors());
    }
}
