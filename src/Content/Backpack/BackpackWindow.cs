using Coilwalker.Content.Levels;
using Words = Coilwalker.Content.Backpack.BackpackWords;

namespace Coilwalker.Content.Backpack;

/// <summary>
/// The bag window of the camp and of the valley: a grid of slots on the left, one for each find and then the empty
/// ones, and on the right the find that was tapped. It brings the notices that a full bag and a promised find give.
/// </summary>
public static partial class BackpackWindow
{
    private const float SlotSize = 150;

    /// <summary>Puts the backpack on the scene's "Scripts" object and its windows on the canvas.</summary>
    public static BackpackScript AddTo(SceneScripts scripts, MainScript main, SceneObject windows)
    {
        SceneObject promised = Ui.Dialog("PromisedFind", Words.Promised, Ui.Picture(Icons.Quest), Ui.Paragraph(Words.PromisedWhy))
            .Closable().Hidden();
        SceneObject full = Ui.Dialog("BagFull", Words.BagFull, Ui.Picture(Icons.Bag), Ui.Paragraph(Words.BagFullAdvice))
            .Closable().Hidden();

        SceneObject slots = Ui.Grid(SlotSize, SlotSize, Slot(), EmptySlot()).Spaced(16).With(new ReadingOrder());
        var backpack = new BackpackScript
        {
            MainScript = main,
            SaveAndLoad = scripts.Progress,
            BackpackItems = slots,
            BItem = slots.Find(BackpackScript.SlotName),
            BItemNool = slots.Find(BackpackScript.EmptySlotName),
        };
        var panel = new BagDescriptions { MainScript = main, backpackScript = backpack, QuestCoinErrorWindow = promised };
        SceneObject details = Details(panel);
        backpack.BackpackItemDescriptions = details.Find("Find");

        SceneObject fill = Ui.Amount(Icons.Bag, Caption.Blank, Lettering.Heading).Giving(out Label fillLabel);
        backpack.BagValueUI = fillLabel;
        SceneObject grid = Ui.Column(Ui.Line(fill), Ui.Scrolling("Slots", slots)).Named("Bag").Spaced(12).Growing().Filling();

        SceneObject window = Ui.Window("Backpack", HudWords.Backpack, new Vector2(1640, 900),
                Ui.Row(grid, Ui.Patch("Seam", Theme.Pencil.WithAlpha(0.25f)).Sized(2, 0).Filling(), details)
                    .Named("Halves").Spaced(36).Growing().Filling().With(new ReadingOrder()))
            .Closable()
            .Hidden();

        main.backpackScript = backpack;
        main.BackpackItem = window;
        main.BackpackItemFull = full;
        scripts.Root.Add(backpack);
        windows.With(window, full, promised);
        return backpack;
    }

    /// <summary>A find's slot: its picture on a card. A tap is told from a flick of the list by its slot.</summary>
    private static SceneObject Slot()
    {
        SceneObject picture = Ui.Picture(null, SlotSize - 26).Pinned(Anchor.MiddleCentre);
        return Ui.Box(BackpackScript.SlotName, SlotSize, SlotSize, picture)
            .On(Skins.Card)
            .Clickable(null)
            .With(new BagItem { logo = picture.Require<Picture>() })
            .Hidden();
    }

    private static SceneObject EmptySlot() =>
        Ui.Box(BackpackScript.EmptySlotName, SlotSize, SlotSize,
                Ui.Picture(Icons.Bag, 70).Tinted(Theme.Pencil.WithAlpha(0.18f)).Pinned(Anchor.MiddleCentre))
            .With(new Picture { Sprite = Skins.Well, Color = Color.White.WithAlpha(0.55f) })
            .Hidden();
}
