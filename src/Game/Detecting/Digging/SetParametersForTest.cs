namespace Coilwalker.Game.Detecting;

/// <summary>
/// The developer's button that puts a find of an ordinary type into the bag, as a kept find goes in, so that the bag,
/// the sale and the quests can be tried without digging. It sits beside the scene's controller.
/// </summary>
public sealed class SetParametersForTest : Component
{
    public const string AddedLine = "ADD FINDS IN BAG!";

    /// <summary>The types from 0 to this one are no quest's target.</summary>
    private const int HighestType = 198;

    public MainScript? mainScript { get; private set; }

    /// <summary>A full bag refuses the find, and says so, as it does after a dig.</summary>
    public void AddFind()
    {
        if (mainScript?.CheckNewCoinInBag(Chance.Whole(0, HighestType)) == true)
            Log.Info(AddedLine);
    }

    protected override void OnStart() => mainScript = Owner.Get<MainScript>();
}
