namespace Coilwalker.Game.Foundation;

/// <summary>
/// The current map, and the rule that gives each map its own keys and tables: its number is appended, except for 0.
/// </summary>
public sealed class MapID
{
    private static MapID? instance;

    private MapID() => ReloadPrefs();

    public string CurMapScene { get; set; } = "";

    public static MapID getInstance() => instance ??= new MapID();

    /// <summary>The current map's form of one key or asset name.</summary>
    public static string Key(string baseKey) => getInstance().SB(baseKey);

    /// <summary>Runs the words together and appends the map's suffix. On map 0 a single word costs no allocation.</summary>
    public string SB(params ReadOnlySpan<string> words) => AppendText(words) + CurMapScene;

    public string AppendText(params ReadOnlySpan<string> words) => string.Concat(words);

    public void ReloadPrefs() => CurMapScene = Settings.GetInt(SaveKeys.CurMapScene) is not 0 and var map ? map.ToText() : "";
}
