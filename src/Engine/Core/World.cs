namespace Coilwalker.Engine.Core;

/// <summary>One run of the game: the platform's systems and the frame that drives them. It needs no window.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    /// <summary>Set by <see cref="Quit"/>, which any thread may call; the next frame answers it.</summary>
    private volatile bool _quitAsked;

    public World(WorldSetup setup)
    {
        if (_current is not null)
            throw new InvalidOperationException("A process runs one world at a time.");

        Settings = new StoredSettings(setup.Device.DataFolder);
        Device = setup.Device;
        Outside = setup.Outside;
        Clock = new GameClock(setup.WallClock);
        Chance = new Dice(setup.Seed);
        Scenes = new SceneDirector(setup.Scenes);
        Scenes.ActiveChanged += (_, _) => Settings.Flush();
        Assets = new AssetLibrary(setup.Device.PackagedFolder);
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public DeviceInfo Device { get; }

    public StoredSettings Settings { get; }

    public OutsideServices Outside { get; }

    public GameClock Clock { get; }

    public Dice Chance { get; }

    public SceneDirector Scenes { get; }

    public AssetLibrary Assets { get; }

    public WorkerJobs Jobs { get; } = new();

    public InputState Input { get; } = new();

    public PhysicsSystem Physics { get; } = new();

    public SoundMixer Sound { get; } = new();

    public CanvasSystem Canvases { get; } = new();

    public Stage Stage { get; } = new();

    /// <summary>The host ends its loop when this is set.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>
    /// True while the game was asked to quit and could not write the save: it stays, so that the player can be asked
    /// whether to try again (<see cref="Quit"/>) or to quit all the same (<see cref="QuitWithoutSaving"/>).
    /// </summary>
    public bool IsQuitHeldBack { get; private set; }

    internal AnimationSystem Animation { get; } = new();

    internal ComponentSchedule Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame. A host with a window passes <paramref name="draw"/>.</summary>
    public void RunFrame(float realSeconds, Action? draw = null)
    {
        Clock.BeginFrame(realSeconds);
        AnswerQuit();
        Settings.RetryWhileTroubled(Clock.RealTime);
        Input.BeginFrame();
        Scenes.FinishLoads();
        Components.StartNew();

        while (Clock.NextPhysicsStep())
        {
            Physics.BeginStep();
            Components.RunPhysicsStep();
            Physics.FinishStep();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Physics.Interpolate(Clock.StepFraction);
        Canvases.HandleInput();
        Jobs.DeliverResults();
        Components.RunFrame();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        Animation.RunFrame();
        Components.RunLateFrame();
        Canvases.LayOut();
        Sound.Advance(realSeconds);
        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.RemoveDestroyed();
    }

    /// <summary>
    /// Asks the game to end, from any thread. It ends at the next frame once the save is on the disk; if the disk
    /// refuses, <see cref="IsQuitHeldBack"/> is set instead.
    /// </summary>
    public void Quit() => _quitAsked = true;

    /// <summary>Ends the game even though the last changes could not be saved: the player has been told and agrees.</summary>
    public void QuitWithoutSaving()
    {
        Log.Warning("The game quits without its last changes, which could not be saved.");
        WantsToQuit = true;
    }

    private void AnswerQuit()
    {
        if (_quitAsked)
        {
            _quitAsked = false;
            Settings.Flush();
            IsQuitHeldBack = true;
        }

        // A save that the disk takes at last, at a retry, lets the quit that was held back go through.
        if (IsQuitHeldBack && Settings.IsSaved)
        {
            IsQuitHeldBack = false;
            WantsToQuit = true;
        }
    }

    /// <summary>The window gained or lost the focus. A phone pauses a game that has lost it.</summary>
    public void SetFocus(bool hasFocus)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            component.NotifyFocusChanged(hasFocus);
            if (Device.IsPhone)
                component.NotifyPauseChanged(!hasFocus);
        }

        if (!hasFocus)
            Settings.Flush();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        foreach (Component component in Scenes.FindAll<Component>())
            component.NotifyQuit();

        Scenes.UnloadEverything();
        Jobs.Settle(TimeSpan.FromSeconds(2));
        Physics.Dispose();
        Settings.Dispose();
        Assets.Dispose();
        _current = null;
    }
}
