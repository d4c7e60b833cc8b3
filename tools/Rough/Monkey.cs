namespace Coilwalker.Rough;

/// <summary>
/// Plays the real game by chance: key presses, pointer moves, clicks, drags and the wheel, or on a phone touches and the
/// back button, in every scene. Every so many inputs it checks that the player still has a way back (<see cref="WayBack"/>).
/// Any logged error fails the run, and so does an exception out of a frame.
/// </summary>
public sealed class Monkey(GameDriver game, long seed)
{
    /// <summary>So many inputs in one scene in a row, and the next goes elsewhere by the short cut, so that every scene is played.</summary>
    public int InputsPerScene { get; init; } = 800;

    /// <summary>How often the way back is looked for.</summary>
    public int InputsBetweenChecks { get; init; } = 200;

    private readonly Dice _dice = new(seed);
    private readonly Queue<string> _lastSteps = new();
    private readonly Dictionary<int, int> _inputsByScene = [];
    private readonly HashSet<string> _controlsClicked = [];
    private int _inputs;
    private int _inputsHere;
    private int _lastScene = -1;

    /// <summary>How many inputs went to each scene, by build index.</summary>
    public IReadOnlyDictionary<int, int> InputsByScene => _inputsByScene;

    /// <summary>The names of the controls that were clicked, which tells how far the monkey got.</summary>
    public IReadOnlySet<string> ControlsClicked => _controlsClicked;

    public int Checks { get; private set; }

    /// <exception cref="RoughFault">An error was logged, a frame threw, or the player was left without a way back.</exception>
    public void Play(int inputs)
    {
        for (int end = _inputs + inputs; _inputs < end;)
        {
            int input = ++_inputs;
            Step(input, () => RandomInput());
            if (input % InputsBetweenChecks == 0)
                Step(input, () => Checks += WayBack.Find(game) is null ? Fail(input, WayBack.Describe(game)) : 1);
        }
    }

    private bool Phone => game.Options.Platform != Platform.Desktop;

    private void Step(int input, Action step)
    {
        try
        {
            step();
        }
        catch (PlaytestException exception)
        {
            Fail(input, exception.Message);
        }
        catch (Exception exception) when (exception is not RoughFault)
        {
            Fail(input, $"A frame threw: {exception}");
        }

        if (game.TakeErrors() is [_, ..] errors)
            Fail(input, string.Join("\n", errors.Select(error => error.ToString())));

        // A digger who is nowhere cannot be steered back, and every frame of physics around him costs the whole map.
        if (game.Player is { } player && !float.IsFinite(player.X + player.Z + player.Heading))
            Fail(input, $"The player is at no place: {player}");

        if (game.Scene != _lastScene)
            (_lastScene, _inputsHere) = (game.Scene, 0);
        _inputsByScene[game.Scene] = _inputsByScene.GetValueOrDefault(game.Scene) + 1;
    }

    private int Fail(int input, string what) =>
        throw new RoughFault($"Input {input} of seed {seed} ({game.Options.Platform}), in scene {game.Scene}: {what}\n"
            + $"The last steps, as playtest commands:\n{string.Join("\n", _lastSteps)}");

    private void Note(string step)
    {
        _lastSteps.Enqueue(step);
        while (_lastSteps.Count > 40)
            _lastSteps.Dequeue();
    }

    private void RandomInput()
    {
        // The way home from the valley is only a click away, so the valley is gone back to while it has had less than
        // half the inputs of the camp: it holds most of the rules.
        bool valleyWanted = game.Scene == SceneIndex.Camp && _inputsHere > InputsPerScene / 8
            && 2 * _inputsByScene.GetValueOrDefault(SceneIndex.Outdoor) < _inputsByScene.GetValueOrDefault(SceneIndex.Camp);
        if ((++_inputsHere > InputsPerScene || valleyWanted) && !game.IsLoading)
        {
            // Else the scene that has had the fewest inputs.
            int next = valleyWanted ? SceneIndex.Outdoor : new[] { SceneIndex.Boot, SceneIndex.Camp, SceneIndex.Outdoor }
                .Where(scene => scene != game.Scene)
                .MinBy(scene => _inputsByScene.GetValueOrDefault(scene));
            Note($"load {next}");
            game.Load(next);
            _inputsHere = 0;
            return;
        }

        float roll = _dice.Fraction();
        if (Phone)
            TouchInput(roll);
        else
            DesktopInput(roll);
    }

