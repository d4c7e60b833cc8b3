namespace Coilwalker.Content.Levels;

/// <summary>
/// The windows that tell the player what became of a save that could not be read whole. The title shows them; so
/// does the camp, since a save that was read but for a few rows sends a returning player straight on.
/// </summary>
public static class SaveNotice
{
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
}
