namespace Coilwalker.Game.Tools;

/// <summary>
/// Two ways to draw a character in fewer calls: merging its bent gear into one mesh per material, and drawing its
/// gear from one texture atlas. Only the developer's keys and the art tools ask for either.
/// </summary>
public sealed class EquipmentMeshOptimazer : Component
{
    public const string GeneratorPath = "JW0/AtlasGenerators/agen_CharacterAtlasGenerator_00";
    public const string AtlasMaterialName = "m_CharacterAtlas";

    public List<EquipmentAtlasGenerator> atlasGenerators { get; set; } = [];

    /// <summary>The combiner that the last <see cref="InitializeController"/> made.</summary>
    public static SkinnedMeshCombiner? MeshCombiner { get => field.OrNull(); private set; }

    public bool isInitialized { get; set; }

    /// <summary>The atlas material of the last <see cref="ApplyAtlasConnection"/>.</summary>
    public Material? AtlasMaterial { get; private set; }

    public void InitializeController()
    {
        atlasGenerators = ResourceLoader.CreateAssetFromBundle(GeneratorPath)?.Get<EquipmentAtlasGenerator>() is { } generator
            ? [generator]
            : [];
        MeshCombiner = Owner.Add(new SkinnedMeshCombiner());
    }

    public static void CombineCharacterEquipment()
    {
        if (MeshCombiner is not { IsCombined: false } combiner)
            return;

        combiner.MergeMethod = MergeMethod.OneMeshPerMaterial;
        combiner.OnlyEqualRootBones = false;
        combiner.ChoosesRootBone = true;
        combiner.Combine();
    }

    public static void DecombineCharacterEquipment()
    {
        if (MeshCombiner is { IsCombined: true } combiner)
            combiner.Undo();
    }

    public void ApplyAtlasConnection(IReadOnlyList<VisualEquipment> items)
    {
        if (atlasGenerators.FirstOrDefault() is not { } generator)
            return;

        generator.GenerateAtlas();
        Material atlas = AtlasMaterial = new Material { Texture = generator.GeneratedAtlasTexture };
        foreach (VisualEquipment item in items.Where(item => item.IsConnectedToAtlas))
        {
            if (item.AtlasPart?.modifiedMesh is not { } mesh)
            {
                Log.Warning(item.Owner.Name + " MODIFIED MESH not found in AtlasPart");
                continue;
            }

            if (Renderer(item) is not { } renderer)
                continue;

            renderer.Material = atlas;
            if (HasOwnMesh(item))
                renderer.Mesh = mesh;
        }
    }

    public void RestorOriginalFromAtlas(IReadOnlyList<VisualEquipment> items)
    {
        foreach (VisualEquipment item in items)
        {
            if (Renderer(item) is not { } renderer)
                continue;

            renderer.Material = item.OriginalMaterial ?? Material.Default;
            if (HasOwnMesh(item) && item.OriginalMesh is { } mesh)
                renderer.Mesh = mesh;
        }

        atlasGenerators.FirstOrDefault()?.GeneratedAtlasTexture = null;
    }

    /// <summary>Only the plain kinds take the atlas's mesh; the kinds derived from them keep theirs.</summary>
    private static bool HasOwnMesh(VisualEquipment item) =>
        item.GetType() == typeof(SkinnedMeshEquipment) || item.GetType() == typeof(MeshEquipment);

    private static MeshVisual? Renderer(VisualEquipment item) => item.Owner.GetBelow<MeshVisual>(includeHidden: true);
}
