namespace Coilwalker.Game.Tools;

/// <summary>The older family of model paths, by the shop's ids, with the first model of each kind to fall back on.</summary>
public static class OlderModels
{
    public const int FirstTent = 400, FirstBag = 300, FirstShovel = 1200, FirstPinpointer = 600;

    public static string Tent(int id) => "Models/Tents/Tent" + id.ToText();

    public static string Detector(int id) => "Models/Detectors/Detector" + id.ToText();

    public static string Coil(int id) => "Models/Coils/Coil" + id.ToText();

    public static string Bag(int id) => "Models/Bags/Bag" + id.ToText();

    public static string Shovel(int id) => "Models/Shovels/" + id.ToText();

    public static string ShovelIcon(int id) => "Models/Shovels/icon" + id.ToText();

    public static string Pinpointer(int id) => "Models/Pinpointers/Pinpointer" + id.ToText();

    public static string Lamp(int id) => "Models/Lamps/Lamp" + id.ToText();

    /// <summary>A new copy of the model at the path, or of the one at the fallback, or nothing.</summary>
    public static SceneObject? Load(string path, string? fallback = null) =>
        (BundleResources.Load<Template>(path) ?? (fallback is null ? null : BundleResources.Load<Template>(fallback)))?.Build();
}
