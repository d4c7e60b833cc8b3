namespace Coilwalker.Game.Foundation;

public sealed partial class DownloadBundlesScript
{
    private const float PauseAfterExtraction = 5;
    private const float PauseBeforePlayButton = 5;

    /// <summary>Carries the overlay through the reload of the title that a new game causes.</summary>
    private static SceneObject? persistentOverlayCanvas;

    public static event Action? OnBundlesDownloaded;

    public static bool BundlesReady { get; private set; }

    /// <summary>A scene asked for on the command line. It is opened as soon as the bundles and the save are there.</summary>
    public static SceneDefinition? RequestedScene { get; set; }

    /// <summary>Covers the title while bundles are extracted, and for a returning player. It holds the progress views.</summary>
    public SceneObject? loadingOverlay { get => field.OrNull(); set; }

    public Slider? progressSlider { get; set; }

    public Label? progressText { get; set; }

    public Label? progressMb { get; set; }

    /// <summary>The check found the bundles as the last launch left them.</summary>
    public Action? onBundlesOk { get; set; }

    /// <summary>The check found bundles to be unpacked.</summary>
    public Action? onBundlesUpdate { get; set; }

    /// <summary>They are being unpacked.</summary>
    public Action? onBundlesDownloading { get; set; }

    /// <summary>The bundles are ready and the overlay is gone: the title leads on.</summary>
    public Action? onBundlesDownloaded { get; set; }

    private static bool IsReturningPlayer => Settings.GetInt(SaveKeys.GoPlay) == 1;

    /// <summary>Acts at once, unless Android's bundles are still to be extracted; then it acts when they have been.</summary>
    public static void WhenLoaderIsOpen(Action act)
    {
        if (BundleResources.IsReady)
            act();
        else
            OnBundlesDownloaded += ActOnce;

        void ActOnce()
        {
            OnBundlesDownloaded -= ActOnce;
            act();
        }
    }

    protected override void OnStart()
    {
        // A player may follow the lesson or the unpacking without touching the screen.
        Device.KeepsScreenAwake = true;
        string packaged = Path.Combine(Device.PackagedFolder, AssetLibrary.BundleFolder);
        var extraction = new BundleExtraction(packaged, BundleResources.ExtractedFolder);
        buttonPlay?.Hide();
        progressSlider?.Owner.Hide();
        loadingOverlay?.Shown = IsReturningPlayer;
        if (Device.Platform == Platform.Android && !extraction.HasMarker && !BundlesReady)
            SetUpPersistentOverlay();

        StartRoutine(EnsureBundlesReady(extraction));
    }

    private IEnumerable<Wait> EnsureBundlesReady(BundleExtraction extraction)
    {
        // After a failed extraction the title may be reloaded with the bundles open; the retry belongs to the next launch.
        if (Device.Platform == Platform.Android && !BundlesReady)
            extraction.FetchStreamingManifest();

        bool extracts = extraction.IsNeeded;
        (extracts ? onBundlesUpdate : onBundlesOk)?.Invoke();
        yield return extracts ? Wait.For(Extract(extraction)) : Wait.NextFrame;

        BundlesReady = true;
        OnBundlesDownloaded?.Invoke();
        if (extracts)
            yield return Wait.Seconds(PauseAfterExtraction);

        persistentOverlayCanvas.OrNull()?.Destroy();
        yield return Wait.For(LeadOn());
    }

    private IEnumerable<Wait> LeadOn()
    {
        if (RequestedScene is { } requested)
        {
            RequestedScene = null;
            Scenes.LoadInBackground(requested);
        }
        else if (IsReturningPlayer)
        {
            TutorialEvents.instance?.HideFirstStepHints();
            onBundlesDownloaded?.Invoke();

            // Whoever was told may have sent him to the camp already, and one journey there is enough.
            if (SceneLoading.singleton is not { IsLoading: true })
                _OnButtonYes();
        }
        else
        {
            onBundlesDownloaded?.Invoke();
            loadingOverlay?.Hide();
            yield return Wait.Seconds(PauseBeforePlayButton);
            buttonPlay?.Show();
            TutorialEvents.instance?.ShowFingerOnFirstStep(buttonPlay);
        }
    }

    private IEnumerable<Wait> Extract(BundleExtraction extraction)
    {
        string[] lines = extraction.Lines;
        SetUpPersistentOverlay();
        progressSlider?.Min = 0;
        progressSlider?.Max = lines.Length;
        progressSlider?.Value = 0;
        progressSlider?.Owner.Show();
        onBundlesDownloading?.Invoke();

        yield return Wait.For(extraction.ExtractPackagedBundles(index =>
        {
            progressSlider?.Value = index + 1;
            progressText?.Text = lines[index];
            progressMb?.Text = $"{index + 1} / {lines.Length}";
        }));
        progressSlider?.Owner.Hide();
    }

    private void SetUpPersistentOverlay()
    {
        if (loadingOverlay is not { } overlay || persistentOverlayCanvas.Exists())
            return;

        var aboveEverything = new UiCanvas { SortingOrder = short.MaxValue };
        persistentOverlayCanvas = new SceneObject("PersistentLoadingCanvas").With(aboveEverything).Spawn();
        persistentOverlayCanvas.SurviveSceneLoads();
        persistentOverlayCanvas.AddChild(overlay).UiRect.Stretch();
        overlay.Show();
    }
}
