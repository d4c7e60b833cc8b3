/*
 * Registers a builder for each piece of gear under the path that ResourceLoader gives for its kind
 * and number. Most kinds go through StockKind, with the length of their model list as the count,
 * so a model added to a list is stocked without a change here. Tents have paths of their own, and
 * the tutorial's kit goes to the BuiltIn assets instead of the Bundled ones.
 */
namespace Coilwalker.Content.Gear;

/// <summary>Puts the gear's templates where the rules load them from.</summary>
public static class GearAssets
{
    /// <summary>
    /// Tent 0 is stocked as Tent400, tent 2 as Tent402.
    /// </summary>
    public const int FirstTentId = 400;

    public static void Stock(AssetLibrary assets)
    {
        StockKind(GearItems.DetectorKey, DetectorDesigns.All.Count, GearItems.Detector);
        StockKind(GearItems.CoilKey, CoilModels.All.Count, GearItems.Coil);
        // A lambda, because a method with an optional parameter does not convert to Func<int,
        // SceneObject>.
        StockKind(GearItems.BagKey, BagModels.All.Count, number => GearItems.Bag(number));
        StockKind(GearItems.ShovelKey, ShovelModels.All.Count, GearItems.Shovel);
        StockKind(GearItems.LampKey, LampModels.All.Count, GearItems.Lamp);
        StockKind(GearItems.PinpointerKey, PinpointerModels.All.Count, GearItems.Pinpointer);
        foreach (int number in Enumerable.Range(0, TentModels.All.Count))
            assets.Bundled.AddTemplate($"Models/Tents/Tent{(FirstTentId + number).ToText()}", () => GearItems.Tent(number));
        DetectorScreens.Stock(assets);

        // The tutorial asks for its kit under numbers of its own, and gets what a new player owns.
        StockForTutorial(GearItems.DetectorKey, 0, () => GearItems.Detector(0));
        StockForTutorial(GearItems.CoilKey, 10, () => GearItems.Coil(CoilModels.OwnCoilOf(0)));
        StockForTutorial(GearItems.BagKey, 3, () => GearItems.Bag(0, bringsStraps: false));
        StockForTutorial(GearItems.ShovelKey, 5, () => GearItems.Shovel(0));

        void StockKind(string typeKey, int count, Func<int, SceneObject> build)
        {
            // Each turn of a foreach has its own number, so each builder keeps the right one.
            foreach (int number in Enumerable.Range(0, count))
                assets.Bundled.AddTemplate(ResourceLoader.MeshTemplatePath(typeKey, number), () => build(number));
        }

        void StockForTutorial(string typeKey, int number, Func<SceneObject> build) =>
            assets.BuiltIn.AddTemplate(ResourceLoader.TutorialFolder + ResourceLoader.TemplateName(typeKey, number), build);
    }
}
