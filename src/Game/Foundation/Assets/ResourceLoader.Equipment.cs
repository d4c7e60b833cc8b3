/*
 * Builds bundle paths for skeletons, equipment, props, joint textures and shop icons from type
 * keys and ids, and loads what lies there. The path methods only form text; the load methods hand
 * it to LoadAssetFromBundle, which gives null until the bundles are ready. Plain meshes share one
 * folder, while skinned ones have a folder for each skeleton. Some loaders log a warning when they
 * find nothing and others return null silently, so callers must expect null from both kinds.
 */
namespace Coilwalker.Game.Foundation;

// Skeletons, what they wear and carry, and the shop's pictures of it, all from the bundles.
public static partial class ResourceLoader
{
    private const string MeshFolder = "Equipment/Mesh";

    /// <summary>
    /// Skeleton 3 without a type gives "Equipment/SkinnedMesh/Skeleton_03/pref_Skeleton_03"; type
    /// "Low" adds "_Low". The underscore is left out only for an empty type.
    /// </summary>
    public static string SkeletonPath(int skeletonId, string type = "") =>
        $"{SkinnedFolder(skeletonId)}/{TemplateName("Skeleton", skeletonId)}{(type == "" ? "" : "_")}{type}";

    public static string MeshTemplatePath(string typeKey, int templateId) => TemplatePath(MeshFolder, typeKey, templateId);

    public static string SkinnedTemplatePath(int skeletonId, string typeKey, int templateId) =>
        TemplatePath(SkinnedFolder(skeletonId), typeKey, templateId);

    public static string MeshTexturePath(string typeKey, int templateId, int patternId, int colorId) =>
        TexturePath(MeshFolder, typeKey, templateId, patternId, colorId);

    public static string SkinnedTexturePath(int skeletonId, string typeKey, int templateId, int patternId, int colorId) =>
        TexturePath(SkinnedFolder(skeletonId), typeKey, templateId, patternId, colorId);

    public static string JointTexturePath(string textureName) => $"Equipment/JointTextures/{textureName}";

    public static string IconPath(string typeKey, int templateId) =>
        $"Icons/ShopIcons/{typeKey}/{CollectTemplateName("render", typeKey, templateId)}";

    /// <summary>
    /// A texture name takes the place of the pattern and colour ids. Without one, type Hat,
    /// template 7, pattern 1 and colour 12 give "Icons/ShopIcons/Hat/render_Hat_07_01_12". Only a
    /// null name falls back to the ids.
    /// </summary>
    public static string IconPath(Veid veid) =>
        $"{IconPath(veid.TypeKey, veid.TemplateID)}_{veid.TextureName ?? $"{Id(veid.PatternID)}_{Id(veid.ColorID)}"}";

    /// <summary>Null for a text that is no equipment id.</summary>
    public static string? IconPath(string veid) => Veid.Parse(veid) is { } parsed ? IconPath(parsed) : null;

    public static Template? LoadCharacterBaseFromBundle(int skeletonId, string type = "")
    {
        string path = SkeletonPath(skeletonId, type);
        return WarnIfMissing(LoadAssetFromBundle<Template>(path), $"DATAManager: Asset at path: \"{path}\" not found");
    }

    /// <summary>
    /// Gives null without a warning, unlike the skinned counterpart below.
    /// </summary>
    public static Template? LoadMeshEquipmentTemplate(string typeKey, int templateId) =>
        LoadAssetFromBundle<Template>(MeshTemplatePath(typeKey, templateId));

    public static Template? LoadSkinnedMeshEquipmentTemplate(int skeletonId, string typeKey, int templateId) =>
        LoadOrWarn<Template>(SkinnedTemplatePath(skeletonId, typeKey, templateId));

    public static Texture? LoadUniqueMeshEquipmentTexture(string typeKey, int templateId, int TPID, int CID) =>
        LoadAssetFromBundle<Texture>(MeshTexturePath(typeKey, templateId, TPID, CID));

    public static Texture? LoadUniqueSkinnedMeshEquipmentTexture(
        int skeletonId, string typeKey, int templateId, int TPID, int CID) =>
        LoadAssetFromBundle<Texture>(SkinnedTexturePath(skeletonId, typeKey, templateId, TPID, CID));

    public static Texture? LoadJointEquipmentTexture(string textureName) =>
        LoadAssetFromBundle<Texture>(JointTexturePath(textureName));

    /// <summary>
    /// Props are found by name alone, without a type key or id: "Lamp" is looked up as
    /// "Equipment/Mesh/Props/Prefabs/pref_Lamp".
    /// </summary>
    public static Template? LoadMeshPropsTemplate(string propName) =>
        LoadOrWarn<Template>($"{MeshFolder}/Props/Prefabs/{TemplatePrefix}_{propName}");

    public static Template? LoadSkinnedMeshPropsTemplate(int skeletonId, string propName) =>
        LoadOrWarn<Template>($"{SkinnedFolder(skeletonId)}/Props/Prefabs/{TemplatePrefix}_{propName}");

    public static Texture? LoadMeshPropsTexture(string textureName) =>
        LoadOrWarn<Texture>($"{MeshFolder}/Props/Textures/{textureName}");

    public static Texture? LoadSkinnedMeshPropsTexture(int skeletonId, string textureName) =>
        LoadOrWarn<Texture>($"{SkinnedFolder(skeletonId)}/Props/Textures/{textureName}");

    /// <summary>
    /// Text that does not parse gives null before any load is tried.
    /// </summary>
    public static Sprite? LoadIcon(string VEID) => IconPath(VEID) is { } path ? LoadAssetFromBundle<Sprite>(path) : null;

    public static Sprite? LoadIcon(string typeKey, int templateId) => LoadAssetFromBundle<Sprite>(IconPath(typeKey, templateId));

    public static Sprite? LoadIcon(string typeKey, int templateId, int TPID, int CID) =>
        LoadAssetFromBundle<Sprite>(IconPath(new Veid(typeKey, templateId) { PatternID = TPID, ColorID = CID }));

    /// <summary>
    /// The texture name is used as it stands after the template id, so it must already hold any
    /// padding it needs.
    /// </summary>
    public static Sprite? LoadIcon(string typeKey, int templateId, string textureName) =>
        LoadAssetFromBundle<Sprite>(IconPath(new Veid(typeKey, templateId) { TextureName = textureName }));

    /// <summary>
    /// Ids are padded to two digits but never cut: 3 becomes "03" and 123 stays "123".
    /// </summary>
    private static string SkinnedFolder(int skeletonId) => $"Equipment/SkinnedMesh/Skeleton_{Id(skeletonId)}";

    private static string TemplatePath(string folder, string typeKey, int templateId) =>
        $"{folder}/{typeKey}/Prefabs/{TemplateName(typeKey, templateId)}";

    /// <summary>
    /// Each template has its own texture folder: Hat 7 with pattern 1 and colour 12 in
    /// "Equipment/Mesh" gives "Equipment/Mesh/Hat/Textures/Hat_07/t_Hat_07_01_12".
    /// </summary>
    private static string TexturePath(string folder, string typeKey, int templateId, int patternId, int colorId) =>
        $"{folder}/{typeKey}/Textures/{typeKey}_{Id(templateId)}/{TextureName(typeKey, templateId, patternId, colorId)}";

    /// <summary>
    /// Also warns when the bundles are not ready yet, since the load gives null then too.
    /// </summary>
    private static T? LoadOrWarn<T>(string path)
        where T : class => WarnIfMissing(LoadAssetFromBundle<T>(path), $"DATA: Prefab \"{path}\" not found");
}
