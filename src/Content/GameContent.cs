/*
 * Builds the fixed list of scenes once, when the class is initialised, and passes one asset
 * library through each maker of coded assets in turn.
 */
using Coilwalker.Content.Gear;

namespace Coilwalker.Content;

/// <summary>The table of contents: every scene, and every asset that is made in code.</summary>
public static class GameContent
{
    /// <summary>
    /// The list keeps the order written here: three named scenes, then the two developer lists
    /// spread in one after the other.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        Levels.BootScene.Definition,
        Levels.CampScene.Definition,
        Levels.OutdoorScene.Definition,
        .. Developer.DeveloperScenes.All,
        .. Developer.DeveloperScenes.Parts,
    ];

    public static void Stock(AssetLibrary assets)
    {
        GearAssets.Stock(assets);
        People.DiggerAssets.Stock(assets);
        Levels.CharacterStates.Stock(assets);
        Seasons.WinterCamp.Stock(assets);
        Vehicles.DroneAssets.Stock(assets);
        Vehicles.VehicleTemplates.Stock(assets);
        Developer.DeveloperAssets.Stock(assets);
    }
}
