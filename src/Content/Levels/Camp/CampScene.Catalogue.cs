using Coilwalker.Content.Economy;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddCatalogue()
    {
        var catalogue = new CatalogueWindow();
        _menuButtons.AddChild(catalogue.Button);
        _roots.Add(catalogue.Canvas);
    }
}
