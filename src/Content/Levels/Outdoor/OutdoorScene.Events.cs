using Coilwalker.Content.Finds;
using Coilwalker.Content.Seasons;

namespace Coilwalker.Content.Levels;

// The seasonal events: each has an object with its manager, its spawner of finds and its window, and shows its round
// button in the HUD's mini panel, under the map's, while it runs. An icon stands half its width right of its slot. The spring event of fixed dates has its own.
public sealed partial class OutdoorScene
{
    private void AddEvents()
    {
        SceneObject slots = Ui.Column(Ui.Box("Slot0", 104, 104), Ui.Box("Slot1", 104, 104)).Named("MiniPanel").Spaced(60)
            .Fitted().Pinned(Anchor.UpperRight, -92, -230);
        _walking.Hud.Panel.AddChild(slots.With(new MiniPanel { slots = [.. slots.Children] }));

        var today = DateOnly.FromDateTime(Clock.Now);
        EventManagerMain winter = AddEvent("WinterEvent", SeasonalEvents.WinterEvent(today), Icons.Gift);
        winter.OnEventIsActive += LetSnowLie;
        AddEvent("SpringEvent", SeasonalEvents.SpringEvent(today), Icons.Star);
        _roots.Add(EasterOfFixedDates());
        _roots.Add(new SceneObject("SeasonalDecor").With(SeasonalDecor.ForTheEvents()).With(SeasonalDecor.ForTheSpringOfFixedDates()));
    }

    /// <summary>While the winter's event runs, snow lies over the valley, and the grass and the crops are frosted.</summary>
    private static void LetSnowLie() => Atmosphere.Current?.Snow = 1;

    private EventManagerMain AddEvent(string name, EventData data, Sprite icon)
    {
        var rules = new EventControllerUI { Enabled = false };
        var window = new EventWindow(rules, name, icon);
        _windows.With(window.Window, window.Info, window.Reward);
        var manager = new EventManagerMain { EventData = data, iconEvent = window.Icon };
        _walking.Hud.Panel.AddChild(window.Icon);
        _roots.Add(new SceneObject(name).With(
            manager,
            new EventControllerSpawn { Enabled = false, EventFindTemplate = new Template(EventFind) },
            rules));
        return manager;
    }

    /// <summary>An unseen find like any other, which names no row of the finds database.</summary>
    private static SceneObject EventFind()
    {
        SceneObject find = FindObjects.Find(0);
        find.Require<CoinScript>().idGlobal = -1;
        return find;
    }

    /// <summary>Its finds, pools and rows are set here; outside its days it only stays disabled.</summary>
    private SceneObject EasterOfFixedDates()
    {
        List<SceneObject> finds = [.. SeasonalEvents.SpringFinds.Select(id => EventFind(id, EventName.Easter))];
        List<SceneObject> pools = [.. finds.Select(find => new SceneObject(find.Name))];
        var manager = new EasterManager();
        var rules = new EasterControllerUI { Enabled = false };
        var window = new EasterWindow(rules, manager);
        _windows.With(window.Window, window.Info, window.Reward);
        _walking.Hud.Panel.AddChild(window.Icon).Pinned(Anchor.UpperRight, -40, -420);
        return new SceneObject("EasterOfFixedDates").With(
                manager,
                new EasterControllerSpawn { Enabled = false, EventFinds = finds, EventFindsPool = pools },
                rules)
            .With(new SceneObject("Finds").With(finds), new SceneObject("Pools").With(pools));
    }

    private static SceneObject EventFind(int id, EventName name)
    {
        SceneObject find = FindObjects.Find(id);
        find.LocalPosition = new Vector3(EventControllerSpawn.Aside.X, 0, EventControllerSpawn.Aside.Y);
        CoinScript values = find.Require<CoinScript>();
        (values.idGlobal, values.Depth, values.EventName) = (-1, MathF.Round(values.Depth), name);
        return find;
    }
}
