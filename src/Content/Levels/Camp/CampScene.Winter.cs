using Coilwalker.Content.Seasons;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

// The winter look of the camp: the camp's scene component enables it in the season and spawns the winter add-on.
public sealed partial class CampScene
{
    /// <summary>The winter season that runs today or comes next; the component's dates are the days just outside it.</summary>
    private static SetupHomeScene Season()
    {
        (DateOnly first, DateOnly end) = SeasonalEvents.Winter.Around(DateOnly.FromDateTime(Clock.Now));
        return new SetupHomeScene { StartDate = first.AddDays(-1), EndDate = end };
    }

    private void AddWinterLook(CampScenery scenery)
    {
        SceneObject icicles = WinterCamp.Icicles();
        _roots.Add(icicles);
        _scripts.Root.Add(new WinterManager
        {
            Enabled = false,
            camPos = WinterCamp.CameraSpot,
            camRot = WinterCamp.CameraAngles,
            SkyColor = Color.Hex(0x7FA3C8),
            icecles = icicles,
            summerPlants = scenery.Blooms,
        });
    }
}
