/*
 * Builds the home page of the account window: the player's name, a message and the buttons on the
 * left, the rating table on the right. The table's headings and rows are both laid out by Cells,
 * so that their columns have the same widths. The page only prepares an empty list and templates
 * for its rows, and leaves them to _account to use. It also creates the question that stands
 * before logging out, which the constructor puts on the canvas.
 */
using Words = Coilwalker.Content.Online.AccountPanelWords;

namespace Coilwalker.Content.Online;

public sealed partial class AccountPanel
{
    /// <summary>
    /// One width for each column, looked up by the caption's position. A sixth caption in Cells
    /// would run past the end, so a new column needs its width here first.
    /// </summary>
    private static readonly float[] ColumnWidths = [70, 270, 150, 130, 130];

    /// <summary>
    /// Null until HomePage has run, so it may be read only after that.
    /// </summary>
    private SceneObject _logOutQuestion = null!;

    private static SceneObject Cells(Lettering lettering, params Caption[] captions) =>
        Ui.Line(captions.Select((caption, column) => Ui.Text(caption, lettering).Wide(ColumnWidths[column])))
            .Spaced(8).Padded(new Margins(10, 0)).Tall(50);

    private static SceneObject RatingRow()
    {
        SceneObject row = Cells(Lettering.Strong with { Size = 27 }, [.. ColumnWidths.Select(_ => Caption.Blank)]).On(Skins.Rounded);
        // The cells are told apart by position alone: cells[0] is the place and cells[4] the
        // percentage, so the labels must come in column order.
        Label[] cells = [.. row.GetAllBelow<Label>()];

        // The texts come from the server.
        Array.ForEach(cells, cell => cell.ReadsTags = false);
        return row.With(new UserRatingScript
        {
            Background = row.Require<Picture>(),
            position = cells[0],
            name = cells[1],
            money = cells[2],
            itemsFound = cells[3],
            percent = cells[4],
        });
    }

    private SceneObject HomePage()
    {
        _account.usersRatingGreed = Ui.Column().Spaced(2);
        // The template gets the method and not a finished row, so that it can make as many rows as
        // are needed.
        _account.userRating = new Template(RatingRow);
        _account.userRatingNool = new Template(() => Ui.Text("· · ·").Tall(30));
        _account.ratingColors = (Theme.OldPaper, Theme.Leather, Theme.Cream);
        // This must come before the page, since the log-out button below takes the Show method of
        // the object that is in the field at that moment.
        _logOutQuestion = LogOutQuestion();

        SceneObject page = Ui.Row(
            Ui.Column(
                Ui.Picture(Icons.Cloud, 170),
                Ui.Text(Caption.Blank).Filling().Giving(out Label name),
                Message(out MessageBox message),
                Ui.Spacer(),
                Ui.Button("SaveNow", Words.SaveNow, _account.GetPrefsFromDevice).Filling(),
                Ui.Button("LogOut", Words.LogOut, _logOutQuestion.Show, Tone.Quiet).Filling()).Wide(420).Filling(),
            Ui.Column(
                Cells(Lettering.Small, "#", Words.Digger, Words.Coins, Words.Finds, Words.Catalogue).Padded(new Margins(20, 0, 46, 0)),
                Ui.Divider(),
                Ui.Scrolling("Rating", _account.usersRatingGreed)).Spaced(4).Wide(850).Filling());
        name.ReadsTags = false;
        (_account.accountNameText, _account.messageFromServerLoadPrefs) = (name, message);
        return _account.accountDom = page.Named("Home").Spaced(30).Filling().Growing().Hidden();
    }

    /// <summary>
    /// The button on the home page only opens this dialog. ExitFromAccount is called by the
    /// confirming button inside it.
    /// </summary>
    private SceneObject LogOutQuestion() =>
        Ui.Dialog("LogOutQuestion", Words.LogOut,
                Ui.Paragraph(Words.LogOutWarning),
                Ui.Button("ConfirmLogOut", Words.LogOut, _account.ExitFromAccount, Tone.Danger))
            .Closable()
            .Hidden();
}
