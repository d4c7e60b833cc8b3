namespace Coilwalker.Game.Detecting;

// Finds on their way into the bag and out of it.
public sealed partial class MainScript
{
    public BackpackScript? backpackScript { get; internal set; }

    /// <summary>Says that the bag is full.</summary>
    public SceneObject? BackpackItemFull { get; internal set; }

    /// <summary>Puts the find in the bag if there is room; a full bag says so and refuses it.</summary>
    public bool CheckNewCoinInBag(int id)
    {
        if (backpackScript is not { } bag)
            return false;

        int capacity = Settings.GetInt(MapID.Key(SaveKeys.BagValue));
        int used = bag.bagValueCurList.Count;
        if (capacity - used <= 0)
        {
            BackpackItemFull?.Show();
            return false;
        }

        return AddNewCoinInBag(id, capacity, used);
    }

    /// <summary>Always true. The find that takes the last place says that the bag is now full.</summary>
    public bool AddNewCoinInBag(int id, int capacity, int used)
    {
        if (backpackScript is not { } bag)
            return false;

        bag.bagValueCurList.Add(id);
        bag.SaveBagValue();
        QuestScript.instance?.SetStatusCurQuest(id);
        if (capacity == used + 1)
            BackpackItemFull?.Show();
        return true;
    }

    public void DelCoin(int id) => backpackScript?.DelBagValue(id);

    public bool CheckCoinInBag(int id) => backpackScript?.CheckCoinInBag(id) ?? false;
}
