using Coilwalker.Content.Sounds;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

// What the vehicles need on the map: the tank with its gauge and its window, and a surface on the water that
// the balloon will not come down on.
public sealed partial class OutdoorScene
{
    /// <summary>The side of the squares in which the water's surface is laid.</summary>
    private const float WaterCell = 4;

    private static readonly Lazy<Rect[]> WaterStrips = new(FindWaterStrips);

    private void AddVehicles()
    {
        var tank = new FuelScript
        {
            curFuelTimeBody = _walking.Hud.Panel.AddChild(FuelGauge(out Slider bar, out Picture fill)).Hidden(),
            curFuelTimeSlider = bar,
            curFuelTimeImage = fill,
            windowFuelLow = _windows.AddChild(LowFuelWindow()),
        };
        _scripts.Root.Add(tank);

        MapScript map = Main.Owner.Require<MapScript>();
        map.fuelScript = tank;
        map.cars?.Add(new VehiclesEnableScript { vehicles = map.cars });
        _roots.Add(WaterSurface());
        _walking.Hud.Panel.AddChild(HintLine.Build(out HintManager hints));
        _scripts.Root.Add(hints);
    }

    /// <summary>Under the battery's: a can over a bar that goes from green to red, shown while the player has a vehicle.</summary>
    private static SceneObject FuelGauge(out Slider bar, out Picture fill)
    {
        SceneObject gauge = Ui.Box("FuelGauge", GaugeWidth, 64,
                Ui.Picture(Icons.FuelCan, 60).Pinned(Anchor.MiddleLeft, -4, 0),
                Ui.Bar("FuelBar", Theme.Good, 100).Sized(GaugeWidth - 100, 20).Pinned(Anchor.MiddleLeft, 70, 0).Giving(out bar))
            .On(Skins.Plate).Pinned(Anchor.UpperLeft, GaugeLeft, -124)
            .With(new FadeGroup { BlocksPointer = false });

        bar.Max = 100;
        fill = bar.Fill!.Owner.Require<Picture>();
        return gauge;
    }

    /// <summary>Says that the tank is dry, and offers to fill it for a video once an hour.</summary>
    private static SceneObject LowFuelWindow()
    {
        SceneObject window = null!;
        SceneObject refuel = Ui.Button("Refuel", VehicleWords.RefuelForVideo,
                () =>
                {
                    window.Hide();
                    RewardedAdsScript.instance?.GetRewardedVideo(RewardedActions.Fuel);
                },
                Tone.Other, Icons.FuelCan)
            .Wide(560)
            .With(new CooldownButtonScript { cooldownName = CooldownButtonScript.CooldownName.CooldownFuel, translateID = VehicleWords.RefuelForVideo });

        // Its text is put in afresh each time it opens, which is after any change of language. It fades in, calls for
        // attention, and lies over any window that was open when the tank ran dry.
        window = Ui.Dialog("LowFuel", VehicleWords.TankEmpty,
                Ui.Picture(Icons.FuelCan, 170),
                Ui.Paragraph(Caption.Blank).Filling().With(new ForceTranslateScript { textID = VehicleWords.TankEmptyText }),
                refuel)
            .Closable()
            .With(
                new FadeGroup(),
                new ShowHintWindowScript(),
                new SetAsLastSiblingScript(),
                new ActionsScript { onEnableEvent = () => SoundsManager.PlayAudioEvent(SoundEvents.Attention) })
            .Hidden();
        return window;
    }

    /// <summary>
    /// Touches nothing and stops nobody: the banks keep walkers and drivers out of the water. Only the balloon's
    /// look down for a landing place finds it, and it is not ground.
    /// </summary>
    private static SceneObject WaterSurface() => new SceneObject("Water").With(
        WaterStrips.Value.Select(strip => new SceneObject("Water") { LocalPosition = strip.Centre.AtHeight(0.05f) }
            .With(new BoxCollider { Size = strip.Size.AtHeight(0.1f), Meets = default })));

    /// <summary>The squares of the map over water, joined into strips along x.</summary>
    private static Rect[] FindWaterStrips()
    {
        Rect map = Boundary.Map;
        var strips = new List<Rect>();
        for (float z = map.Min.Y; z < map.Max.Y; z += WaterCell)
        {
            float? start = null;
            for (float x = map.Min.X; x <= map.Max.X; x += WaterCell)
            {
                bool wet = x < map.Max.X && Waters.DistanceTo(new Vector2(x, z) + new Vector2(WaterCell / 2)) < 0;
                if (wet && start is null)
                    start = x;
                if (!wet && start is { } from)
                {
                    strips.Add(new Rect(from, z, x - from, WaterCell));
                    start = null;
                }
            }
        }

        return [.. strips];
    }
}
