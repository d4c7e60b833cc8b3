namespace Coilwalker.Game.Economy;

/// <summary>A slot that shows one find and opens the info panel on it.</summary>
public abstract class FindSlot : Component
{
    public int id { get; set; }

    /// <summary>The slot's picture of the find.</summary>
    public Picture? logo { get; set; }

    public string name { get; set; } = "";

    public string price { get; set; } = "";

    public string description { get; set; } = "";

    /// <summary>The find's signal value, which tells its metal.</summary>
    public string sound { get; set; } = "";

    /// <summary>The info panel that a tap opens.</summary>
    public SceneObject? descriptions { get; set; }

    /// <summary>Opens the info panel, and the window around it, on this slot's find.</summary>
    protected void ShowInfoPanel()
    {
        if (descriptions?.Get<BagDescriptions>() is not { } panel)
            return;

        descriptions.Parent?.Show();
        descriptions.Show();
        panel.ShowInfo(id, logo?.Sprite, name, price, description, sound);
    }
}
