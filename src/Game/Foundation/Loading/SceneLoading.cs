namespace Coilwalker.Game.Foundation;

/// <summary>
/// The loading screen, behind which the scenes change; it lives for the whole run. Its object carries the background
/// and a fade group, and so does its first child, the content.
/// </summary>
public sealed partial class SceneLoading : Component
{
    public const string StartTrigger = "start";
    public const string WaterScene = "scene_21_manager_v8_diver";

    private const float SecondsBeforeGreeting = 3;
    private const float PreparingStep = 0.02f;
    private const float ScreenStep = 0.06f;
    private const float ContentStep = 0.03f;

    private Routine? _journey;

    public static SceneLoading? singleton { get => field.OrNull(); private set; }

    /// <summary>The first is always shown; the second, with the destination and the player's values, only for a load.</summary>
    public SceneObject[] visualSections { get; set; } = [];

    public Animator? loadingAnimator { get; set; }

    /// <summary>From the request of a scene until the screen has faded away.</summary>
    public bool IsLoading => _journey is { IsRunning: true };

    /// <summary>A load that is asked for during another follows it.</summary>
    public void LoadNextScene(int sceneID)
    {
        showHints = false;
        BlockRayCast(canvasGroup, true);
        _journey = StartRoutine(AsyncLoad(Scenes[sceneID], _journey));
    }

    /// <summary>Fades the background in ahead of a load.</summary>
    public void PreparingLoadingNextScene() => StartRoutine(Show(canvasGroup, PreparingStep));

    /// <summary>Goes back to the title without the loading screen.</summary>
    public void RestartGame() => Scenes.LoadInBackground(Scenes[SceneIndex.Boot]);

    public void StartWaterScene()
    {
        if (Scenes.Named(WaterScene) is { } scene)
            Scenes.Load(scene);
        else
            Log.Warning($"This game has no scene {WaterScene}.");
    }

    public void HideBg(bool status) => Owner.Get<Picture>()?.Color = Color.White.WithAlpha(status ? 0 : 1);

    protected override void OnCreated()
    {
        singleton = this.KeepFirst(singleton);
        canvasGroup = TakeGroup(Owner, "Parent");
        canvasGroupContent = TakeGroup(Owner.Children.FirstOrDefault(), "Content");
    }

    /// <summary>Holes that appeared around the player after the screen had gone would look like a fault of the ground.</summary>
    private static bool AreOldHolesMarked() => GridPool_v3.instance is not { GridBuildProcess: true };

    private static bool AreWordsLoaded() => LanguageScript.singleton is null || LanguageScript.IsInit;

    /// <summary>By day the digger only has something to say on the map; the night gets a word in the camp too.</summary>
    private static IEnumerable<Wait> Greet()
    {
        yield return Wait.Seconds(SecondsBeforeGreeting);
        if (MainScript.instance is { } scene && (!scene.IsDay || scene.itsMainGameScene))
            MonologsScript.instance?.MonologsPlay(scene.IsDay ? VoiceLines.DayBegins : VoiceLines.NightBegins);
    }

    private IEnumerable<Wait> AsyncLoad(SceneDefinition scene, Routine? earlier)
    {
        // The next scene's models are made while the loading screen fades in.
        Scenes.PrepareAhead(scene);
        yield return Wait.Until(() => earlier is not { IsRunning: true } && showHintsEnd);
        yield return Wait.Until(AreWordsLoaded);

        HideBg(false);
        SetMapInfo();
        ShowSections(visualSections.Length);
        yield return Wait.For(Show(canvasGroup, ScreenStep));
        loadingAnimator?.Fire(StartTrigger);
        yield return Wait.For(Show(canvasGroupContent, ContentStep));

        SceneLoad load = Scenes.LoadInBackground(scene);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Until(AreOldHolesMarked);
        yield return Wait.For(WaitOtherOperations());

        yield return Wait.For(Hide(canvasGroupContent, ContentStep));
        yield return Wait.For(Hide(canvasGroup, ScreenStep));
    }

    /// <summary>Does what would make the first seconds in the new scene stutter, while nobody can see it.</summary>
    private IEnumerable<Wait> WaitOtherOperations()
    {
        yield return Wait.Until(AreWordsLoaded);
        yield return Wait.Until(() => MainScript.instance is not { IsBuildingCharacter: true });

        // The tracker sets to work on the frame after the character arrives.
        yield return Wait.EndOfFrame;
        yield return Wait.Until(AreOldHolesMarked);
        BusScript.singleton?.BusGo();
        StartRoutine(Greet());
        yield return Wait.EndOfFrame;

        yield return Wait.For(PaintWindowsAhead());
        BundleResources.UnloadBundles();
        yield return Wait.EndOfFrame;
        GC.Collect();
    }

    private static IEnumerable<Wait> PaintWindowsAhead()
    {
        foreach (PaintedAhead mark in Scenes.FindAll<PaintedAhead>(includeHidden: true))
            Canvases.PaintAhead(mark.Owner);
        yield return Wait.EndOfFrame;
    }

    private void ShowSections(int count)
    {
        foreach ((int index, SceneObject section) in visualSections.Index())
            section.Shown = index < count;
    }
}
