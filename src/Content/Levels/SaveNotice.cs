namespace Coilwalker.Content.Levels;

/// <summary>
/// The windows that tell the player what became of a save that could not be read whole. The title shows them; so
/// does the camp, since a save that was read but for a few rows sends a returning player straight on.
/// </summary>
public static class SaveNotice
{
    /// <summary>Above the loading screen too, since a scene change is when the save is flushed.</summary>
    private const int TroubleOrder = 32000;

    public static IEnumerable<SceneObject> Windows() =>
    [
        Window(StartUpWords.DamagedSaveTitle, StartUpWords.DamagedSaveExplanation, partlyRead: false),
        Window(StartUpWords.PartlyReadSaveTitle, StartUpWords.PartlyReadSaveExplanation, partlyRead: true),
    ];

    private static SceneObject Window(int title, int explanation, bool partlyRead)
    {
        var notice = new DamagedSaveNotice { TellsOfAPartlyReadSave = partlyRead };
        SceneObject window = Ui.Dialog(partlyRead ? "PartlyReadSave" : "DamagedSave", title,
            Ui.Picture(Icons.Warning, 130),
            Ui.Paragraph(explanation),
            Ui.Row(Ui.Paragraph(Caption.Blank, Lettering.Small).Giving(out Label file)).Padded(16).Filling().On(Skins.Well),
            Ui.Button("Close", StartUpWords.Continue, notice._Close).WithKey(Key.Enter));
        file.ReadsTags = false;
        notice.FileName = file;
        return window.With(notice);
    }

    /// <summary>
    /// Above every window of the scene: a banner for as long as the disk refuses the save, and the question asked
    /// when the game cannot quit with everything saved.
    /// </summary>
    public static SceneObject TroubleCanvas()
    {
        SceneObject banner = Ui.Row(Ui.Picture(Icons.Warning, 60),
                Ui.Column(
                    Ui.Paragraph(SaveWords.NotSaving, Lettering.Strong),
                    Ui.Paragraph(Caption.Blank, Lettering.Small).Giving(out Label explanation)).Spaced(4).Growing())
            .Named("SaveTroubleBanner").Padded(new Margins(32, 18)).On(Skins.Paper).Wide(900).Fitted().Pinned(Anchor.UpperCentre, 0, -24)
            .Hidden();
        explanation.ReadsTags = false;

        var notice = new SaveTroubleNotice
        {
            Banner = banner,
            Explanation = explanation,
            DiskFullWord = SaveWords.DiskFull,
            NotWritableWord = SaveWords.NotWritable,
            OtherTroubleWord = SaveWords.OtherTrouble,
        };
        SceneObject question = Ui.Dialog("QuitUnsavedWindow", SaveWords.QuitUnsavedTitle,
            Ui.Picture(Icons.Warning, 130),
            Ui.Paragraph(SaveWords.QuitUnsavedExplanation),
            Ui.Row(
                Ui.Button("TryAgain", SaveWords.TryAgain, notice._TryAgain).WithKey(Key.Enter),
                Ui.Button("QuitUnsaved", SaveWords.QuitUnsaved, notice._QuitWithoutSaving)).Spaced(24)).Hidden();
        notice.QuitQuestion = question;
        return Ui.Canvas("SaveTrouble", TroubleOrder, banner, question).With(notice);
    }
}
