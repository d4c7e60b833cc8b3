using System.Text.Json.Nodes;

namespace Coilwalker.Tests;

/// <summary>The real programs, started as a player or a script starts them.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_game_draws_a_picture_in_its_window_and_quits_cleanly_when_that_is_closed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        using var screen = new VirtualScreen();
        using var game = new BuiltProgram(BuiltProgram.Game, ["--data-dir", _data.Path, "--size", "1280x720"], screen.Display);

        // A blank or flat window has a handful of colours; a painting with text on it has thousands.
        for (int look = 0; look < 600 && screen.CountColours() < 300 && !game.Process.HasExited; look++)
            Thread.Sleep(200);
        Assert.InRange(screen.CountColours(), 300, int.MaxValue);
        screen.CloseWindows();

        (int code, string[] errors) = game.Finish();
        Assert.DoesNotContain(errors, line => line.Contains("[Error]"));
        Assert.Equal(0, code);
        using var save = new StoredSettings(_data.Path);
        Assert.True(save.Has(SaveKeys.Score));
    }

    [Theory]
    [InlineData("--data-dir free --frobnicate", "--frobnicate")]
    [InlineData("--data-dir taken", "already running")]
    [InlineData("--data-dir file/below", "cannot be written")]
    [InlineData("--data-dir free --scene Moon", "no scene Moon")]
    public void A_start_that_cannot_work_ends_with_one_line(string arguments, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        File.WriteAllText(_data["file"], "");
        using var firstCopy = new StoredSettings(_data["taken"]);
        using var screen = new VirtualScreen();
        string[] words = arguments.Split(' ');
        words[1] = _data[words[1]];

        using var game = new BuiltProgram(BuiltProgram.Game, words, screen.Display);

        (int code, string[] errors) = game.Finish();
        Assert.Contains(complaint, Assert.Single(errors));
        Assert.InRange(code, 1, 2);
    }

    [Fact]
    public void A_game_killed_while_it_saves_keeps_every_finished_flush_whole()
    {
        foreach (int flushesBeforeKill in new[] { 1, 17, 60 })
        {
            int first = 1000 * flushesBeforeKill;
            using (var game = new BuiltProgram(BuiltProgram.Playtest, ["--data-dir", _data.Path]))
            {
                // Far more is asked for than is waited for, so the kill meets the game in the middle of its work.
                game.Process.StandardInput.Write(string.Concat(
                    Enumerable.Range(first, 500).Select(count => $"set Paid int {count}\nset Got int {count}\nflush\n")));
                for (int answer = 0; answer < 3 * flushesBeforeKill; answer++)
                    Assert.Equal("""{"ok":true}""", game.Process.StandardOutput.ReadLine());
            }

            using var save = new StoredSettings(_data.Path);
            Assert.Null(save.DamagedSave);
            Assert.InRange(save.GetInt("Paid"), first + flushesBeforeKill - 1, first + 500);
            Assert.Equal(save.GetInt("Paid"), save.GetInt("Got"));
        }
    }

    [Fact]
    public void The_playtest_tool_answers_every_line_and_its_pixels_can_be_clicked()
    {
        using var tool = new BuiltProgram(BuiltProgram.Playtest, ["--data-dir", _data.Path, "--now", "2026-12-25T10:00"]);

        Ask("wait 7");
        JsonNode accept = Ask("look")["controls"]!.AsArray().Single(control => (string?)control!["name"] == "AcceptConsent")!;
        Assert.False((bool)Ask("click Play")["ok"]!, "The consent window covers it.");
        Assert.Null(Ask("get ConsentAccept")["value"]);
        Ask("click AgreeToTerms");
        Ask($"click {accept["x"]} {accept["y"]}");
        Assert.NotNull(Ask("get ConsentAccept")["value"]);

        Ask("set Note text two  words");
        Assert.Equal("two  words", (string?)Ask("get Note")["value"]);
        Assert.InRange((int)Ask("stats")["frames"]!, 210, 220);
        Assert.All(["press Nothing", "shot a.png", "load 9", "goto x 1", "dance"], line => Assert.NotNull(Ask(line)["error"]));

        tool.Process.StandardInput.Close();
        Assert.Equal(0, tool.Finish().Code);

        JsonNode Ask(string line)
        {
            tool.Process.StandardInput.WriteLine(line);
            return JsonNode.Parse(tool.Process.StandardOutput.ReadLine()!)!;
        }
    }
}
