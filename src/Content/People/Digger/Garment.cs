using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>Something that the digger wears, under the type key and template id of its equipment id.</summary>
internal sealed record Garment(string TypeKey, int Id, Func<Shape> Cut, Func<VisualEquipment> Kind)
{
    public const string HatKey = "Hat";

    private readonly Lazy<Mesh> _mesh = new(() => TypeKey == HatKey ? Cut().ToMesh() : Cut().ToSkinnedMesh());

    public Mesh Mesh => _mesh.Value;

    /// <summary>A hat hangs on a socket; everything else bends with the skeleton.</summary>
    public string Path => TypeKey == HatKey
        ? ResourceLoader.MeshTemplatePath(TypeKey, Id)
        : ResourceLoader.SkinnedTemplatePath(DiggerSkeleton.Id, TypeKey, Id);

    public string Name => ResourceLoader.TemplateName(TypeKey, Id);

    public SceneObject Build() =>
        new SceneObject(Name).With(TypeKey == HatKey ? new MeshVisual(Mesh) : new SkinnedVisual(Mesh), Kind());
}
