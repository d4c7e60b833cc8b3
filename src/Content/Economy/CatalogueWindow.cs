using Coilwalker.Game.Economy;
using Words = Coilwalker.Content.Economy.CatalogueWords;

namespace Coilwalker.Content.Economy;

/// <summary>
/// The camp's album of finds: down the left how much of the collection has been found and an index tab for each
/// section, and on the right the open section's page of mounted finds, which scrolls. A found find opens on a page of
/// its own, where its star makes it a favourite.
/// </summary>
public sealed partial class CatalogueWindow
{
    private const int SortingOrder = 40;
    private const float IndexWidth = 400;

    private readonly FindsCatalogBuilder _builder = new();
    private readonly CatalogFavorites _favourites = new();
    private readonly SceneObject _window;
    private Label? _level, _count;
    private Slider? _bar;

    public CatalogueWindow()
    {
        _window = Ui.Window("Catalogue", Words.Album, new Vector2(1800, 960),
                Ui.Row(Index(), Ui.Divider().Sized(2, 0).Filling(), Pages()).Named("Halves").Spaced(30).Filling().Growing().With(new ReadingOrder()))
            .Closable()
            .Hidden();

        Canvas = Ui.Canvas("CatalogueCanvas", SortingOrder, _window, FindPage()).With(_favourites, _builder);
    }

    /// <summary>A root of the scene.</summary>
    public SceneObject Canvas { get; }

    /// <summary>How much has been found, and below it the sections' tabs.</summary>
    private SceneObject Index()
    {
        SceneObject level = Ui.Column(
                Ui.Line(
                    Ui.Picture(Icons.Book, 60),
                    Ui.Text(Words.Collected, Lettering.Strong with { Size = 28 }).Aligned(Anchor.MiddleLeft).Growing()),
                Ui.Line(
                    Ui.Bar("Collection", Theme.Brass).Sized(100, 24).Growing().Giving(out Slider bar),
                    Ui.Text(Caption.Blank, Lettering.Title with { Size = 40 }).Wide(110).Aligned(Anchor.MiddleRight).Giving(out Label percent)),
                Ui.Text(Caption.Blank, Lettering.Small with { Size = 24 }).Tall(32).Filling().Giving(out Label count))
            .Named("Level").Spaced(8).Padded(new Margins(20, 14)).Filling().On(Skins.Paper);

        (_level, _bar, _count) = (percent, bar, count);
        SceneObject tabs = Ui.Column().Named("Sections").Spaced(8).Filling();
        (_builder.findsCatalogSectionsMenu, _builder.findsCatalogSectionTemplate) = (tabs, new Template(SectionTab));
        return Ui.Column(level, tabs).Spaced(24).Wide(IndexWidth).Filling();
    }

    /// <summary>The pages, of which the open section's is shown, and the scroll bar that it takes.</summary>
    private SceneObject Pages()
    {
        SceneObject bar = Ui.ScrollBar().Hidden();
        bar.UiRect.Stretch(Vector2.UnitX, Vector2.One, new Margins(-22, 10, 2, 10));
        SceneObject pages = Ui.Box("Pages", 400, 200, bar).Filling().Growing();
        (_builder.catalogSectionsForFinds, _builder.catalogFindsTemplate) = (pages, new Template(() => Page(bar.Require<ScrollBar>())));
        return pages;
    }

    public void Open()
    {
        _window.Show();
        ArabicRtlText.Release(_level, $"{FindsCatalogBuilder.CollectionLevel(_builder.FoundCount, _builder.TotalCount).ToText()} %");
        ArabicRtlText.Release(_count, $"{_builder.FoundCount.ToText()} / {_builder.TotalCount.ToText()}");
        _bar?.Value = _builder.TotalCount > 0 ? (float)_builder.FoundCount / _builder.TotalCount : 0;
    }
}
