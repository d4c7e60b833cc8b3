namespace Coilwalker.Content.Baking;

/// <summary>Everything that the build bakes.</summary>
public static class Cookbooks
{
    public static IReadOnlyList<Cookbook> All =>
    [
        AuthoredFiles.Tables,
        AuthoredFiles.In("voices", "Sounds"),
        Sounds.SoundBooks.Effects,
        Sounds.SoundBooks.Events,
    ];
}
