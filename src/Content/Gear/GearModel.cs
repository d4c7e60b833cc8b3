using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Gear;

/// <summary>A mesh that is made when it is first wanted, and then shared by every world and thread.</summary>
/// <param name="makeShadow">A plainer shape for the shadow of a large model that moves, where it has one.</param>
internal sealed class GearModel(Func<Shape> make, Func<Shape>? makeShadow = null)
{
    private const float Shade = 0.55f;

    private readonly Lazy<Mesh> _mesh = new(() => make().ToMesh(Shade));
    private readonly Lazy<Mesh?> _shadow = new(() => makeShadow?.Invoke().ToMesh());

    public SceneObject ToObject(string name, Vector3 position = default)
    {
        SceneObject model = _mesh.Value.ToObject(name, position);
        model.Get<MeshVisual>()!.ShadowMesh = _shadow.Value;
        return model;
    }

    public static GearModel[] All(params Func<Shape>[] makers) => Array.ConvertAll(makers, make => new GearModel(make));
}
