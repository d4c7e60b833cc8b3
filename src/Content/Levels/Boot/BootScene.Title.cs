namespace Coilwalker.Content.Levels;

public sealed partial class BootScene
{
    private SceneObject TitleCanvas()
    {
        _boot.buttonPlay = Plain.Button("Play", StartUpWords.Play, -200, _boot._OnButtonPlay);
        _boot.panelSkipTutorial = SkipQuestion();
        _boot.loadingOverlay = ExtractionOverlay();

        return new SceneObject("Title").With(new UiCanvas()).With(
            Plain.Sheet("Backdrop"),
            Plain.Text(new Label { Text = "Coilwalker", FontSize = 90 }, 200),
            Plain.Word(StartUpWords.Tagline, 100),
            Plain.Text(new Label(), -480).With(new VersionGame()),
            _boot.buttonPlay,
            _boot.panelSkipTutorial,
            ConsentWindow(),
            DamagedSaveWindow(),
            _boot.loadingOverlay);
    }

    private SceneObject SkipQuestion()
    {
        SceneObject window = Plain.Sheet("SkipQuestion").With(
            Plain.Word(StartUpWords.SkipTutorialQuestion, 150),
            Plain.Button("SkipTutorial", StartUpWords.SkipTutorial, 0, _boot._OnButtonYes),
            Plain.Button("Close", StartUpWords.StayForTutorial, -120, _boot._OnButtonNo));
        window.Hide();
        return window;
    }

    private SceneObject ExtractionOverlay()
    {
        _boot.progressSlider = new Slider { Interactable = false };
        _boot.progressText = new Label();
        _boot.progressMb = new Label();
        return Plain.Sheet("Unpacking").With(
            Plain.Area("Progress", 0, 0, 800, 30).With(_boot.progressSlider).With(
                Plain.Word(StartUpWords.Unpacking, 100),
                Plain.Text(_boot.progressText, -80),
                Plain.Text(_boot.progressMb, -160)));
    }

    private SceneObject ConsentWindow()
    {
        var consent = new ConsentScript
        {
            downloadBundlesScript = _boot,
            consentWindow = Plain.Sheet("Consent"),
            ageTextValue = new Label(),
            ageSlider = new Slider { Min = 6, Max = 99, WholeNumbers = true, Value = 25 },
            togglesConsent = [new Toggle { IsOn = true }, new Toggle()],
            acceptButton = new Button(),
        };
        consent.ageSlider.OnChange = _ => consent._SetAgeFromSlider();
        consent.togglesConsent[0].OnChange = _ => consent._AcceptCheck();
        consent.acceptButton.OnClick = consent._Accept;
        _scripts.Root.Add(consent);

        return consent.consentWindow.With(
            Plain.Word(StartUpWords.ConsentIntroduction, 300),
            Plain.Text(consent.ageTextValue, 200),
            Control("Age", 130, consent.ageSlider, StartUpWords.Age),
            Control("AgreeToTerms", 0, consent.togglesConsent[0], StartUpWords.AcceptTerms),
            Control("AllowStatistics", -100, consent.togglesConsent[1], StartUpWords.AllowStatistics),
            Control("AcceptConsent", -250, consent.acceptButton, StartUpWords.Continue));

        static SceneObject Control(string name, float y, Control control, int word) =>
            Plain.Area(name, 0, y, 1100, 80).With(new Picture { Color = Color.Hex(0x9A7432) }, control).With(Plain.Word(word, 0));
    }

    private static SceneObject DamagedSaveWindow()
    {
        var notice = new DamagedSaveNotice { FileName = new Label { ReadsTags = false } };
        return Plain.Sheet("DamagedSave").With(notice).With(
            Plain.Word(StartUpWords.DamagedSaveTitle, 200),
            Plain.Word(StartUpWords.DamagedSaveExplanation, 100),
            Plain.Text(notice.FileName, 0),
            Plain.Button("Close", StartUpWords.Continue, -150, notice._Close));
    }
}
