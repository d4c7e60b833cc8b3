using Coilwalker.Game.Online;

namespace Coilwalker.Content.Online;

/// <summary>The word ids of the notice about a link that did not open.</summary>
public static class LinkNoticeWords
{
    public const int Title = 12500;
    public const int Explanation = 12501;
    public const int Copy = 12502;
    public const int Copied = 12503;
}

/// <summary>
/// The window that gives the player the address of a page or a mail that nothing on the computer could open. Every
/// scene has it, above the windows that hold links (the title's consent, the terms of use, the settings).
/// </summary>
public static class LinkNoticeWindow
{
    /// <summary>Above every window with a link, below the save's own troubles and the loading screen.</summary>
    private const int SortingOrder = 31000;

    public static SceneObject Canvas()
    {
        SceneObject copied = Ui.Text(LinkNoticeWords.Copied, Lettering.Small).Tall(36).Hidden();
        SceneObject window = Ui.Dialog("LinkNotOpened", LinkNoticeWords.Title, 900,
                Ui.Picture(Icons.Warning, 130),
                Ui.Paragraph(LinkNoticeWords.Explanation).Filling(),
                Ui.Row(Ui.Paragraph(Caption.Blank, Lettering.Strong).Giving(out Label address))
                    .Named("Address").Padded(16).Filling().On(Skins.Well),
                copied,
                Ui.Row(
                    Ui.Button("CopyAddress", LinkNoticeWords.Copy, null, icon: Icons.Done).WithKey(Key.Enter).Giving(out Button copy),
                    Ui.Button("Close", Levels.StartUpWords.Continue, null, Tone.Quiet).WithKey(Key.Escape).Giving(out Button close))
                    .Spaced(24))
            .Hidden();

        // An address reads the same in every language, tags and all.
        address.ReadsTags = false;
        var notice = new LinkNotice { Window = window, Address = address, CopiedNote = copied };
        (copy.OnClick, close.OnClick) = (notice._Copy, notice._Close);
        return Ui.Canvas("LinkNotice", SortingOrder, window).With(notice);
    }
}
