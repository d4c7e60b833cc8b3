namespace Coilwalker.Game.Economy;

/// <summary>The info panel of one find in the bag: its picture, name, price, metal and story, and a way to throw it away.</summary>
public sealed class BagDescriptions : Component
{
    private const int IronWord = 4406;
    private const int LeadWord = 4407;
    private const int CopperWord = 4408;
    private const int SilverWord = 4409;

    public MainScript? MainScript { get; set; }

    public BackpackScript? backpackScript { get; set; }

    /// <summary>The find shown.</summary>
    public int Id { get; private set; } = -1;

    public Picture? Logo { get; set; }

    public Label? Name { get; set; }

    public Label? Price { get; set; }

    public Label? Description { get; set; }

    /// <summary>The metal that the detector reads, and its signal value.</summary>
    public Label? Material { get; set; }

    public Label? Signal { get; set; }

    /// <summary>Refuses to throw away what a quest waits for.</summary>
    public SceneObject? QuestCoinErrorWindow { get; set; }

    /// <summary>The word for the metal that a signal value tells, from iron under 30 to silver and gold from 80.</summary>
    public static int MetalWord(int signal) => signal switch
    {
        < 30 => IronWord,
        < 45 => LeadWord,
        < 80 => CopperWord,
        _ => SilverWord,
    };

    public void ShowInfo(int id, Sprite? picture, string name, string price, string description, string material = "")
    {
        Id = id;
        Logo?.Sprite = picture;
        LanguageScript.SetText(Name, name);
        Price?.Text = price;
        LanguageScript.SetText(Description, description);
        Signal?.Text = material;
        if (material.ToInt() is { } signal && LanguageScript.singleton is { } words)
            LanguageScript.SetDecoratedText(Material, words.GetTranslation(MetalWord(signal)));
    }

    /// <summary>Throws the find away, unless a quest waits for it.</summary>
    public void DelCoin()
    {
        if (backpackScript is not { } bag)
            return;

        if (!bag.CheckCoin(Id.ToText()))
        {
            QuestCoinErrorWindow?.Show();
            Owner.Hide();
            return;
        }

        if (MainScript is { } main)
            main.DelCoin(Id);
        else
            bag.DelBagValue(Id);
        bag.SaveBagValue();
        bag.UpdateBackpackItem(true);
        Owner.Hide();
    }
}
