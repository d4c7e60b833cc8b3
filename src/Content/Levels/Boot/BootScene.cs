namespace Coilwalker.Content.Levels;

/// <summary>
/// The title, and behind it the meadow of the first-start tutorial. On Android it opens before the bundles are ready,
/// so all that it shows is on the built-in shelf.
/// </summary>
public sealed partial class BootScene
{
    private readonly SceneScripts _scripts = new();
    private readonly DownloadBundlesScript _boot = new();

    public static SceneDefinition Definition { get; } = new("Boot", () => new BootScene().Build()) { BuildIndex = SceneIndex.Boot };

    private IEnumerable<SceneObject> Build()
    {
        _scripts.Language.textAssetLocal = Assets.BuiltIn.Require<TextAsset>(LanguageScript.WordTable);
        _scripts.Root.Add(_boot);
        SceneObject painting = TitlePainting();
        SceneObject title = TitleCanvas();
        KeepInStepWithTheBundles();
        SceneObject speaker = ClickSound.KeptSpeaker();

        // A returning player goes straight on to the camp, so the meadow is made only for a new one. The instructor
        // is there all the same, to send him on.
        if (Settings.GetInt(SaveKeys.GoPlay) == 1)
        {
            _tutorial.textObj = title.AddChild(Ui.Text(Caption.Blank).With(new TextTypingAnimation()).Hidden());
            _scripts.Root.Add(_tutorial);
            return [.. _scripts.Roots, painting, title, speaker];
        }

        IEnumerable<SceneObject> tutorial = [.. Tutorial(painting.Find("Painting")!)];
        _tutorial.titleCanvas = _boot.title;
        _tutorial.buttonPlay = _boot.buttonPlay;
        return [.. _scripts.Roots, .. tutorial, painting, title, speaker];
    }

    private void KeepInStepWithTheBundles()
    {
        _boot.onBundlesOk = _tutorial.BundlesOk;
        _boot.onBundlesUpdate = _tutorial.BundlesUpdate;
        _boot.onBundlesDownloading = _tutorial.BundlesDownloading;
        _boot.onBundlesDownloaded = _tutorial.BundlesDownloaded;
        _boot.onDownloadPressed = _tutorial.ButtonDownloadPressed;
    }
}
