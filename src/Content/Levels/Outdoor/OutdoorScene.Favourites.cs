namespace Coilwalker.Content.Levels;

// The favourites, whose stars the find window and the bag's panel carry; the catalogue itself is in the camp.
public sealed partial class OutdoorScene
{
    private void AddFavourites() => _scripts.Root.Add(new CatalogFavorites());
}
