namespace Coilwalker.Rough;

/// <summary>What putting rubbish in the stored keys came to.</summary>
public sealed record RubbishReport(int Keys, int Launches, IReadOnlyList<string> Faults)
{
    public override string ToString() => Faults.Count == 0
        ? $"Rubbish of {Rubbish.All.Count} kinds in each of {Keys} stored keys, in {Launches} launches: the camp was usable every time."
        : $"{Faults.Count} faults among {Keys} keys, in {Launches} launches:\n{string.Join("\n", Faults)}";
}

/// <summary>
/// Puts rubbish into every key of a played save, a kind of rubbish at a time and as many keys at once as will go, and
/// checks that the game still starts to a camp that can be used (<see cref="CampCheck"/>). A launch that fails is
/// tried again with each half of its keys, until the keys to blame are found.
/// </summary>
public sealed class RubbishKeys
{
    private const int SamplingInputs = 100;

    private readonly string _played;
    private readonly string _trial;
    private readonly long _seed;
    private readonly Action<string> _progress;
    private readonly List<string> _faults = [];
    private int _launches;

    private RubbishKeys(string dataFolder, long seed, Action<string> progress)
    {
        (_played, _trial) = (Path.Combine(dataFolder, "played"), Path.Combine(dataFolder, "trial"));
        (_seed, _progress) = (seed, progress);
    }

    /// <param name="inputs">How long the monkey plays the save before its keys are collected.</param>
    /// <param name="only">If given, only these keys and kinds of rubbish are tried: to look again at a fault.</param>
    /// <param name="alsoFrom">A data folder of a game played otherwise, whose stored keys are tried too.</param>
    /// <param name="each">Each key alone in its own launch, so that no key's rubbish hides another's behind it.</param>
    public static RubbishReport Run(
        string dataFolder,
        long seed,
        Action<string> progress,
        int inputs = 3000,
        string[]? only = null,
        string? alsoFrom = null,
        bool each = false)
    {
        var run = new RubbishKeys(dataFolder, seed, progress);
        List<(string Key, object Value)> keys = run.PlayASave(inputs, alsoFrom);
        if (only is not null)
            keys.RemoveAll(key => !only.Contains(key.Key));
        progress($"The played save holds {keys.Count} keys.");
        foreach (Rubbish rubbish in Rubbish.All.Where(rubbish => only is null || only.Contains(rubbish.Name)))
        {
            List<(string Key, object Value)> spoilt = [.. keys.Where(key => rubbish.Spoil(key.Value) is not null)];
            if (each)
                spoilt.ForEach(key => run.Try(rubbish, [key]));
            else
                run.Try(rubbish, spoilt);
            progress($"{rubbish.Name}: {spoilt.Count} keys, {run._launches} launches so far, {run._faults.Count} faults");
        }

        return new RubbishReport(keys.Count, run._launches, run._faults);
    }

    /// <summary>
    /// A monkey's play and a trip to the valley and back, then every key that was stored at any time, with the last
    /// value that it had: a start over would otherwise take the keys of the play before it away.
    /// </summary>
    private List<(string, object)> PlayASave(int inputs, string? alsoFrom)
    {
        Dictionary<string, object> seen = [];
        using (var game = new GameDriver(_played, new DriverOptions { Seed = _seed }))
        {
            game.Launch();
            var monkey = new Monkey(game, _seed);
            for (int played = 0; played < inputs; played += SamplingInputs)
            {
                monkey.Play(SamplingInputs);
                foreach (string key in Settings.Keys)
                    seen[key] = Settings.Find(key)!;
            }

            WayBack.Find(game);
            if (game.Scene != SceneIndex.Camp)
                game.Load(SceneIndex.Camp);
            CampCheck.Run(game);
            if (game.TakeErrors() is [var error, ..])
                throw new RoughFault($"Playing the save for the rubbish logged an error: {error}");
        }

        foreach (string folder in new[] { alsoFrom, _played }.OfType<string>())
        {
            using var save = new StoredSettings(folder);
            foreach (string key in save.Keys)
                seen[key] = save.Find(key)!;
        }

        return [.. seen.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => (pair.Key, pair.Value))];
    }

    private void Try(Rubbish rubbish, List<(string Key, object Value)> keys)
    {
        if (keys.Count == 0 || Launch(rubbish, keys) is not { } fault)
            return;

        if (keys.Count == 1)
        {
            _faults.Add($"{keys[0].Key} = {Shown(rubbish.Spoil(keys[0].Value))} ({rubbish.Name}): {fault}");
            return;
        }

        int faultsBefore = _faults.Count;
        Try(rubbish, keys[..(keys.Count / 2)]);
        Try(rubbish, keys[(keys.Count / 2)..]);

        // Neither half fails alone: the keys fail together.
        if (_faults.Count == faultsBefore)
            _faults.Add($"{string.Join(", ", keys.Select(key => key.Key))} together ({rubbish.Name}): {fault}");
    }

    /// <summary>Starts the game on a copy of the played save with the rubbish in it; null if the camp was usable.</summary>
    private string? Launch(Rubbish rubbish, List<(string Key, object Value)> keys)
    {
        _launches++;
        if (Directory.Exists(_trial))
            Directory.Delete(_trial, recursive: true);
        Directory.CreateDirectory(_trial);
        foreach (string file in Directory.EnumerateFiles(_played).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(_trial, Path.GetFileName(file)));
        using (var save = new StoredSettings(_trial))
            rubbish.WriteInto(keys, save);

        // A launch that never ends takes its keys with it, unless they are told while it runs.
        using var watchdog = new Timer(
            _ => _progress($"Launch {_launches} is taking long: {rubbish.Name} in {string.Join(", ", keys.Select(key => key.Key))}"),
            null,
            TimeSpan.FromMinutes(3),
            Timeout.InfiniteTimeSpan);
        using var game = new GameDriver(_trial, new DriverOptions { Seed = _seed });
        try
        {
            game.Launch();
            CampCheck.Run(game);
        }
        catch (Exception exception) when (exception is RoughFault or PlaytestException)
        {
            return exception.Message;
        }
        catch (Exception exception)
        {
            return $"A frame threw: {exception}";
        }

        return CampCheck.Faults(game.TakeErrors());
    }

    private static string Shown(object? value) => value is string { Length: > 40 } text ? $"\"{text[..40]}...\"" : $"{value}";
}
