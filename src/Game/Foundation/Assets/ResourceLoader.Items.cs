/*
 * Loads item templates and textures, either from the bundles or from the built-in assets. The
 * bundle loaders take a game id with an asset folder, or a source folder; the built-in ones take a
 * source folder only and do not wait for the bundles. All join the folder and a name made from
 * type key and padded ids, and return null without a warning when nothing is found.
 */
namespace Coilwalker.Game.Foundation;

// Items below a folder that the caller names. A variant's file name has no prefix, so it begins with the underscore.
public static partial class ResourceLoader
{
    public static string? GameIDToString(int gameID) => gameID is >= 0 and <= 2 ? $"JW{gameID}" : null;

    /// <summary>
    /// The type key is only in the name here, not a folder: game 1, "Tools", Axe 4 gives
    /// "JW1/Tools/pref_Axe_04".
    /// </summary>
    public static Template? LoadItemTemplateFromBundle(int gameID, string assetTypeFolder, string typeKey, int templateId) =>
        LoadAssetFromBundle<Template>(GameFolder(gameID, assetTypeFolder) + TemplateName(typeKey, templateId));

    /// <summary>
    /// The source folder must end with a slash, as none is added, and the type key is a folder
    /// below it: "Items/" gives "Items/Axe/pref_Axe_04".
    /// </summary>
    public static Template? LoadItemTemplateFromBundle(string sourceFolder, string typeKey, int templateId) =>
        LoadAssetFromBundle<Template>($"{sourceFolder}{typeKey}/{TemplateName(typeKey, templateId)}");

    public static Template? LoadItemTemplateVariantFromBundle(
        int gameID, string assetTypeFolder, string typeKey, int templateId) =>
        LoadAssetFromBundle<Template>(GameFolder(gameID, assetTypeFolder) + CollectTemplateName("", typeKey, templateId));

    public static Template? LoadItemTemplateVariantFromBundle(string sourceFolder, string typeKey, int templateId) =>
        LoadAssetFromBundle<Template>($"{sourceFolder}{typeKey}/{CollectTemplateName("", typeKey, templateId)}");

    public static Texture? LoadItemTextureFromBundle(string path) => LoadAssetFromBundle<Texture>(path);

    public static Texture? LoadItemTextureFromBundle(
        int gameID, string assetTypeFolder, string typeKey, int templateId, int itemTextureID) =>
        LoadItemTextureFromBundle(
            GameFolder(gameID, assetTypeFolder) + ItemTextureName(TexturePrefix, typeKey, templateId, itemTextureID));

    public static Texture? LoadItemTextureFromBundle(string sourceFolder, string typeKey, int templateId, int itemTextureID) =>
        LoadItemTextureFromBundle(
            $"{sourceFolder}{typeKey}/{ItemTextureName(TexturePrefix, typeKey, templateId, itemTextureID)}");

    /// <summary>
    /// Unlike the bundle overload, this looks directly in the source folder, without a folder for
    /// the type key.
    /// </summary>
    public static Template? LoadTemplateFromResources(string sourceFolder, string typeKey, int templateId) =>
        Assets.BuiltIn.Load<Template>(sourceFolder + TemplateName(typeKey, templateId));

    public static Template? LoadItemTemplateVariantFromResources(string sourceFolder, string typeKey, int templateId) =>
        Assets.BuiltIn.Load<Template>(sourceFolder + CollectTemplateName("", typeKey, templateId));

    public static Texture? LoadItemTextureFromResources(string path) => Assets.BuiltIn.Load<Texture>(path);

    public static Texture? LoadItemTextureFromResources(string sourceFolder, string typeKey, int templateId, int itemTextureID) =>
        LoadItemTextureFromResources(sourceFolder + ItemTextureName(TexturePrefix, typeKey, templateId, itemTextureID));

    public static Texture? LoadItemTextureVariantFromResources(
        string sourceFolder, string typeKey, int templateId, int itemTextureID) =>
        LoadItemTextureFromResources(sourceFolder + ItemTextureName("", typeKey, templateId, itemTextureID));

    /// <summary>
    /// For an id outside 0 to 2 the null name is written as nothing, so the path begins with a
    /// slash instead of an exception being thrown.
    /// </summary>
    private static string GameFolder(int gameID, string assetTypeFolder) => $"{GameIDToString(gameID)}/{assetTypeFolder}/";

    /// <summary>
    /// Prefix "t", Axe 4 and texture 2 give "t_Axe_04_02"; the empty prefix of a variant gives
    /// "_Axe_04_02".
    /// </summary>
    private static string ItemTextureName(string prefix, string typeKey, int templateId, int itemTextureID) =>
        $"{CollectTemplateName(prefix, typeKey, templateId)}_{Id(itemTextureID)}";
}