    private void DesktopInput(float roll)
    {
        if (roll < 0.3f)
            PressKey(_dice.Pick(Keys.Game), frames: _dice.Whole(1, 8));
        else if (roll < 0.45f)
            PressKey(_dice.Pick(Keys.Walking), frames: _dice.Whole(8, 60));
        else if (roll < 0.65f)
            ClickAControl();
        else if (roll < 0.75f)
            Click(RandomPixel());
        else if (roll < 0.83f)
            Move(RandomPixel());
        else if (roll < 0.9f)
            Drag(_dice.Pick(Keys.Buttons));
        else if (roll < 0.95f)
            Wheel(_dice.Whole(-3, 3));
        else if (roll < 0.97f)
            TypeText();
        else
            Wait(_dice.Between(0.5f, 4));
    }

    private void TouchInput(float roll)
    {
        if (roll < 0.35f)
            ClickAControl();
        else if (roll < 0.55f)
            Click(RandomPixel());
        else if (roll < 0.8f)
            Drag(Key.Mouse0);
        else if (roll < 0.86f)
            PressKey(Key.Escape, frames: 1);
        else if (roll < 0.9f)
            TypeText();
        else
            Wait(_dice.Between(0.5f, 4));
    }

    private Vector2 RandomPixel() => new(_dice.Between(0, game.Options.ScreenSize.X), _dice.Between(0, game.Options.ScreenSize.Y));

    private string Pixel(Vector2 pixel) => $"{Maths.Round(pixel.X)} {Maths.Round(game.Options.ScreenSize.Y - pixel.Y)}";

    private void PressKey(Key key, int frames)
    {
        Note(frames == 1 ? $"press {key}" : $"down {key}\nwait {frames * GameDriver.FrameSeconds:0.###}\nup {key}");
        game.Press(key, frames * GameDriver.FrameSeconds);
    }

    private void ClickAControl()
    {
        IReadOnlyList<ReachableControl> controls = game.Controls;
        if (controls.Count == 0)
        {
            Click(RandomPixel());
            return;
        }

        // The ways out of a scene are a tenth as tempting, or the valley would be left as soon as it was reached.
        ReachableControl control = _dice.Pick(controls);
        if (Keys.Leaving.Contains(control.Name) && _dice.Happens(0.9f))
            control = _dice.Pick(controls);
        Note($"click {control.Name}");
        _controlsClicked.Add(control.Name);
        game.Click(control.Position);
    }

    private void Click(Vector2 pixel)
    {
        Note($"click {Pixel(pixel)}");
        game.Click(pixel);
    }

    private void Move(Vector2 pixel)
    {
        Note($"move {Pixel(pixel)}");
        game.Move(pixel);
    }

    /// <summary>From one point to another with the button held, in a few steps, as a finger or a turning view does.</summary>
    private void Drag(Key button)
    {
        Vector2 from = RandomPixel();
        Vector2 to = from + _dice.InDisc(game.Options.ScreenSize.Y / 2);
        int steps = _dice.Whole(2, 12);
        Note($"move {Pixel(from)}\ndown {button}");
        game.Move(from);
        game.Down(button);
        for (int step = 1; step <= steps; step++)
        {
            Vector2 pixel = Vector2.Lerp(from, to, (float)step / steps);
            Note($"move {Pixel(pixel)}");
            game.Move(pixel);
        }

        Note($"up {button}");
        game.Up(button);
        game.RunFrames();
    }

    private void Wheel(int notches)
    {
        Note($"wheel {notches}");
        game.Wheel(notches);
    }

    private void TypeText()
    {
        string text = _dice.Pick(Keys.Texts);
        Note($"type {text}");
        game.Type(text);
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds:0.##}");
        game.Wait(seconds);
    }

    private static class Keys
    {
        public static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.LeftArrow, Key.DownArrow, Key.RightArrow];

        public static readonly Key[] Buttons = [Key.Mouse0, Key.Mouse0, Key.Mouse1, Key.Mouse2];

        /// <summary>Every key that the game answers, and a few that it should ignore.</summary>
        public static readonly Key[] Game =
        [
            .. Walking, Key.LeftShift, Key.F, Key.Space, Key.E, Key.L, Key.I, Key.J, Key.Q, Key.O, Key.M, Key.T, Key.B,
            Key.C, Key.H, Key.V, Key.P, Key.N, Key.G, Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Escape, Key.Tab,
            Key.Digit9, Key.Digit0, Key.F5, Key.Backspace, Key.Mouse0, Key.Mouse1,
        ];

        public static readonly string[] Leaving = ["Exit", "Start", "LeaveWithoutTent", "UseTent", "SpareTent"];

        public static readonly string[] Texts = ["ann@example.org", "long enough", "x", "12345678", "Ünïcødé 名前 اسم", ""];
    }
}
