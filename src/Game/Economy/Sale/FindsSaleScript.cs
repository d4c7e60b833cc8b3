namespace Coilwalker.Game.Economy;

/// <summary>
/// The dealer's counter in the camp: a slot for each find in the bag, each with a tick, a tick for all of them, and
/// the button that sells what is ticked. Every find that may be sold starts ticked.
/// </summary>
public sealed class FindsSaleScript : Component
{
    public MainScript? mainScript { get; set; }

    /// <summary>Holds the sale slots, which the backpack builds.</summary>
    public SceneObject? catalogSaleGrid { get; set; }

    public Button? buttonSell { get; set; }

    public Toggle? toggleSellAll { get; set; }

    /// <summary>Asks the player to wait while the game works out which finds are promised to someone.</summary>
    public SceneObject? waitDataText { get; set; }

    /// <summary>The sale slots, in their order.</summary>
    public IEnumerable<BagItem> SaleSlots =>
        from slot in catalogSaleGrid?.Children ?? []
        where slot.Name == BackpackScript.SaleSlotCloneName
        select slot.Get<BagItem>() into item
        where item is not null
        select item;

    /// <summary>Ticks every slot, or none.</summary>
    public void SetToSale(bool status) => StartRoutine(Ticking(status));

    /// <summary>The handler of the tick for all.</summary>
    public void SelectAll(bool isOn) => SetToSale(isOn);

    public void ResetSelectedStatus() => SetToSale(false);

    /// <summary>The sell button works while any find that may be sold is ticked.</summary>
    public void CheckSale() => buttonSell?.Interactable = SaleSlots.Any(slot => slot.toggle is { IsOn: true, Owner.Shown: true });

    protected override void OnEnabled()
    {
        toggleSellAll?.SetSilently(true);
        SetToSale(true);
    }

    private IEnumerable<Wait> Ticking(bool status)
    {
        // Until the quests have said which finds they are waiting for, a tick could offer one of those for sale.
        while (!SaveAndLoad.QuestsFindsPrepared)
        {
            waitDataText?.Show();
            yield return Wait.NextFrame;
        }

        waitDataText?.Hide();
        int count = 0;
        foreach (BagItem slot in SaleSlots.ToList())
        {
            slot.toggle?.IsOn = status;
            slot.selected = status;
            count++;
        }

        if (!status || count == 0)
            toggleSellAll?.SetSilently(false);

        // A bag of nothing but promised finds has nothing to sell, and says so by its button.
        CheckSale();

        yield return Wait.EndOfFrame;
    }
}
