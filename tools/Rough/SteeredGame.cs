using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Coilwalker.Rough;

/// <summary>
/// The playtest tool in a process of its own, steered line by line, so that it can be killed as a system kills a game.
/// </summary>
public sealed class SteeredGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    /// <summary>Where pictures of faults go, if anywhere: the game then runs in a window, on the display of the environment.</summary>
    public static string? ShotsFolder => Environment.GetEnvironmentVariable("COILWALKER_ROUGH_SHOTS");

    public SteeredGame(string dataFolder, long seed)
    {
        string tool = Path.Combine(AppContext.BaseDirectory, "Coilwalker.Playtest.dll");
        string[] window = ShotsFolder is null ? [] : ["--window"];
        _process = Process.Start(new ProcessStartInfo("dotnet", [tool, "--data-dir", dataFolder, "--seed", $"{seed}", .. window])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // The log is only read for a report; it must not fill its pipe and stop the game.
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
    }

    /// <summary>Carries out one command and returns its answer.</summary>
    /// <exception cref="RoughFault">The command failed, or the game did not answer.</exception>
    public JsonNode Ask(string command)
    {
        Send(command);
        return Answer(command);
    }

    /// <summary>Sends the command and returns at once, so that the game can be killed while it works on it.</summary>
    public void Send(string command) => _process.StandardInput.WriteLine(command);

    public JsonNode Answer(string command)
    {
        Task<string?> line = _process.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience) || line.GetAwaiter().GetResult() is not { } text)
            throw new RoughFault($"The game gave no answer to '{command}'.");

        JsonNode answer = JsonNode.Parse(text)!;
        return (bool)answer["ok"]! ? answer : throw new RoughFault($"'{command}' failed: {answer["error"]}");
    }

    public object? Get(string key) => Ask($"get {key}")["value"] switch
    {
        JsonValue value when value.TryGetValue(out int whole) => whole,
        JsonValue value when value.TryGetValue(out float real) => real,
        JsonValue value => (string)value!,
        _ => null,
    };

    /// <summary>What <c>look</c> shows, asked for once a second of game time until the condition holds.</summary>
    /// <exception cref="RoughFault">It did not hold within so many seconds.</exception>
    public JsonNode LookUntil(Func<JsonNode, bool> condition, string what, float seconds = 60)
    {
        for (float waited = 0; ; waited += 0.5f)
        {
            JsonNode look = Ask("look");
            if (look["errors"]!.AsArray() is [_, ..] errors)
                throw new RoughFault($"The game logged errors: {string.Join("\n", errors)}");
            if (condition(look))
                return look;
            if (waited > seconds)
                throw new RoughFault($"After {seconds} s it still is not so that {what}; shown: {look["texts"]}");
            Ask("wait 0.5");
        }
    }

    public static bool CanReach(JsonNode look, string control) =>
        look["controls"]!.AsArray().Any(reachable => (string?)reachable!["name"] == control);

    /// <summary>Clicks the control as soon as it can be reached, which is when what it says is so.</summary>
    public void ClickWhenReachable(string control, string what)
    {
        LookUntil(look => CanReach(look, control), what);
        Ask($"click {control}");
    }

    /// <summary>A picture of the screen in the folder for them, if there is one.</summary>
    public void TakeAShot(string name)
    {
        if (ShotsFolder is { } folder)
            Ask($"shot {Path.Combine(folder, name)}.png");
    }

    /// <summary>Ends the game as closing its window does: it saves first.</summary>
    public void Quit()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(Patience))
            throw new RoughFault("The game did not end when it was closed.");
    }

    /// <summary>Ends the process at once, with no chance to save: as the system does to a game that it needs the memory of.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        _process.Refresh();
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }
}
