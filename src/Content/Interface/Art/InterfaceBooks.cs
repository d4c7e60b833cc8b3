/*
 * Gathers the artworks of Skins, Glyphs and Icons into the "theme" cookbook, through a function
 * that lists the recipes only when it is called.
 */
using Coilwalker.Content.Baking;

namespace Coilwalker.Content.Interface;

/// <summary>The baked art of the interface.</summary>
public static class InterfaceBooks
{
    public const string ArtFolder = "src/Content/Interface/Art";
    public const string PaletteFile = "src/Content/Modelling/Palette.cs";

    public static Cookbook Theme =>
        new("theme", [ArtFolder, PaletteFile], () => Artwork.RecipesOf(typeof(Skins), typeof(Glyphs), typeof(Icons)))
        {
            Packing = Packing.BuiltIn,
        };
}
