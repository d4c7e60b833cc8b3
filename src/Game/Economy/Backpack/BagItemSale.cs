namespace Coilwalker.Game.Economy;

/// <summary>A slot that only opens the info panel on its find.</summary>
public sealed class BagItemSale : FindSlot
{
    public void InfoCoin() => ShowInfoPanel();
}
