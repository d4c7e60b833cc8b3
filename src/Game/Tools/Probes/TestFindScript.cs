namespace Coilwalker.Game.Tools;

/// <summary>Looks for the tip of the character's left index finger by its path under the character, and says whether it is there.</summary>
public sealed class TestFindScript : Component
{
    public SceneObject? character { get; set; }

    /// <summary>The names from below the character down to the bone, joined by "/".</summary>
    public string bonePath { get; set; } = "";

    public SceneObject? hand { get; private set; }

    /// <summary>Follows the path one name at a time, as an editor's path does.</summary>
    public static SceneObject? FindPath(SceneObject root, string path)
    {
        SceneObject? node = root;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.Children.FirstOrDefault(child => child.Name == name);
        return node == root ? null : node;
    }

    protected override void OnStart()
    {
        hand = character is null ? null : FindPath(character, bonePath);
        Log.Info(hand is null ? "NOT FIND!" : "ITS FIND!");
    }
}
