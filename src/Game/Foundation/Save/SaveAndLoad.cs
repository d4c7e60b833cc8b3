namespace Coilwalker.Game.Foundation;

/// <summary>The one way to record progress: it stores a value, makes it durable at once, and refreshes what shows it.</summary>
[RunOrder(-50)]
public sealed partial class SaveAndLoad : Component
{
    public const string CoinsAddedTrigger = "addCoins";

    public static SaveAndLoad? instance { get => field.OrNull(); private set; }

    /// <summary>Shows the player's coins.</summary>
    public Label? InfoPanel { get; set; }

    /// <summary>Shows the player's coins in the backpack.</summary>
    public Label? BagPanel { get; set; }

    public static void SetNeedSync(bool status) => Settings.SetInt(SaveKeys.NeedSync, status ? 1 : 0);

    /// <summary>A name that <see cref="ProgressKey"/> does not know is not stored.</summary>
    public void SaveProgress(string name, string value)
    {
        SetNeedSync(true);
        if (ProgressKey.For(name) is not { } key)
            return;

        if (!key.TryStore(value))
        {
            Log.Warning($"{name} was not saved, because '{value}' is not a number of its kind.");
            return;
        }

        Settings.Flush();
        Refresh(name, value);
    }

    public void SaveProgress(string name, int value) => SaveProgress(name, value.ToText());

    /// <summary>Adds coins, or takes them away. There is no lower bound: whoever spends checks the balance first.</summary>
    public void SetPlayerScoreCoins(int newCoins) => SaveProgress(SaveKeys.Score, Settings.GetInt(SaveKeys.Score) + newCoins);

    protected override void OnCreated()
    {
        instance = this;
        DownloadBundlesScript.WhenLoaderIsOpen(LoadProgressAfterBundlesReady);
    }

    private static void RefreshItems(CurItemActive items, string name)
    {
        // The shop stores an item's values one by one, and the last of them brings the item on show.
        Action? refresh = name switch
        {
            SaveKeys.DetectorError => (Action)items.SetDetector + items.SetCoil,
            SaveKeys.CoilDiameter => items.SetCoil,
            SaveKeys.PinpointerId => items.SetPinpointer,
            SaveKeys.LampDiameter => items.SetLamp,
            SaveKeys.BagId => items.SetBag,
            SaveKeys.TentId => items.SetTent,
            SaveKeys.HatId => items.SetHat,
            SaveKeys.JacketId => items.SetJacket,
            SaveKeys.PantId => items.SetPant,
            SaveKeys.ShoesId => items.SetShoes,
            SaveKeys.ShovelId => items.SetShovels,
            _ => null,
        };
        refresh?.Invoke();
    }

    private void Refresh(string name, string value)
    {
        // The detectors first: showing the detector and its coil then works the coil's bonus in.
        RefreshDetectors(name);
        if (Owner.Get<CurItemActive>() is { } items)
            RefreshItems(items, name);

        switch (name)
        {
            case SaveKeys.Score:
                InfoPanel?.Text = value;
                InfoPanel?.Owner.Get<Animator>()?.Fire(CoinsAddedTrigger);
                BagPanel?.Text = value;
                break;
            case SaveKeys.BagValue or SaveKeys.BagValueCur:
                MainScript.instance?.backpackScript?.UpdateBackpackItem(false);
                break;
        }
    }
}
