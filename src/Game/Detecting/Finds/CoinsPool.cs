using System.Data.Common;

namespace Coilwalker.Game.Detecting;

/// <summary>The scene's way to the finds database. Outdoors it also keeps the finds around the player as scene objects.</summary>
public sealed partial class CoinsPool : Component
{
    private FindsDatabase? _database;

    private FindsDatabase Database => _database ?? throw new InvalidOperationException("The finds database is not connected.");

    public void ConnectToBase() => _database ??= FindsDatabase.OfMap(MapID.getInstance().CurMapScene);

    /// <summary>The finds buried in an area, or null when they cannot be read. Safe on a worker thread.</summary>
    public List<BuriedFind>? GetCoins(Rect area)
    {
        List<BuriedFind>? finds = null;
        Attempt("Error retrieving coins: ", () => finds = Database.Within(area));
        return finds;
    }

    /// <summary>Where the first find of a type lies or lay; (0, 0) when the map has none.</summary>
    public Vector2 GetCoinParameters(int id)
    {
        ConnectToBase();
        return Database.FirstOf(id)?.Position ?? Vector2.Zero;
    }

    /// <summary>Marks a row gone, by the same road as every other change of the finds.</summary>
    /// <param name="id">The row, not the type.</param>
    public void DisableCoin(int id) => FindsJournal.MarkGone([new FindRow(id)]);

    public void RestoreCoins() => Attempt("Error while restoring coins: ", () =>
    {
        ConnectToBase();
        Database.BuryAll();
    });

    /// <summary>Puts the targets of running quests into the ground and takes all others out. Safe on a worker thread.</summary>
    public void SetQuestTargets(IReadOnlyList<int> curQuestsTargets, IReadOnlyList<int> otherQuestsTargets) =>
        Database.SetTypes(buried: curQuestsTargets, gone: otherQuestsTargets);

    protected override void OnCreated() => CharacterManager.OnMainCharacterCreated += GetCharacterObject;

    protected override void OnStart()
    {
        ConnectToBase();
        if (FindsDatabase.TakeRefreshed(MapID.getInstance().CurMapScene))
            PutBackWhatTheBagHolds();

        // What a game that died left unwritten comes first, so that nothing reads a find that is already in the bag.
        FindsJournal.Write();

        // The quests decide which of their finds may be dug now.
        SaveAndLoad.instance?.SetupCoinQuestStatuses();
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

    /// <summary>
    /// A copy laid out afresh has every find in the ground again. A find in the bag that is the only one of its kind is
    /// known to be that row, so it is taken out again; the journal and the quest-target pass that follow do the rest.
    /// </summary>
    private void PutBackWhatTheBagHolds() => Attempt(
        "Error while disabling coin: ",
        () => Database.RemoveSoleRowsOf(MainScript.instance?.backpackScript?.bagValueCurList ?? []));

    private static void Attempt(string complaint, Action statement)
    {
        try
        {
            statement();
        }
        catch (Exception failure) when (failure is DbException or IOException or InvalidOperationException or OverflowException)
        {
            Log.Error(complaint + failure.Message);
        }
    }
}
