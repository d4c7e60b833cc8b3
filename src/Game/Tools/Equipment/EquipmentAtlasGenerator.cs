namespace Coilwalker.Game.Tools;

/// <summary>
/// Packs the pictures of several items into one atlas and gives each item a copy of its mesh that reads its own block,
/// so that items of one material could be drawn together. It is a template's component, loaded as a data asset.
/// </summary>
public sealed class EquipmentAtlasGenerator : Component
{
    public const string ExportFolder = "Modeling_test/Character_Player/JW1_Character_Test";

    public Vector2 AtlasSize { get; set; } = new(2048, 2048);

    public Texture? GeneratedAtlasTexture { get; set; }

    public List<AtlasPart> AtlasParts { get; set; } = [];

    /// <summary>The first part for the item's kind that its own mesh and picture can fill, or none.</summary>
    public AtlasPart? TryConnectToAtlas(VisualEquipment item)
    {
        foreach (AtlasPart part in AtlasParts.Where(part => part.atlasPartItemType == item.TypeKey))
        {
            if (item.OriginalTexture is { } texture && item.OriginalMesh is { } mesh)
            {
                part.modifiedTexture = ModifyTextureForAtlas(texture, part.pixelSize);
                part.modifiedMesh = ModifyMeshUVForAtlas(mesh, part.startUVPosition, part.pixelSize);
                part.hasConnect = true;
                item.IsConnectedToAtlas = true;
                return part;
            }

            item.IsConnectedToAtlas = false;
            Log.Warning(item.TypeKey + " has not OriginalMesh or OriginalTexture");
        }

        item.IsConnectedToAtlas = false;
        Log.Warning("AtlasPart for " + item.TypeKey + " in ItemAtlasGenerator not found.");
        return null;
    }

    /// <summary>Every connected part's picture in its block; rows of a picture run down, so a block's corner is turned over.</summary>
    public void GenerateAtlas()
    {
        int width = (int)AtlasSize.X, height = (int)AtlasSize.Y;
        GeneratedAtlasTexture = TexturePainting.Atlas(
            width,
            height,
            "t_" + Owner.Name.Replace("(Clone)", "", StringComparison.Ordinal) + "_GeneratedAtlas",
            from part in AtlasParts
            where part.hasConnect && part.modifiedTexture is not null
            select (part.modifiedTexture!, (int)part.startUVPosition.X, height - (int)part.startUVPosition.Y - (int)part.pixelSize.Y));
    }

    public Texture ModifyTextureForAtlas(Texture texture, Vector2 size) =>
        TexturePainting.Resampled(texture, (int)size.X, (int)size.Y, texture.Name + "_modified");

    /// <summary>A copy whose texture coordinates lie in the block; meshes have no names here to mark it by.</summary>
    public Mesh ModifyMeshUVForAtlas(Mesh mesh, Vector2 start, Vector2 size) => new()
    {
        Positions = mesh.Positions,
        Normals = mesh.Normals,
        Colors = mesh.Colors,
        Finishes = mesh.Finishes,
        Weights = mesh.Weights,
        BindPoses = mesh.BindPoses,
        Indices = mesh.Indices,
        Uvs = mesh.Uvs?.Select(uv => (start / AtlasSize) + (size / AtlasSize * uv)).ToArray(),
    };

    /// <summary>Writes the picture as a PNG file for the artist, and says where.</summary>
    public void SaveTexture(Texture texture)
    {
        string folder = Path.Combine(Device.DataFolder, ExportFolder);
        Directory.CreateDirectory(folder);
        byte[] file = TexturePainting.EncodePng(texture);
        File.WriteAllBytes(Path.Combine(folder, $"{texture.Name}_{((long)Clock.RealTime).ToText()}.png"), file);
        Log.Info((file.Length / 1024).ToText() + "Kb was saved as: " + folder);
    }
}
