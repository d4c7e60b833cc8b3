namespace Coilwalker.Content.Levels;

/// <summary>
/// The window that tells the player that the record of the valley's finds was damaged and laid out afresh. It lies in
/// the scenes that open that record, the camp and the valley, and waits there until the news comes.
/// </summary>
public static class FindsNotice
{
    public const int DamagedFindsTitle = 710;
    public const int DamagedFindsExplanation = 711;

    /// <summary>Adds the window, hidden, to a scene's canvas of windows, and its watcher to the canvas itself.</summary>
    public static void AddTo(SceneObject windows)
    {
        DamagedFindsNotice? notice = null;
        SceneObject window = windows.AddChild(Ui.Dialog("DamagedFinds", DamagedFindsTitle,
            Ui.Picture(Icons.Warning, 130),
            Ui.Paragraph(DamagedFindsExplanation),
            Ui.Row(Ui.Paragraph(Caption.Blank, Lettering.Small).Giving(out Label file)).Padded(16).Filling().On(Skins.Well),
            Ui.Button("Close", StartUpWords.Continue, () => notice?._Close()).WithKey(Key.Enter))
            .Hidden());
        file.ReadsTags = false;
        notice = windows.Add(new DamagedFindsNotice { Window = window, FileName = file });
    }
}
