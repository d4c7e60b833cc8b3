/*
 * Turns the drawing methods of this namespace and the list of section icons into recipes for image
 * files. Drawing, rendering and encoding wait inside a recipe's delegate, so listing recipes draws
 * nothing. The id names the file and seeds the render, which ties the look of a picture to its
 * number.
 */
using System.Reflection;
using Coilwalker.Content.Baking;

namespace Coilwalker.Content.Finds;

/// <summary>Bakes the picture of every find, and the icons of the catalogue's sections.</summary>
public static class FindPictures
{
    private const int PictureSize = 384;
    private const int IconSize = 256;

    public static Cookbook Cookbook => new("finds", ["src/Content/Finds/Pictures"], () => [.. Pictures(), .. Icons()]);

    /// <summary>
    /// Methods that aren't public and static are passed over silently, while a tagged one with
    /// parameters or another return type makes CreateDelegate throw.
    /// </summary>
    private static IEnumerable<Recipe> Pictures() =>
        from type in typeof(FindPictures).Assembly.GetTypes()
        where type.Namespace == typeof(FindPictures).Namespace
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
        from find in method.GetCustomAttributes<FindAttribute>()
        orderby find.Id
        select Bake("Finds", find.Id, method.CreateDelegate<Func<Relief>>(), PictureSize);

    /// <summary>
    /// The position in InOrder serves as the id, so reordering the list renames the icons and
    /// changes their seeds.
    /// </summary>
    private static IEnumerable<Recipe> Icons() =>
        SectionIcons.InOrder.Select((draw, section) => Bake("Icons/CatalogFinds", section, draw, IconSize));

    private static Recipe Bake(string folder, int id, Func<Relief> draw, int size) =>
        new($"{folder}/{id.ToText()}.webp", () => draw().Render(size, seed: id).ToWebp(quality: 88));
}
