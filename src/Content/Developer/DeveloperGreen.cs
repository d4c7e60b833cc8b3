using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Developer;

/// <summary>A village green for the developer scenes that want one: mown grass with a rutted track, and props of the valley.</summary>
internal static class DeveloperGreen
{
    private const float GreenSide = 90, CountrySide = 320;

    /// <summary>The green in fine squares, and the country about it in coarse ones a little lower, out to the haze.</summary>
    public static SceneObject Ground()
    {
        SceneObject green = Sheet("Green", GreenSide, 150, 0);
        green.AddChild(Sheet("Country", CountrySide, 40, -0.03f));
        return green;
    }

    private static SceneObject Sheet(string name, float side, int squares, float height)
    {
        Shape sheet = Shapes.Sheet(squares, squares, (u, v) => new Vector3((v - 0.5f) * side, height, ((u - 0.5f) * side) + (GreenSide * 0.2f)));
        SceneObject ground = sheet.Paint(GreenAt).ToMesh().ToObject(name);
        ground.Layer = Layers.Ground;
        ground.Require<MeshVisual>().CastsShadow = false;
        return ground;
    }

    /// <summary>Grass in patches of two greens and of dry stalks, and the track's two ruts along x = 1.</summary>
    private static Color GreenAt(Vector3 point)
    {
        float dry = Maths.Smooth(0.55f, 0.8f, Noise.At((point * 0.07f) + (Vector3.One * 7))) * 0.6f;
        Color grass = Palette.Grass.Mix(Palette.Moss, Noise.At(point * 0.15f)).Mix(Palette.Straw, dry);
        float fromTrack = MathF.Abs(point.X - 1);
        float ruts = Maths.Smooth(0.45f, 0.2f, MathF.Abs(fromTrack - 0.7f));
        float verge = Maths.Smooth(1.6f, 1.1f, fromTrack) * 0.35f;
        return grass.Mix(Palette.Soil.Mix(Palette.Sand, 0.3f), MathF.Max(ruts, verge) * (0.7f + 0.3f * Noise.At(point * 0.6f)));
    }

    public static SceneObject Prop(PropKind kind, int variant, Vector3 at, float heading)
    {
        SceneObject prop = PropModels.Of(kind, variant).Mesh.ToObject(kind.ToString(), at);
        prop.LocalAngles = new Vector3(0, heading, 0);
        return prop;
    }
}
