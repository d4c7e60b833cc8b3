/*
 * Registers the mesh generator's template under the path its user names, then has four developer
 * scenes add their assets to the same library.
 */
namespace Coilwalker.Content.Developer;

/// <summary>The assets that only the developer scenes load.</summary>
public static class DeveloperAssets
{
    public static void Stock(AssetLibrary assets)
    {
        assets.Bundled.AddTemplate(EquipmentMeshOptimazer.GeneratorPath, ArtToolsScene.Generator);
        TerrainPlacementScene.Stock(assets);
        JsonCellsScene.Stock(assets);
        CellScenesScene.Stock(assets);
        PromoScene.Stock(assets);
    }
}
