/*
 * Describes the shop's pictures as recipes, each joining an icon path, a function that builds the
 * model and a Shot that sets the camera. The shots derive from Standing, so a change to its size
 * or angles reaches all that do not override it. An item's index in its list becomes the number in
 * its icon's path, so the lists must be passed from their first item on.
 */
using Coilwalker.Content.Baking;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Gear;

/// <summary>The shop's pictures of gear and supplies, each taken of the item's own model.</summary>
public static class GearIcons
{
    private const int FirstShovelId = 1200;
    private const string SharedTexture = "t_EquipmentAtlas";

    public static Shot Standing { get; } = new() { Width = 384, Height = 384, Yaw = 30, Pitch = 18 };

    public static Cookbook Cookbook => new("gear-icons", ["src/Content/Gear", "src/Content/Modelling"], Recipes);

    private static Shot Floating => Standing with { HasFloor = false };

    /// <summary>From above, with +z towards the lower left corner.</summary>
    private static Shot Diagonal => Floating with { Yaw = -45, Pitch = 62 };

    private static Shot OverTheShoulder => Floating with { Yaw = 140, Pitch = 38, Roll = 14, Margin = 0.03f };

    public static Recipe Icon(string typeKey, int number, Func<SceneObject> model, Shot shot)
    {
        // Only detectors and coils name a texture in their icon path; for the rest it stays null.
        string? texture = typeKey is GearItems.DetectorKey or GearItems.CoilKey ? SharedTexture : null;
        return Studio.Picture(ResourceLoader.IconPath(new Veid(typeKey, number) { TextureName = texture }), model, shot);
    }

    /// <summary>
    /// Coils stop at the first detector's own coil: if that is number n, n + 1 icons are made.
    /// Shovels are pictured twice, once under their key and once under an icon number that starts
    /// at 1200.
    /// </summary>
    private static IEnumerable<Recipe> Recipes() =>
    [
        .. DetectorDesigns.All.Select((_, number) =>
            Icon(GearItems.DetectorKey, number, () => Searching(number), OverTheShoulder)),
        .. Icons(GearItems.CoilKey, CoilModels.All.Take(CoilModels.OwnCoilOf(0) + 1), Standing with { Pitch = 50 }),
        .. Icons(GearItems.BagKey, BagModels.All, Standing with { Yaw = 205, Pitch = 14 }),
        .. Icons(GearItems.ShovelKey, ShovelModels.All, Diagonal),
        .. Icons(GearItems.PinpointerKey, PinpointerModels.All, Diagonal),
        .. Icons(GearItems.LampKey, LampModels.All, Standing with { Margin = 0.1f }),
        .. Icons("Battery", BatteryModels.All, Standing with { Margin = 0.1f }),
        .. Icons("Fuel", FuelModels.All, Standing),
        .. Icons("Tent", TentModels.All, Standing with { Margin = 0.02f, Pitch = 24 }),
        .. ShovelModels.All.Select((model, number) => Studio.Picture(
            $"Models/Shovels/icon{(FirstShovelId + number).ToText()}", () => model.ToObject("Shovel"), Diagonal)),
    ];

    /// <summary>
    /// Numbers the models by their position in the sequence that is passed, not in the full list.
    /// </summary>
    private static IEnumerable<Recipe> Icons(string typeKey, IEnumerable<GearModel> models, Shot shot) =>
        models.Select((model, number) => Icon(typeKey, number, () => model.ToObject(typeKey), shot));

    private static SceneObject Searching(int number)
    {
        // A new tree on each call, so posing it here changes no other detector.
        SceneObject detector = GearItems.DetectorWithCoil(number);
        detector.LocalAngles = new Vector3(DetectorModel.SearchingPitch, 0, 0);

        // Fully drawn out it would be a thin line in a square picture.
        FoldingPart slide = detector.Require<FoldingMechanism>().parts[0];
        // Four tenths of the way from slid in to drawn out. DetectorModel.Build makes just one
        // folding part, so parts[0] is the lower shaft.
        slide.Owner.LocalPosition = slide.defaultPosition.Mix(slide.targetPosition, 0.4f);
        return detector;
    }
}
