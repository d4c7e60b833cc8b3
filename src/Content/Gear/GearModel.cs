using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Gear;

/// <summary>A mesh that is made when it is first wanted, and then shared by every world and thread.</summary>
internal sealed class GearModel(Func<Shape> make)
{
    private const float Shade = 0.55f;

    private readonly Lazy<Mesh> _mesh = new(() => make().ToMesh(Shade));

    public SceneObject ToObject(string name, Vector3 position = default) => _mesh.Value.ToObject(name, position);

    public static GearModel[] All(params Func<Shape>[] makers) => Array.ConvertAll(makers, make => new GearModel(make));
}
