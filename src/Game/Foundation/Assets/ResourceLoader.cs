namespace Coilwalker.Game.Foundation;

/// <summary>Knows where the content of characters lives. Content is stocked under the same paths that are loaded here.</summary>
public static partial class ResourceLoader
{
    /// <summary>The built-in folder of everything that the tutorial needs before the bundles can be read.</summary>
    public const string TutorialFolder = "JW0_Tutorial/";

    private const string TemplatePrefix = "pref";
    private const string TexturePrefix = "t";
    private const int IDLength = 2;

    public static string TemplateName(string typeKey, int templateId) => CollectTemplateName(TemplatePrefix, typeKey, templateId);

    public static string TextureName(string typeKey, int templateId, int patternId, int colorId) =>
        $"{CollectTemplateName(TexturePrefix, typeKey, templateId)}_{Id(patternId)}_{Id(colorId)}";

    public static string CollectTemplateName(string prefix, string typeKey, int templateId) =>
        $"{prefix}_{typeKey}_{Id(templateId)}";

    public static string CharacterStatePath(string folder, string stateType, string stateName) =>
        $"{folder}cstate_{stateType}_{stateName}";

    public static T? LoadAssetFromBundle<T>(string assetPath)
        where T : class => BundleResources.Load<T>(assetPath);

    /// <summary>Every asset of the folder whose class is exactly the one asked for.</summary>
    public static List<T> LoadAssetsFromBundle<T>(string folder)
        where T : class => [.. BundleResources.LoadAll<T>(folder).Where(asset => asset.GetType() == typeof(T))];

    public static SceneObject? CreateAssetFromBundle(string assetPath) => LoadAssetFromBundle<Template>(assetPath)?.Spawn();

    public static T? LoadFromResources<T>(string assetPath)
        where T : class => WarnIfMissing(Assets.BuiltIn.Load<T>(assetPath), $"DATA: Asset \"{assetPath}\" not found");

    public static T? LoadCharacterStateFromBundle<T>(string stateType, string stateName)
        where T : class => LoadAssetFromBundle<T>(CharacterStatePath("JW0/CharacterState/", stateType, stateName));

    public static T? LoadCharacterStateFromResources<T>(string assetPath, string stateType, string stateName)
        where T : class => Assets.BuiltIn.Load<T>(CharacterStatePath(assetPath, stateType, stateName));

    /// <summary>The id at the end of an asset's name.</summary>
    public static string GetID(string searchID) => searchID[^IDLength..];

    /// <summary>What follows <paramref name="withoutID"/> in a name: at depth 2 only up to the next underscore.</summary>
    public static string GetNumericID(string withoutID, string fullName, int IDdepth)
    {
        string rest = fullName[withoutID.Length..];
        return IDdepth == 2 ? rest.Split('_')[0] : rest;
    }

    private static string Id(int number) => number.ToText().PadLeft(IDLength, '0');

    private static T? WarnIfMissing<T>(T? asset, string warning)
        where T : class
    {
        if (asset is null)
            Log.Warning(warning);
        return asset;
    }
}
