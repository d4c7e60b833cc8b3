using Coilwalker.Game.Economy;

namespace Coilwalker.Content.Economy;

/// <summary>The star of a find's info panel: pale while the find is not a favourite, golden while it is.</summary>
public static class FavouriteStar
{
    private const float Size = 64;

    public static SceneObject Build()
    {
        SceneObject lit = Ui.Picture(Icons.Star, Size).Named("Lit").Pinned(Anchor.MiddleCentre).Hidden();
        SceneObject star = Ui.Box("Star", Size, Size,
            Ui.Picture(Icons.Star, Size).Tinted(Theme.Pencil.WithAlpha(0.35f)).Pinned(Anchor.MiddleCentre),
            lit);
        return Ui.Row(star, Ui.Text(CatalogueWords.Favourite, Lettering.Strong with { Size = 26 }))
            .Named("Favourite").Spaced(10).Padded(new Margins(14, 6, 22, 6))
            .With(new Picture { Sprite = Skins.Rounded, Color = Theme.OldPaper.WithAlpha(0.6f) })
            .With(new Toggle { Mark = lit }, new CatalogFavoritesToggleAction());
    }
}
