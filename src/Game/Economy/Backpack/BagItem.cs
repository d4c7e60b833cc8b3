namespace Coilwalker.Game.Economy;

/// <summary>
/// One slot of the bag, or of the sale window. A tap opens the find's info panel; a flick that scrolls the list does
/// not. A sale slot hides its sale controls for a quest's target, and shows its marker instead.
/// </summary>
public sealed class BagItem : FindSlot, IPressable
{
    /// <summary>Movement in the last frame before the release, in pixels, above which it was a drag.</summary>
    public const float DragMovement = 5;

    private const int ClickSound = 0;

    /// <summary>The sale window, on a slot of the sale window.</summary>
    public FindsSaleScript? findsSaleScript { get; set; }

    /// <summary>The name and price on a sale slot.</summary>
    public Label? Name { get; set; }

    public Label? Price { get; set; }

    public Toggle? toggle { get; set; }

    public bool selected { get; set; }

    [field: NotCopied]
    public bool pressed { get; private set; }

    [field: NotCopied]
    public bool drug { get; private set; }

    public SceneObject? curButtonSell { get; set; }

    /// <summary>Says that a quest waits for this find.</summary>
    public SceneObject? questItem { get; set; }

    /// <summary>Stamped over a sale slot whose find has just been sold.</summary>
    public SceneObject? soldMark { get; set; }

    public void Fill(FindInfo find, SceneObject? panel)
    {
        (id, name, price, description, sound) = (find.Id, find.Name, find.Price, find.Description, find.Material);
        logo?.Sprite = find.Picture;
        descriptions = panel;
    }

    /// <summary>Stamps the slot as sold, and takes its sale controls away.</summary>
    public void ShowSold()
    {
        soldMark?.Show();
        curButtonSell?.Hide();
        toggle?.Owner.Hide();
    }

    /// <summary>Opens the info panel on this find.</summary>
    public void InfoCoin()
    {
        CatalogFavorites.singleton?.curId = id;
        ShowInfoPanel();
    }

    /// <summary>The handler of the slot's tick.</summary>
    public void SelectItem()
    {
        if (toggle is not null)
            selected = toggle.IsOn;
        findsSaleScript?.CheckSale();
    }

    /// <summary>Chooses this find alone for the next sale.</summary>
    public void SellCurFind() => findsSaleScript?.mainScript?.backpackScript?.SellCurFind(id);

    void IPressable.OnPressed(PointerEvent pointer) => StartRoutine(Tap());

    void IPressable.OnReleased(PointerEvent pointer)
    {
        if (pointer.Movement.Length() > DragMovement)
            drug = true;
        pressed = false;
    }

    protected override void OnStart()
    {
        if (curButtonSell is null || toggle is null || questItem is null)
            return;

        bool sellable = XMLItems.xml.checkQuestsData("Target", id.ToText());
        curButtonSell.Shown = sellable;
        toggle.Owner.Shown = sellable;
        questItem.Shown = !sellable;
    }

    private IEnumerable<Wait> Tap()
    {
        (pressed, drug) = (true, false);
        while (pressed)
            yield return Wait.NextFrame;

        if (drug)
            yield break;

        InfoCoin();
        if (findsSaleScript is not null)
            findsSaleScript.mainScript?.ButtonSound(ClickSound);
    }
}
