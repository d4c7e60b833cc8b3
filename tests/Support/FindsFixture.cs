using Coilwalker.Content.Finds;

namespace Coilwalker.Tests;

/// <summary>
/// The finds that the tests dig: the shipped database, but with each quest target's row moved to an id that no type has.
/// Shipped, a target's row id is its type, so a rule that took the one for the other would pass every test unseen.
/// </summary>
public static class FindsFixture
{
    /// <summary>A target's row is its type plus this: still below the ordinary rows, and above every type.</summary>
    public const int TargetRowShift = 600;

    private static readonly Lazy<string> Prepared = new(Prepare);

    /// <summary>The row under which the fixture buries a quest's target.</summary>
    public static FindRow RowOf(int target) => new(target + TargetRowShift);

    /// <summary>Puts the fixture where the game keeps the player's copy, before the game first opens it.</summary>
    public static void LayOut(string dataFolder) => File.Copy(Prepared.Value, Path.Combine(dataFolder, FindsDatabase.FileName("")));

    private static string Prepare()
    {
        string file = Path.Combine(Path.GetTempPath(), $"coilwalker-finds-{Environment.ProcessId.ToText()}.bytes");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", FindsDatabase.FileName("")), file, overwrite: true);
        File.SetAttributes(file, FileAttributes.Normal);
        new FindsDatabase(file).ExecuteQuery(
            $"UPDATE coins SET id = id + {TargetRowShift.ToText()} WHERE coin_id >= @first AND coin_id < @tutorial",
            ("@first", FindType.FirstSideTarget),
            ("@tutorial", FindType.TutorialCoin));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => File.Delete(file);
        return file;
    }
}
