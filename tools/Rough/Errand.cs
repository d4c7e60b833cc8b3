using System.Text.Json.Nodes;

namespace Coilwalker.Rough;

/// <summary>
/// Something a player does that changes the save, as the playtest commands that do it, from the camp. Each ends by
/// checking that the game shows it done; after a kill, <see cref="Agrees"/> judges what the files hold.
/// </summary>
public abstract class Errand
{
    public abstract string Name { get; }

    /// <summary>The steps, each of which may be the one during which the game is killed.</summary>
    public abstract IEnumerable<Action> Steps(SteeredGame game, string dataFolder);

    /// <summary>
    /// Whether the files after a kill hold what they held before, or that and the whole of this errand once: if the game
    /// had shown it done, only the latter.
    /// </summary>
    public bool Agrees(Ledger before, Ledger after, bool done) => IsWhole(before, after) || (!done && after == before);

    /// <summary>Whether the files hold the errand done, once, and nothing else changed.</summary>
    public abstract bool IsWhole(Ledger before, Ledger after);

    protected static void Require(bool holds, string what)
    {
        if (!holds)
            throw new RoughFault($"It is not so that {what}.");
    }

    protected static JsonNode Control(JsonNode look, string name) =>
        look["controls"]!.AsArray().Last(control => (string?)control!["name"] == name)!;
}
