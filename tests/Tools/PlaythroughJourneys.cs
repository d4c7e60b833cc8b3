/*
 * Lets the bot play two outings with a fixed seed in a temporary folder of its own, then compares
 * the coins that the game holds with the balance that the bot's journal has added up.
 */
using Coilwalker.Playthrough;

namespace Coilwalker.Tests;

/// <summary>The playthrough bot's first outings, so that it keeps up with the game that it plays.</summary>
public sealed class PlaythroughJourneys
{
    [Fact]
    public void The_bot_plays_the_tutorial_and_two_outings_and_every_coin_it_has_came_from_a_sale_or_a_quest()
    {
        string data = Directory.CreateTempSubdirectory("coilwalker-").FullName;
        try
        {
            // The bot is declared inside the try block, so it is disposed before the finally block
            // deletes its folder.
            using var bot = new Bot(data, new DriverOptions { Seed = 3 });

            bot.Play(new Limits { Outings = 2 });

            Assert.Equal(2, bot.Outings);
            Assert.True(bot.FindsDug >= 10, $"{bot.FindsDug} finds were kept.");
            Assert.True(bot.Journal.QuestsDone >= 1, "the first quest is handed in");
            Assert.True(bot.Coins > 0);
            // A coin gained or lost without an entry in the journal would make these two differ.
            Assert.Equal(bot.Journal.Balance, bot.Coins);
            Assert.Equal(SceneIndex.Camp, bot.Scene);
            Assert.Empty(bot.TakeErrors());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
