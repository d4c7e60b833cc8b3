using Coilwalker.Content;
using Coilwalker.Content.Interface;

namespace Coilwalker.Tests;

public sealed partial class ContentLint
{
    /// <summary>Windows that share a title with another of their scene, and why they never stand over it.</summary>
    private static readonly Dictionary<string, string> NeverOverTheirNamesake = new()
    {
        ["TooFewCoins"] = "Ollery answers an offer either with it or with the way shown, never both",
        ["NobodyHired"] = "it opens in the workers' panel's place, which it closes",
        ["SpringEventReward"] = "one seasonal event runs at a time, and each has its own reward window",
        ["EasterReward"] = "one seasonal event runs at a time, and each has its own reward window",
    };

    /// <summary>
    /// Two pages of one title, one over the other, read as the same window opened twice. Every window and dialog of a
    /// scene has a title of its own, except those that show their thing's name, which the rules write in at opening.
    /// </summary>
    [Fact]
    public void No_two_windows_of_a_scene_share_a_title()
    {
        List<string> shared = [];
        foreach (SceneDefinition scene in GameContent.Scenes)
        {
            IEnumerable<(int Word, string Window)> titled =
                from root in scene.Build()
                from title in root.GetAllBelow<WordLabel>(includeHidden: true)
                where title.Owner.Name == "Title" && title.Owner.Parent?.Name == "Banner"
                let window = WindowOf(title.Owner)
                where !NeverOverTheirNamesake.ContainsKey(window)
                select (title.WordId, window);
            shared.AddRange(
                from window in titled.Distinct().GroupBy(pair => pair.Word)
                where window.Count() > 1
                select $"{scene.Name}: {string.Join(", ", window.Select(pair => pair.Window))}");
        }

        Assert.True(shared.Count == 0, string.Join("\n", shared));
    }

    /// <summary>The window is the veil that the page's sheet lies on.</summary>
    private static string WindowOf(SceneObject title)
    {
        SceneObject node = title;
        while (node.Name != "Sheet" && node.Parent is { } parent)
            node = parent;
        return node.Parent?.Name ?? node.Name;
    }
}
