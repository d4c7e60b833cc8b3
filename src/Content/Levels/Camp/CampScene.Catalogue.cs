/*
 * Adds the catalogue's button to the bottom row and its window as a root canvas, outside the
 * shared windows.
 */
using Coilwalker.Content.Economy;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddCatalogue()
    {
        var catalogue = new CatalogueWindow();
        _menuButtons.AddChild(MenuItem(Place("Catalogue", Icons.Book, catalogue.Open), CatalogueWords.Catalogue, Key.C));
        _roots.Add(catalogue.Canvas);
    }
}
