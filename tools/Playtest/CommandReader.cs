/*
 * Turns a line of text into a call on the game driver, and its outcome into a JSON object. Answer
 * passes the line to Run, which handles the commands that return data itself and invokes what
 * ActionOf picks for the others. A PlaytestException from parsing or from the driver becomes an
 * error reply, so a script can go on after it. The driver keeps its state between lines, so their
 * order counts: a recording must be started before it can be stopped.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Coilwalker.Desktop;

namespace Coilwalker.Playtest;

/// <summary>Carries out one line of a script and answers it with one line of JSON. Its pixels count from the top left.</summary>
public sealed class CommandReader(GameDriver game, GameWindow? window = null)
{
    /// <summary>
    /// Named literals let a NaN or infinite coordinate go out as a string such as "NaN"; otherwise
    /// the serializer would throw an exception that Answer does not catch.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Answer(string line)
    {
        JsonObject answer;
        try
        {
            // A command without a result becomes an empty object, so "flush" is answered with
            // {"ok":true}. Whatever Run returns must serialize as an object, not as a list or a
            // bare value, or AsObject throws.
            answer = JsonSerializer.SerializeToNode(Run(line.Trim()) ?? new { }, Json)!.AsObject();
            answer.Insert(0, "ok", true);
        }
        catch (Exception exception) when (exception is PlaytestException or IOException or UnauthorizedAccessException)
        {
            answer = new JsonObject { ["ok"] = false, ["error"] = exception.Message };
        }

        return answer.ToJsonString(Json);
    }

    private static float Number(string text) => text.ToFloat() ?? throw new PlaytestException($"'{text}' is not a number.");

    private static int Whole(string text) => text.ToInt() ?? throw new PlaytestException($"'{text}' is not a whole number.");

    /// <summary>
    /// Enum.TryParse also accepts numbers, so a leading digit is refused: "5" would otherwise pass
    /// for the key with that value.
    /// </summary>
    private static Key KeyNamed(string name) =>
        name is [not (>= '0' and <= '9'), ..] && Enum.TryParse(name, ignoreCase: true, out Key key) && key > Key.None
            ? key
            : throw new PlaytestException($"There is no key named {name}.");

    private static Vector2 Pixel(string x, string y) => new(Number(x), FromTop(Number(y)));

    /// <summary>
    /// The game counts y from the bottom. The flip is its own inverse, so it serves both for pixels
    /// coming in and for positions going out: on a screen 720 high, 100 becomes 620 and 620 becomes
    /// 100.
    /// </summary>
    private static float FromTop(float y) => Device.ScreenSize.Y - y;

    /// <summary>What follows the first few words of the line, with its own blanks kept.</summary>
    private static string After(int words, string line) =>
        line.Split(' ', words + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(words) ?? "";

    /// <summary>The main camera, or in a close-up such as the dig view the camera that is showing it.</summary>
    private static Camera? ViewingCamera => Camera.Main ?? World.Current.Stage.Cameras.FirstOrDefault(camera => camera.Owner.IsActive);

    /// <summary>
    /// The query runs only when Answer serializes it. Without a viewing camera the pixel is null,
    /// and so are screenX and screenY, while the world position is still given.
    /// </summary>
    private static object Objects(string tag) => new
    {
        objects = from thing in Scenes.FindAllTagged(tag)
                  let pixel = ViewingCamera?.WorldToScreen(thing.Position)
                  select new
                  {
                      thing.Name,
                      thing.Position.X,
                      thing.Position.Z,
                      screenX = pixel?.X,
                      screenY = Device.ScreenSize.Y - pixel?.Y,
                  },
    };

    private object? Run(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words)
        {
            case ["look"]:
                return Look();
            case ["objects", var tag]:
                return Objects(tag);
            case ["get", var key]:
                return new { value = Settings.Find(key) };
            case ["stats"]:
                return Stats();
            // A file name is required here: a bare "record stop" falls through to ActionOf, which
            // rejects it, and the recording goes on.
            case ["record", "stop", _, ..]:
                return SaveRecording(After(2, line));
            default:
                ActionOf(words, line).Invoke();
                return null;
        }
    }

    /// <summary>
    /// Numbers are parsed when the returned action runs, but an unknown command throws here. The
    /// order of the click arms matters: "click 100 200" goes to a pixel, while "click New game"
    /// fails the number test and looks for a control named "New game".
    /// </summary>
    private Action ActionOf(string[] words, string line) => words switch
    {
        ["wait", var seconds] => () => game.Wait(Number(seconds)),
        ["press", var key] => () => game.Press(KeyNamed(key)),
        ["down", var key] => () => game.Down(KeyNamed(key)),
        ["up", var key] => () => game.Up(KeyNamed(key)),
        ["move", var x, var y] => () => game.Move(Pixel(x, y)),
        ["click", var x, var y] when x.ToFloat() is not null => () => game.Click(Pixel(x, y)),
        ["click", _, ..] => () => game.Click(After(1, line)),
        ["wheel", var notches] => () => game.Wheel(Number(notches)),
        ["type", _, ..] => () => game.Type(After(1, line)),
        ["set", var key, "int", var value] => () => Settings.SetInt(key, Whole(value)),
        ["set", var key, "float", var value] => () => Settings.SetFloat(key, Number(value)),
        ["set", var key, "text", ..] => () => Settings.SetText(key, After(3, line)),
        ["flush"] => Settings.Flush,
        ["load", var index] => () => game.Load(Whole(index)),
        ["goto", var x, var z] => () => game.GoTo(Number(x), Number(z)),
        ["skip", var seconds] => () => game.Skip(TimeSpan.FromSeconds(Number(seconds))),
        ["record", "start"] => game.StartRecording,
        ["shot", _, ..] => () => (window ?? throw new PlaytestException("A shot needs --window.")).SaveScreenshot(After(1, line)),
        _ => throw new PlaytestException($"'{line}' is not a command."),
    };

    /// <summary>
    /// Taking the errors also clears them, so each is reported by one look only.
    /// </summary>
    private object Look() => new
    {
        game.Scene,
        loading = game.IsLoading,
        game.Player,
        controls = game.Controls.Select(control => new
        {
            control.Name,
            control.Text,
            x = Maths.Round(control.Position.X),
            y = Maths.Round(FromTop(control.Position.Y)),
            enabled = control.IsEnabled,
        }),
        game.Texts,
        overflowing = game.OverflowingTexts,
        errors = game.TakeErrors().Select(error => error.Message),
    };

    /// <summary>Writes what was heard as a WAV file, and answers with the ear's judgement of it.</summary>
    private Audition SaveRecording(string file)
    {
        // Stopping comes first because it throws when nothing is being recorded, before a file is
        // created.
        float[] heard = game.StopRecording();
        File.WriteAllBytes(file, SoundFiles.WriteWav(heard, SoundMixer.SampleRate, channels: 2));
        return Audition.Of(heard);
    }

    private JsonNode Stats()
    {
        // Take resets the meter, so the figures cover the frames since the previous "stats". The
        // drawing counts are added to the finished node, where no naming policy applies, hence
        // their camel case; without a window they are absent.
        JsonNode stats = JsonSerializer.SerializeToNode(game.Meter.Take(), Json)!;
        if (window is not null)
            (stats["drawCalls"], stats["triangles"]) = (window.DrawCalls, window.Triangles);
        return stats;
    }
}
