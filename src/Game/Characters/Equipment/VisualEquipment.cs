namespace Coilwalker.Game.Characters;

/// <summary>
/// Something that a character wears or carries. Putting it on is nothing but parenting: the item notices the
/// controller above it and links itself, and it unlinks when it is taken away again. Its class is its kind.
/// </summary>
public abstract partial class VisualEquipment : Component
{
    /// <summary>Items that come with this one, such as the straps of a bag, by their equipment ids.</summary>
    public IReadOnlyList<string> AdditionalEquipmentIDs { get; init; } = [];

    /// <summary>Alternative items of the same model.</summary>
    public IReadOnlyList<VisualEquipment> TemplateVariants { get; init; } = [];

    /// <summary>The item's own mesh, then those of its variants; empty without variants.</summary>
    public IReadOnlyList<Mesh?> MeshVariants { get; private set; } = [];

    public List<VisualEquipment> AdditionalEquipments { get; } = [];

    /// <summary>Whether linking brings the additional items along.</summary>
    public bool EquipAdditional { get; set; }

    /// <summary>The controller of the character that has the item.</summary>
    public VisualEquimpmentController? VEC { get; protected set; }

    /// <summary>It was the first of its kind when it was linked.</summary>
    public bool IsPrimary { get; set; }

    public string TypeKey { get; private set; } = "";

    public int TemplateID { get; private set; }

    public string? TextureName { get; set; }

    public int TexturePatternID { get; set; }

    public int TextureColorID { get; set; }

    public void SetRendererEnable(bool value) => Owner.Get<MeshVisual>()?.Enabled = value;

    /// <summary>The item has been stored under its kind.</summary>
    public virtual void LinkToVEC(VisualEquimpmentController controller) { }

    protected override void OnCreated()
    {
        // Templates are named like "pref_Hat_03".
        if (Owner.Name.Replace("(Clone)", "", StringComparison.Ordinal).Split('_') is [_, _, var number, ..])
        {
            TypeKey = GetType().Name;
            TemplateID = number.ToInt() ?? 0;
        }

        if (TemplateVariants.Count > 0)
            MeshVariants = [.. TemplateVariants.Prepend(this).Select(variant => variant.Owner.Get<MeshVisual>()?.Mesh)];
    }

    /// <summary>Leaves the present character, if any, and joins <paramref name="controller"/>, if any.</summary>
    protected void MoveTo(VisualEquimpmentController? controller)
    {
        VEC?.Unlink(this);
        VEC = controller;
        controller?.Link(this);
    }
}
