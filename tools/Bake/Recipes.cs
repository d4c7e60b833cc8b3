using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Coilwalker.Content.Baking;

namespace Coilwalker.Bake;

/// <summary>Picks recipes and runs them on all cores.</summary>
internal static class Recipes
{
    public static IEnumerable<Recipe> Matching(string pattern) =>
        Cookbooks.All.SelectMany(book => book.Recipes()).Where(recipe => Regex.IsMatch(recipe.File, pattern));

    /// <summary>Recipes differ wildly in cost, so each core takes one at a time.</summary>
    public static List<(string File, byte[] Bytes)> Make(IEnumerable<Recipe> recipes) =>
    [
        .. Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .Select(recipe => (recipe.File, recipe.Make())),
    ];

    public static void Save(IEnumerable<Recipe> recipes, string folder)
    {
        foreach ((string file, byte[] bytes) in Make(recipes))
        {
            string path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
