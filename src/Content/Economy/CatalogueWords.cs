namespace Coilwalker.Content.Economy;

/// <summary>The captions of the finds catalogue and of the star that makes a find a favourite.</summary>
public static class CatalogueWords
{
    public const int Catalogue = 5400;
    public const int Album = 5401;
    public const int Collected = 5402;
    public const int Favourite = 5403;
}
