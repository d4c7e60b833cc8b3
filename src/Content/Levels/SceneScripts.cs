namespace Coilwalker.Content.Levels;

/// <summary>
/// What every scene begins with: the "Scripts" object that carries its managers, and the objects that live across
/// scenes. A scene's builder adds its own managers to <see cref="Root"/> and returns <see cref="Roots"/> with its own.
/// </summary>
public sealed class SceneScripts
{
    public const string LanguageList = "xml/Languages";

    private readonly SceneObject _chooserCanvas = LanguageChooser.Canvas();

    public SceneScripts()
    {
        Language = new LanguageScript
        {
            textAssetLanguages = Assets.BuiltIn.Require<TextAsset>(LanguageList),
            LanguageSet = LanguageChooser.Template,
            canvasForWindow = _chooserCanvas,
        };

        Root = new SceneObject("Scripts") { Tag = Tags.MainScripts }
            .With(Language, new ScenesLoadingManager { scenesLoader = LoadingScreen.Template }, Progress, Milestones);
    }

    public SceneObject Root { get; }

    public LanguageScript Language { get; }

    public SaveAndLoad Progress { get; } = new();

    public AnaliticsDataManager Milestones { get; } = new();

    /// <summary>Only the first of each lasting object stays; the copies of later scenes remove themselves.</summary>
    public IEnumerable<SceneObject> Roots =>
    [
        new SceneObject("ProductAnalytics")
            .With(new ProductAnalyticsController(), new AttributionStartup(), new CrashReportInit()),
        new SceneObject("PlayTime").With(new UserTimeInGameScript()),
        new SceneObject("EventSounds").With(new SoundsManager(), new SoundSource()),
        Rewards.RewardWindows.Lasting(),
        Root,
        _chooserCanvas,
        SaveNotice.TroubleCanvas(),
        Online.LinkNoticeWindow.Canvas(),
    ];
}
