namespace Coilwalker.Game.Detecting;

/// <summary>
/// The controller of the scene that the player is in: the camp, the map or the tutorial. Other rules reach the scene's
/// managers through it, and it runs the scene's own flow, beginning with the character.
/// </summary>
/// <remarks>
/// Its references are set as the scene is built, before anything runs, so their setters are the builder's alone. What
/// the scene's wiring or a later component hands over goes through an operation that says when (<see cref="TakeDayAndNight"/>,
/// <see cref="TakeSounds"/>, <see cref="TakeSettingsWindow"/>). Only the tutorial's flag and the lamp's are set in play.
/// </remarks>
[RunOrder(-10)]
public sealed partial class MainScript : Component
{
    /// <summary>The name of the object that carries the controller and most other managers.</summary>
    public const string ObjectName = "Scripts";

    /// <summary>The numbers of the interface sounds that have an output of their own.</summary>
    private const int QuestStartSound = 4;

    private const int QuestEndSound = 5;

    private Routine? _characterBuild;

    public static MainScript? instance { get => field.OrNull(); private set; }

    /// <summary>True where the player walks and searches, false in the camp.</summary>
    public bool itsMainGameScene { get; init; }

    public bool isTutorial { get; set; }

    public SaveAndLoad SaveAndLoad => field ??= Owner.Require<SaveAndLoad>();

    public LanguageScript LanguageScript => field ??= Owner.Require<LanguageScript>();

    public CurItemActive CurItemActive => field ??= Owner.Require<CurItemActive>();

    public TentsScript? TentsScript => field ??= Owner.Get<TentsScript>();

    public SetupHomeScene? setupHomeScene => field ??= Owner.Get<SetupHomeScene>();

    /// <summary>Null in the camp.</summary>
    public GamePlayUI? GamePlayUI => field ??= Owner.Get<GamePlayUI>();

    /// <summary>Null in the camp.</summary>
    public InputHandleManager? inputHandleManager => field ??= Owner.Get<InputHandleManager>();

    /// <summary>Null until the character has been built.</summary>
    public SceneObject? Player { get; private set; }

    /// <summary>Until this is over, the character lacks some of its clothes, or even its head.</summary>
    public bool IsBuildingCharacter => _characterBuild is not { IsRunning: false };

    /// <summary>The walking camera.</summary>
    public SceneObject? CameraPlayer { get; internal set; }

    /// <summary>The walking view's HUD.</summary>
    public SceneObject? Dual_Joystick_Canvas { get; internal set; }

    /// <summary>The dig view's camera, which rides on the character.</summary>
    public SceneObject? CameraDetector { get; internal set; }

    public Vector3 cameraDetectorLocalPosition { get; internal set; } = new(0.25f, 0, 0.75f);

    public float cameraDetectorSize { get; internal set; } = 1.2f;

    public SoundSource? audioCur { get; init; }

    /// <summary>By number; 0 is the click of a button.</summary>
    public IReadOnlyList<SoundClip> UIsound { get; init; } = [];

    public SoundGroup? audioMixQuestStart { get; init; }

    public SoundGroup? audioMixQuestEnd { get; init; }

    public void ButtonSound(int number)
    {
        if (audioCur is null)
            return;

        audioCur.Group = number switch
        {
            QuestStartSound => audioMixQuestStart,
            QuestEndSound => audioMixQuestEnd,
            _ => null,
        };
        audioCur.Clip = UIsound[number];
        audioCur.Volume = 1;
        audioCur.Play();
    }

    /// <summary>Puts a word of the translations on the HUD's banner.</summary>
    public void ShowMessage(int wordId) => GamePlayUI?.ShowMessage(LanguageScript.GetTranslation(wordId));

    protected override void OnCreated()
    {
        instance ??= this;
        CharacterManager.OnMainCharacterCreated += GetCharacterObject;
    }

    protected override void OnStart()
    {
        if (itsMainGameScene && GamePlayUI is null)
            Log.Warning($"MainScript {Owner.Name} GamePlayUI not found;");

        SetupDayOrNight();

        // The spade in use sets how long a dig takes.
        timeCop = Settings.GetFloat(MapID.Key(SaveKeys.ShovelSpeed), timeCop);
        visualCop?.Max = timeCop;
        _characterBuild = StartRoutine(
            !itsMainGameScene ? CharacterManager.CreateMainCharacterInHomeScene()
            : isTutorial ? CharacterManager.CreateMainCharacterInTutorial()
            : CharacterManager.CreateMainCharacterInMainScene());
    }

    protected override void OnFrame()
    {
        if (InputCompat.GetKeyDown(Key.Escape))
            OnEscape();
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

    private void GetCharacterObject(SceneObject character)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
        Player = character;
        if (!itsMainGameScene)
            return;

        MountDigCamera(character);
        MountOlderController(character);
        SetPlayerPosition();
    }

    private void MountDigCamera(SceneObject character)
    {
        if (CameraDetector is not { } camera)
            return;

        camera.Angles = camera.Angles with { Y = character.Angles.Y };
        camera.SetParent(character);
        camera.LocalPosition = cameraDetectorLocalPosition;
        camera.Require<Camera>().OrthographicSize = cameraDetectorSize;
    }
}
