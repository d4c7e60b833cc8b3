namespace Coilwalker.Game.Characters;

/// <summary>Turns equipment ids into scene objects. A new item belongs to nobody until it is equipped.</summary>
public static class EquipmentCreator
{
    /// <summary>Null when the id names no model. Only skinned items need <paramref name="vec"/>, for its skeleton.</summary>
    public static VisualEquipment? CreateEquipmentFromBundle(string VEID, VisualEquimpmentController? vec = null)
    {
        if (Veid.Parse(VEID) is not { } id)
            return null;

        if (ResourceLoader.LoadMeshEquipmentTemplate(id.TypeKey, id.TemplateID) is { } rigid)
            return Create(rigid, id, JointTexture(id) ?? UniqueTexture(id));

        if (vec is not null
            && ResourceLoader.LoadSkinnedMeshEquipmentTemplate(vec.SkeletonID, id.TypeKey, id.TemplateID) is { } skinned)
            return Create(skinned, id, JointTexture(id) ?? UniqueTexture(id, vec.SkeletonID));

        return null;
    }

    /// <summary>The same from the built-in folder <paramref name="path"/>, where rigid and skinned items lie together.</summary>
    public static VisualEquipment? CreateEquipmentFromResources(string path, string VEID)
    {
        if (Veid.Parse(VEID) is not { } id
            || ResourceLoader.LoadTemplateFromResources(path, id.TypeKey, id.TemplateID) is not { } template)
            return null;

        string textureName = id.TextureName ?? ResourceLoader.TextureName(id.TypeKey, id.TemplateID, id.PatternID, id.ColorID);
        Texture? texture = ResourceLoader.LoadItemTextureFromResources(path + textureName);
        VisualEquipment item = Create(template, id, texture: null);
        SetupTemplateTexture(item, texture);
        return item;
    }

    /// <summary>The look of a rigid item alone. It can be put anywhere, even under a character, without linking itself.</summary>
    public static SceneObject? CreatePlainModel(string VEID)
    {
        VisualEquipment? item = CreateEquipmentFromBundle(VEID);
        item?.Owner.Get<Collider>()?.Enabled = false;
        item?.DestroyNow();
        return item?.Owner;
    }

    /// <summary>An accessory that the shop does not sell, by its name.</summary>
    public static VisualEquipment? CreatePropsFromBundle(
        string propName, string propTexture, VisualEquimpmentController? vec = null)
    {
        if (ResourceLoader.LoadMeshPropsTemplate(propName) is { } rigid)
            return CreateProp(rigid, ResourceLoader.LoadMeshPropsTexture(propTexture));

        if (vec is not null && ResourceLoader.LoadSkinnedMeshPropsTemplate(vec.SkeletonID, propName) is { } skinned)
            return CreateProp(skinned, ResourceLoader.LoadSkinnedMeshPropsTexture(vec.SkeletonID, propTexture));

        return null;
    }

    public static void SetupTemplateTexture(VisualEquipment equipment, Texture? texture)
    {
        foreach (MeshVisual visual in equipment.Owner.GetAllBelow<MeshVisual>())
            visual.Material = visual.Material with { Texture = texture };
    }

    private static VisualEquipment Create(Template template, Veid id, Texture? texture)
    {
        VisualEquipment item = Spawn(template);
        item.TextureName = id.TextureName;
        item.TexturePatternID = id.PatternID;
        item.TextureColorID = id.ColorID;
        if (texture is not null)
            SetupTemplateTexture(item, texture);
        return item;
    }

    private static VisualEquipment CreateProp(Template template, Texture? texture)
    {
        VisualEquipment prop = Spawn(template);
        SetupTemplateTexture(prop, texture);
        return prop;
    }

    private static VisualEquipment Spawn(Template template)
    {
        SceneObject model = template.Spawn();
        CheckForAttachPoints(model);
        return model.Require<VisualEquipment>();
    }

    private static Texture? JointTexture(Veid id) =>
        id.TextureName is { } name ? ResourceLoader.LoadJointEquipmentTexture(name) : null;

    private static Texture? UniqueTexture(Veid id, int? skeletonId = null) => (id.TextureName, skeletonId) switch
    {
        (not null, _) => null,
        (_, { } skeleton) =>
            ResourceLoader.LoadUniqueSkinnedMeshEquipmentTexture(skeleton, id.TypeKey, id.TemplateID, id.PatternID, id.ColorID),
        _ => ResourceLoader.LoadUniqueMeshEquipmentTexture(id.TypeKey, id.TemplateID, id.PatternID, id.ColorID),
    };

    /// <summary>Gives every free socket its component, also on an item that keeps no registry of its own.</summary>
    private static void CheckForAttachPoints(SceneObject holder)
    {
        foreach (SceneObject child in holder.Children)
        {
            if (AttachPointHandler.TryDefineAttachPoint(child, out AttachPoint? socket) && !socket.IsEngaged)
                CheckForAttachPoints(child);
        }
    }
}
