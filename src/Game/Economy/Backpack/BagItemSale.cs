namespace Coilwalker.Game.Economy;

/// <summary>A slot that only opens the info panel on its find.</summary>
public sealed class BagItemSale : Component
{
    public int id { get; set; }

    public Picture? logo { get; set; }

    public string name { get; set; } = "";

    public string price { get; set; } = "";

    public string description { get; set; } = "";

    public string sound { get; set; } = "";

    public SceneObject? descriptions { get; set; }

    public void InfoCoin()
    {
        descriptions?.Show();
        descriptions?.Get<BagDescriptions>()?.ShowInfo(id, logo?.Sprite, name, price, description, sound);
    }
}
