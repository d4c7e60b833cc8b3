using Coilwalker.Content.Baking;
using SkiaSharp;

namespace Coilwalker.Content.Modelling;

/// <summary>Photographs models on a clear background. It needs no display and no world, and runs on any thread.</summary>
public static class Studio
{
    /// <summary>Takes the shown meshes of a tree as they are posed now. The tree may be dormant.</summary>
    public static SKImage Photograph(SceneObject tree, Shot? shot = null) =>
        new Exposure(Subject.Of(tree), shot ?? new Shot()).Develop();

    public static SKImage Photograph(Mesh mesh, Shot? shot = null) => Photograph(mesh.ToObject("Subject"), shot);

    /// <summary>The recipe for a picture of a model at an asset path.</summary>
    public static Recipe Picture(string path, Func<SceneObject> model, Shot? shot = null) =>
        new($"{path}.png", () => Photograph(model(), shot).ToPng());

    /// <inheritdoc cref="Picture(string, Func{SceneObject}, Shot?)"/>
    public static Recipe Picture(string path, Func<Mesh> model, Shot? shot = null) =>
        Picture(path, () => model().ToObject("Subject"), shot);

    /// <summary>A dormant object that draws the mesh.</summary>
    public static SceneObject ToObject(this Mesh mesh, string name, Vector3 position = default) =>
        new SceneObject(name) { LocalPosition = position }.With(new MeshVisual(mesh));
}
