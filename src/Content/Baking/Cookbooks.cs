/*
 * Gathers the cookbooks of the tables, pages, pictures, sounds and maps into the one list that
 * stands for the whole bake, so a new cookbook has to be added here.
 */
using Coilwalker.Content.Gear;
using Coilwalker.Content.Vehicles;

namespace Coilwalker.Content.Baking;

/// <summary>Everything that the build bakes.</summary>
public static class Cookbooks
{
    /// <summary>
    /// The list is put together anew on each read, so a caller that goes over it repeatedly should
    /// keep it.
    /// </summary>
    public static IReadOnlyList<Cookbook> All =>
    [
        AuthoredFiles.Tables,
        AuthoredFiles.Pages,
        InterfaceBooks.Theme,
        Paintings.TitleBook,
        Paintings.LoadingBook,
        Advert.Book,
        Finds.FindsDatabaseBook.Cookbook,
        VehicleIcons.Cookbook,
        Finds.FindPictures.Cookbook,
        GearIcons.Cookbook,
        People.ClothesIcons.Cookbook,
        People.Portraits.Cookbook,
        AuthoredFiles.In("voices", "Sounds"),
        AuthoredFiles.TitleTables,
        Sounds.SoundBooks.Effects,
        Sounds.SoundBooks.Events,
        Valley.GroundMaps.Book,
        Digging.HolePictures.Cookbook,
        Levels.FilmPictures.Cookbook,
        Valley.ValleyMap.Book,
    ];
}
