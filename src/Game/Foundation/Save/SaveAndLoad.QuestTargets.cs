namespace Coilwalker.Game.Foundation;

// The quests' finds in the ground and in the bag. A quest's find may be dug only while its quest wants it, and the bag
// holds a quest's find only while its quest is waiting for it to be handed in.
public sealed partial class SaveAndLoad
{
    /// <summary>Table rows read between two pauses of the pass, which spreads the reading over frames.</summary>
    private const int RowsPerFrame = 5;

    /// <summary>True once the first pass of the game has handed its lists to the finds database. Never false again.</summary>
    public static bool QuestsFindsPrepared { get; private set; }

    /// <summary>Rows read since the last pause; shared by passes that overlap.</summary>
    public int pauseFrame { get; private set; }

    /// <summary>Sorts every quest's find into wanted now and not wanted, makes the bag agree, and tells the database.</summary>
    public void SetupCoinQuestStatuses() => StartRoutine(SortQuestFinds());

    private static BackpackScript? Bag => MainScript.instance?.backpackScript;

    private IEnumerable<Wait> SortQuestFinds()
    {
        yield return Wait.EndOfFrame;
        pauseFrame = 0;
        int curQuestTarget = Settings.GetInt(MapID.Key(SaveKeys.QuestTarget));
        List<int> wanted = [];
        List<int> others = [];

        foreach (QuestEntry quest in QuestEntry.ReadAll(XMLItems.QuestsTable))
        {
            SortMain(quest.Target, curQuestTarget, wanted, others);
            if (++pauseFrame >= RowsPerFrame)
            {
                yield return Wait.EndOfFrame;
                pauseFrame = 0;
            }
        }

        yield return Wait.EndOfFrame;
        pauseFrame = 0;
        foreach (QuestEntry quest in QuestEntry.ReadAll(XMLItems.SideQuestsTable))
        {
            SortSide(quest.Target, QuestScript.SideState(quest.Id), wanted, others);
            if (++pauseFrame >= RowsPerFrame)
            {
                yield return Wait.EndOfFrame;
                pauseFrame = 0;
            }
        }

        yield return Wait.EndOfFrame;
        if (Scenes.Find<CoinsPool>() is { } pool && others.Count > 0)
            Jobs.Run(() => pool.SetQuestTargets(wanted, others));
        Bag?.SaveBagValue();
        Bag?.UpdateBackpackItem(true);
        QuestsFindsPrepared = true;
    }

    private void SortMain(int target, int curQuestTarget, List<int> wanted, List<int> others)
    {
        int status = QuestScript.Status;
        if (target != curQuestTarget)
        {
            others.Add(target);
            Bag?.DelFindFromBag(target);
        }
        else if (status == QuestScript.Found)
        {
            others.Add(target);
            PutBack(target);
        }
        else
        {
            wanted.Add(target);
        }
    }

    private void SortSide(int target, int state, List<int> wanted, List<int> others)
    {
        switch (state)
        {
            case QuestScript.Taken:
                wanted.Add(target);
                Bag?.DelFindFromBag(target);
                break;
            case QuestScript.Found:
                others.Add(target);
                PutBack(target);
                break;
            default:
                others.Add(target);
                Bag?.DelFindFromBag(target);
                break;
        }
    }

    /// <summary>A quest that has its find must have it in the bag; a full bag says so and the find counts as found all the same.</summary>
    private void PutBack(int target)
    {
        if (Bag is not { } bag || bag.CheckCoinInBag(target))
            return;

        MainScript.instance?.CheckNewCoinInBag(target);
        SaveProgress(SaveKeys.FindCoin(target), 1);
    }
}
