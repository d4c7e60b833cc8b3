namespace Coilwalker.Game.Economy;

// The slots of the bag window, and of the sale window in the camp: one for each find, then the empty ones.
public sealed partial class BackpackScript
{
    /// <summary>
    /// Rebuilds the slots when there are none yet, or when asked to and the bag has changed since; the fill label is
    /// refreshed in any case.
    /// </summary>
    public void UpdateBackpackItem(bool updateBackpackUI)
    {
        int capacity = Capacity;
        int size = bagValueCurList.Count;
        if (!backpackSlotsCreated || (updateBackpackUI && !bagValueCurList.SequenceEqual(bagValueLastUpdateList)))
            RebuildSlots(capacity, size);

        BagValueUI?.Text = size.ToText() + "/" + capacity.ToText();
    }

    private bool HasSaleSlots => MainScript is not { itsMainGameScene: true } && SaleItems is not null;

    private void RebuildSlots(int capacity, int size)
    {
        RemoveSlots(BackpackItems, SlotName, EmptySlotName);
        if (HasSaleSlots)
            RemoveSlots(SaleItems, SaleSlotName, EmptySaleSlotName);

        for (int position = 0; position < size; position++)
            AddSlots(bagValueCurList[position], position);

        // A bag that holds more than it can, after a smaller one was put on, has no room left to show.
        for (int empty = 0; empty < capacity - size; empty++)
        {
            if (BItemNool is not null)
                Clone(BItemNool, BackpackItems);
            if (HasSaleSlots && SaleNool is not null)
                Clone(SaleNool, SaleItems);
        }

        bagValueLastUpdateList = [.. bagValueCurList];
        backpackSlotsCreated = true;
    }

    private static void RemoveSlots(SceneObject? container, string template, string emptyTemplate)
    {
        foreach (SceneObject slot in container?.Children.ToList() ?? [])
        {
            if (slot.Name != template && slot.Name != emptyTemplate)
            {
                // Destruction waits for the end of the frame, and the new slots must not come after the old.
                slot.Hide();
                slot.SetParent(null);
                slot.Destroy();
            }
        }
    }

    private void AddSlots(int id, int position)
    {
        SceneObject? slot = BItem is null ? null : Clone(BItem, BackpackItems);
        SceneObject? saleSlot = HasSaleSlots && SaleItem is not null ? Clone(SaleItem, SaleItems) : null;

        XMLItems table = XMLItems.xml;
        string language = Settings.GetText(SaveKeys.Language);
        var find = new FindInfo(
            id,
            table.getCoinsData(FindKey(id, "Name_" + language)),
            table.getCoinsData(FindKey(id, "Price")),
            table.getCoinsData(FindKey(id, "Description_" + language)),
            table.getCoinsData(FindKey(id, "Material")),
            Picture(id, position));

        slot?.Get<BagItem>()?.Fill(find, BackpackItemDescriptions);
        if (saleSlot?.Get<BagItem>() is { } sale)
        {
            sale.Fill(find, SaleItemDescriptions);
            sale.Price?.Text = find.Price;
            LanguageScript.SetText(sale.Name, find.Name);
        }
    }

    private static Sprite? Picture(int id, int position)
    {
        if (BundleResources.Load<Sprite>(EraserManager.FindPicturePath(id)) is { } picture)
            return picture;

        string line = "UpdateBackpackItem ERROR id: " + id.ToText() + " | [" + position.ToText() + "] otkuda: -";
        Log.Warning(line);
        Outside.CrashReports.Note(line);
        return null;
    }

    private static SceneObject? Clone(SceneObject template, SceneObject? container)
    {
        if (container is null)
            return null;

        SceneObject slot = template.Duplicate();
        slot.Show();
        return slot.Spawn(container);
    }
}

/// <summary>What a slot and the info panel show of one find.</summary>
public sealed record FindInfo(int Id, string Name, string Price, string Description, string Material, Sprite? Picture);
