/*
 * Starts a game from stored settings with an unknown gear id and counts the warnings that mention
 * its key.
 */
namespace Coilwalker.Tests;

/// <summary>A save restored from elsewhere that names gear no table knows: the game plays on with the default.</summary>
public sealed class RestoredGearJourneys
{
    [Theory]
    [InlineData("LampId")]
    [InlineData("DetectorId")]
    [InlineData("HatId")]
    public void An_id_that_no_table_knows_is_warned_of_once_and_not_every_frame(string key)
    {
        List<string> warnings = [];
        void Record(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning && entry.Message.Contains(key, StringComparison.Ordinal))
            {
                lock (warnings)
                    warnings.Add(entry.Message);
            }
        }

        // Listening must begin before the game starts, since the setting is read during start-up.
        // The log is static, so the finally block detaches the handler lest later tests feed it.
        Log.Written += Record;
        try
        {
            using var game = TestGame.OnTheMap(() => Settings.SetInt(key, 98_765));
            game.Press(Key.F);
            game.Wait(2);
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Single(warnings);
    }
}
