/*
 * Mounts a small disk over the game's data folder and fills it while the game runs, so that saving
 * really fails. Each test creates the game unlaunched, mounts the disk, launches, and fills the
 * disk last, so the start itself can still be saved. The changes live on in memory meanwhile and
 * must reach the disk once there is room.
 */
namespace Coilwalker.Tests;

/// <summary>A disk that refuses the save: the player is told at once, and nothing that was done is lost.</summary>
public sealed class SaveTroubleJourneys
{
    [Fact]
    public void A_purchase_on_a_full_disk_is_told_kept_and_saved_once_there_is_room_again()
    {
        using var game = new TestGame();
        using SmallDisk? disk = SmallDisk.Over(game.DataFolder, megabytes: 64);
        // Where no disk can be mounted the test is skipped; past this line the disk is there.
        Assert.SkipWhen(disk is null, "This system does not let the tests mount a small disk.");
        game.LaunchInTheCamp(() => Settings.SetInt(SaveKeys.Score, 1400));
        game.OpenTheShop();

        disk.Fill();
        game.Buy("Detector1");
        game.RunFrames(2);

        Assert.Contains("Your progress is not being saved", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("The disk is full", StringComparison.Ordinal));
        Assert.Contains("could not be saved", Assert.Single(game.TakeErrors()).Message);
        // The purchase stands in memory although the disk refused it.
        Assert.Equal(1, Settings.GetInt("DetectorId"));

        disk.Free();
        // Nothing is clicked here: the game has to try again by itself.
        game.Wait(3);
        Assert.DoesNotContain("Your progress is not being saved", game.Texts);
        game.Restart();
        // Read after a restart, so both values come from the disk: the detector is owned and all
        // 1400 are spent.
        Assert.Equal((1, 0), (Settings.GetInt("DetectorId"), Settings.GetInt(SaveKeys.Score)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_with_changes_the_disk_refuses_asks_first(bool roomIsMade)
    {
        using var game = new TestGame();
        using SmallDisk? disk = SmallDisk.Over(game.DataFolder, megabytes: 64);
        Assert.SkipWhen(disk is null, "This system does not let the tests mount a small disk.");
        game.LaunchInTheCamp(() => Settings.SetInt(SaveKeys.Score, 100));
        disk.Fill();

        Settings.SetInt(SaveKeys.Score, 200);
        World.Current.Quit();
        game.RunFrames(2);
        // The disk is still full, so a second try must lead back to the question and not out of
        // the game.
        game.Click("TryAgain");
        game.RunFrames(2);
        Assert.False(World.Current.WantsToQuit);
        Assert.Contains("Quit without saving?", game.Texts);
        game.TakeErrors();

        if (roomIsMade)
        {
            disk.Free();
            // With room again the game saves and quits without another click.
            game.Wait(3);
        }
        else
        {
            game.Click("QuitUnsaved");
        }

        Assert.True(World.Current.WantsToQuit);
        Assert.Equal(roomIsMade, Settings.IsSaved);
    }
}
