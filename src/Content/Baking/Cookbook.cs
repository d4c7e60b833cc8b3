namespace Coilwalker.Content.Baking;

/// <summary>One file to bake. <paramref name="Make"/> runs on any thread, without a world, and always gives the same bytes.</summary>
/// <param name="File">The asset path with its extension, such as "Finds/12.png".</param>
public sealed record Recipe(string File, Func<byte[]> Make);

public enum Packing
{
    /// <summary>Into a bundle on the bundled shelf.</summary>
    Bundled,

    /// <summary>Into a bundle on the built-in shelf, for what the boot scene shows before the bundles are ready.</summary>
    BuiltIn,

    /// <summary>As plain files in the packaged folder.</summary>
    Loose,
}

/// <summary>Recipes that are baked together, again whenever one of their sources has changed.</summary>
/// <param name="Name">The name of the bundle.</param>
/// <param name="Sources">The files and folders that decide the result, relative to the repository.</param>
public sealed record Cookbook(string Name, string[] Sources, Func<IEnumerable<Recipe>> Recipes)
{
    public Packing Packing { get; init; }
}
