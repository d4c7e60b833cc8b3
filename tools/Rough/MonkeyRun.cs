/*
 * Launches one game in the given data folder and has a single monkey play it in chunks, calling
 * back after each chunk with the inputs done, the time and the scene. The game and the monkey
 * share the seed and last for the whole run. Whatever they throw goes to the caller, so the
 * summary is only built when every input was played.
 */
using System.Diagnostics;

namespace Coilwalker.Rough;

/// <summary>A monkey's whole run, from a new player's first start, in chunks so that a long run tells how it goes.</summary>
public static class MonkeyRun
{
    private const int Chunk = 1000;

    public static string Play(string dataFolder, long seed, Platform platform, int inputs, Action<string> progress)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameDriver(dataFolder, new DriverOptions { Seed = seed, Platform = platform });
        game.Launch();
        var monkey = new Monkey(game, seed);
        for (int done = 0; done < inputs; done += Chunk)
        {
            // The last chunk is cut to what is left: 2500 inputs are played as 1000, 1000 and 500.
            monkey.Play(Math.Min(Chunk, inputs - done));
            progress($"{Math.Min(done + Chunk, inputs)} inputs, {watch.Elapsed:hh\\:mm\\:ss}, in scene {game.Scene}");
        }

        return $"{inputs} inputs ({platform}, seed {seed}) in {watch.Elapsed:hh\\:mm\\:ss}: no error; the way back was found "
            + $"{monkey.Checks} times; inputs by scene: "
            + string.Join(", ", monkey.InputsByScene.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value}"))
            + $"; {monkey.ControlsClicked.Count} controls clicked: {string.Join(" ", monkey.ControlsClicked.Order())}";
    }
}
