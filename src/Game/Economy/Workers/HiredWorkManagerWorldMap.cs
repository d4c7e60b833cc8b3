namespace Coilwalker.Game.Economy;

/// <summary>The dialog of the valley in which a worker who waits there offers himself for hire.</summary>
public sealed class HiredWorkManagerWorldMap : Component
{
    /// <summary>Shown for a while after a hire: the worker waits at the camp.</summary>
    public const int HiredHintWord = 417;

    private const float HintSeconds = 7;

    public delegate void OnHireId(int id);

    public static event OnHireId? onPersonHired;

    public static HiredWorkManagerWorldMap? instance { get => field.OrNull(); private set; }

    public SceneObject? dialogButton { get; set; }

    public SceneObject? DialogButton => dialogButton;

    public SceneObject? dialogPanel { get; set; }

    public Label? welcomeText { get; set; }

    public Label? personInfo { get; set; }

    public Label? personName { get; set; }

    public Label? personPrice { get; set; }

    public Picture? personIcon { get; set; }

    public Button? hireButton { get; set; }

    public List<HiredPerson> hiredPersons { get; private set; } = [];

    /// <summary>The worker whose trigger the player entered last.</summary>
    public int curMan { get; private set; }

    public void ShowDialogButton(int indx)
    {
        curMan = indx;
        dialogButton?.Show();
    }

    public void HideDialogButton()
    {
        dialogButton?.Hide();
        dialogPanel?.Hide();
    }

    /// <summary>Opens the dialog of the worker at hand, or closes it when it is open.</summary>
    public void _OnButtonShowDialogPanel()
    {
        if (dialogPanel is null)
            return;

        if (dialogPanel.IsActive)
        {
            dialogPanel.Hide();
            return;
        }

        if (dialogButton is { IsActive: false } || Person(curMan) is null)
            return;

        Fill();
        dialogPanel.Show();
        // As with a quest's dialog, only the action key, which closes it, still works behind it.
        InputHandleManager.Instance?.BlockWhileShown(dialogPanel, blocksKeys: true);
        AnaliticsData.progress.sendAnalitics("HiredDialogShow", new() { ["ID"] = curMan });
    }

    public void _OnButtonHire()
    {
        int i = curMan;
        if (Person(i) is not { } person || WorkerKeys.IsHired(i))
            return;

        // The button is off while the coins are short; a key pressed meanwhile must not buy on credit either.
        if (Settings.GetInt(SaveKeys.Score) < person.price)
            return;

        using (Settings.Transaction())
        {
            Settings.SetInt(WorkerKeys.Hired(i), 1);
            (SaveAndLoad.instance ?? MainScript.instance?.SaveAndLoad)?.SetPlayerScoreCoins(-person.price);
        }

        dialogPanel?.Hide();
        onPersonHired?.Invoke(i);
        HintManager.instance?.ShowHint(HiredHintWord, HintSeconds);
        AnaliticsData.progress.sendAnalitics("HiredBought", new() { ["ID"] = i });
        AnaliticsData.progress.sendAnalitics("CurrencySpend", new()
        {
            ["Source"] = nameof(CurrencySpend.BuyHired),
            ["ItemName"] = "Hired_" + i.ToText(),
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
            ["Count"] = person.price,
        });
    }

    protected override void OnCreated()
    {
        instance = this;
        Listen(() => LanguageScript.onLanguageChanged += ReadAgain, () => LanguageScript.onLanguageChanged -= ReadAgain);
    }

    protected override void OnStart()
    {
        hiredPersons = GetInfoMercenaries.xml.getData();
        dialogButton?.Hide();
        dialogPanel?.Hide();
    }

    private HiredPerson? Person(int i) => i >= 0 && i < hiredPersons.Count ? hiredPersons[i] : null;

    private void ReadAgain(SceneObject _)
    {
        hiredPersons = GetInfoMercenaries.xml.getData();
        if (dialogPanel is { IsActive: true })
            Fill();
    }

    private void Fill()
    {
        if (Person(curMan) is not { } person)
            return;

        welcomeText?.Text = person.personStartText;
        personName?.Text = person.personName;
        personPrice?.Text = person.price.ToText();
        personIcon?.Sprite = person.icon;
        hireButton?.Interactable = Settings.GetInt(SaveKeys.Score) >= person.price;
    }
}
