using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Developer;

// The green that the cars stand on.
public static partial class OlderCarScene
{
    /// <summary>A mown green with a rutted track across it, trees and a cottage about it, and a stack of crates to park by.</summary>
    private static IEnumerable<SceneObject> Green()
    {
        yield return DeveloperGreen.Ground();
        yield return Solid(DeveloperGreen.Prop(PropKind.Oak, 0, new Vector3(-11, 0, 9), 20), trunk: 0.8f);
        yield return Solid(DeveloperGreen.Prop(PropKind.Birch, 1, new Vector3(8, 0, 13), 0), trunk: 0.4f);
        yield return Solid(DeveloperGreen.Prop(PropKind.Birch, 2, new Vector3(10.5f, 0, 10), 70), trunk: 0.4f);
        yield return Solid(DeveloperGreen.Prop(PropKind.Apple, 0, new Vector3(11, 0, -4), 0), trunk: 0.5f);
        yield return Solid(DeveloperGreen.Prop(PropKind.Poplar, 0, new Vector3(-14, 0, -8), 0), trunk: 0.5f);
        yield return Solid(DeveloperGreen.Prop(PropKind.Cottage, 0, new Vector3(-4, 0, 24), 180));
        yield return Solid(DeveloperGreen.Prop(PropKind.Haystack, 0, new Vector3(6, 0, 4), 30));
        yield return DeveloperGreen.Prop(PropKind.Signpost, 0, new Vector3(2.5f, 0, -4), -20);
        yield return Solid(DeveloperGreen.Prop(PropKind.Rails, 0, new Vector3(-6, 0, 16), 0));
        yield return Solid(DeveloperGreen.Prop(PropKind.Rails, 1, new Vector3(6, 0, 16), 0));
        yield return Solid(DeveloperGreen.Prop(PropKind.Bench, 0, new Vector3(-7, 0, 3), 90));
        yield return Solid(DeveloperGreen.Prop(PropKind.Crates, 0, new Vector3(-3.2f, 0, 7), 10));
        yield return Solid(DeveloperGreen.Prop(PropKind.Barrel, 0, new Vector3(-2.6f, 0, 5.6f), 0));
    }

    /// <summary>
    /// Something that stops the digger and the car, stands in a car's door and knocks when the car runs into it: the
    /// whole of its bounds, or for a tree a trunk of that width.
    /// </summary>
    private static SceneObject Solid(SceneObject prop, float? trunk = null)
    {
        Bounds bounds = prop.Require<MeshVisual>().Mesh.Bounds;
        BoxCollider solid = trunk is float width
            ? new BoxCollider { Size = new Vector3(width, 3, width), Centre = Vector3.Up * 1.5f }
            : new BoxCollider { Size = bounds.Size, Centre = bounds.Centre };
        return prop.With(solid);
    }
}
