namespace Coilwalker.Game.Foundation;

/// <summary>
/// Tells the player, for as long as it lasts, that the disk refuses the save, why, and what to do about it; and asks,
/// when the game was to quit with changes that could not be written, whether to try again or to quit all the same.
/// Nothing is lost while the game runs, since the save keeps its changes in memory and tries them again.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    private SaveTrouble _shown;

    /// <summary>The banner across the top of the screen, and its text.</summary>
    public required SceneObject Banner { get; init; }

    public required Label Explanation { get; init; }

    /// <summary>The question asked when quitting is held back.</summary>
    public SceneObject? QuitQuestion { get; set; }

    /// <summary>The words of each kind of trouble; the data folder is named after them.</summary>
    public required int DiskFullWord { get; init; }

    public required int NotWritableWord { get; init; }

    public required int OtherTroubleWord { get; init; }

    public void _TryAgain() => World.Current.Quit();

    public void _QuitWithoutSaving() => World.Current.QuitWithoutSaving();

    protected override void OnCreated()
    {
        Listen(
            () => LanguageScript.onLanguageChanged += RetellInANewLanguage,
            () => LanguageScript.onLanguageChanged -= RetellInANewLanguage);
    }

    protected override void OnEnabled() => Retell();

    private void RetellInANewLanguage(SceneObject _) => Retell();

    protected override void OnFrame()
    {
        if (Settings.Trouble != _shown)
            Retell();
        QuitQuestion?.Shown = World.Current.IsQuitHeldBack;
    }

    private void Retell()
    {
        _shown = Settings.Trouble;
        Banner.Shown = _shown != SaveTrouble.None;
        if (_shown == SaveTrouble.None || LanguageScript.singleton is not { } language)
            return;

        int word = _shown switch
        {
            SaveTrouble.DiskFull => DiskFullWord,
            SaveTrouble.NotWritable => NotWritableWord,
            _ => OtherTroubleWord,
        };
        LanguageScript.SetText(Explanation, $"{language.GetTranslation(word)} {Device.DataFolder}");
    }
}
