/*
 * Builds the details half of the bag window as two columns in one box: an invitation, and the find
 * itself, which starts hidden. The labels and pictures are made blank and handed to the
 * BagDescriptions panel, through which they are filled later. AddTo calls this once it has made
 * the panel, then fetches the find's column from the result.
 */
using Coilwalker.Content.Economy;
using Words = Coilwalker.Content.Backpack.BackpackWords;

namespace Coilwalker.Content.Backpack;

// The right half of the window: the tapped find, or an invitation to tap one.
public static partial class BackpackWindow
{
    private const float DetailsWidth = 600;

    private static SceneObject Details(BagDescriptions panel)
    {
        SceneObject invitation = Ui.Column(
                Ui.Spacer(),
                Ui.Picture(Icons.Magnifier, 150).Tinted(Color.White.WithAlpha(0.6f)),
                Ui.Paragraph(Device.IsPhone ? Words.TapAFind : Words.ClickAFind, Lettering.Body with { Color = Theme.Pencil }).Filling(),
                Ui.Spacer())
            .Named("Invitation").Stretched();

        SceneObject metal = Ui.Line(
                Ui.Picture(Icons.Detector, 44),
                Ui.Text(Caption.Blank, Lettering.Body).Aligned(Anchor.MiddleLeft).Growing().Giving(out Label material),
                Ui.Text(Caption.Blank, Lettering.Strong).Wide(70).Aligned(Anchor.MiddleRight).Giving(out Label signal))
            .Named("Metal").Spaced(12);

        // AddTo looks this column up by the name "Find", so the two must change together. The
        // panel is a component of the column itself, and its DelCoin answers the button.
        SceneObject find = Ui.Column(
                Ui.Picture(null, 300).Giving(out Picture logo),
                Ui.Heading(Caption.Blank).Filling().Giving(out Label name),
                Ui.Row(Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Heading).Giving(out Label price), FavouriteStar.Build()).Spaced(36),
                metal,
                Ui.Divider(),
                Ui.Prose(Caption.Blank).Growing().Giving(out Label description),
                Ui.Button("ThrowAway", Words.ThrowAway, panel.DelCoin, Tone.Danger, icon: Icons.Bin))
            .Named("Find").Spaced(14).Stretched().On(Skins.Paper).Padded(new Margins(28, 24)).With(panel).Hidden();

        (panel.Logo, panel.Name, panel.Price, panel.Material, panel.Signal, panel.Description) =
            (logo, name, price, material, signal, description);
        // Both columns are stretched over the same box, so they overlap rather than share its
        // width.
        return Ui.Box("Details", DetailsWidth, 600, invitation, find).Filling();
    }
}
