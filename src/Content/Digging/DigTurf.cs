using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The ground of the dig view, at arm's length. The valley's own ground is painted for a camera twenty metres off, and
/// its plants would stand taller than the view is deep; so the dig camera leaves the plants out and looks at these
/// pictures of soil, grass and litter instead, tinted as the turf under the digger is each time the view opens. The
/// ground stays where it lies while the view drifts, as the holes in it do.
/// </summary>
public sealed class DigTurf : Component
{
    /// <summary>A hair above the ground, and under the holes.</summary>
    private const float Height = 0.004f;

    /// <summary>How far the pictures may slide aside from one dig to the next, so that two digs seldom look the same.</summary>
    private const float Shuffle = 0.45f;

    private const int SoilOrder = -6;

    private SpriteVisual _soil = null!;
    private SpriteVisual _grass = null!;
    private SpriteVisual _litter = null!;
    private SceneObject _pictures = null!;
    private Vector3 _lying;

    /// <summary>The order of the uppermost picture, the litter; what lies on the turf is drawn above it, and holes, at 0 and up, above that.</summary>
    public static int HighestOrder => SoilOrder + 2;

    /// <summary>The pictures, as children of the dig camera, which looks down along its own z.</summary>
    public static SceneObject Build()
    {
        var turf = new DigTurf();
        var root = new SceneObject("DigTurf") { LocalPosition = new Vector3(0, 0, FindCoins.ToolDepth + DigTools.AboveGround - Height) };
        turf._pictures = root.AddChild(new SceneObject("Pictures"));
        turf._soil = Layer(turf._pictures, "Soil", TurfPictures.Soil, SoilOrder, 0);
        turf._grass = Layer(turf._pictures, "Grass", TurfPictures.Grass, SoilOrder + 1, 0.001f);
        turf._litter = Layer(turf._pictures, "Litter", TurfPictures.Litter, SoilOrder + 2, 0.002f);
        return root.With(turf);
    }

    /// <summary>The colour of bare earth of a tone, from black mud through plain earth to pale sand.</summary>
    public static Color SoilOf(float tone) => tone < 0.5f
        ? Palette.Soil.Mix(Palette.Rubber, (0.5f - tone) * 1.1f)
        : Palette.Soil.Mix(Palette.Sand, (tone - 0.5f) * 1.6f);

    /// <summary>Leaves lie thick in a wood, and a few are blown anywhere.</summary>
    public static float LitterOf(Turf turf) => turf.Habitat == Habitat.Wood
        ? 1
        : Math.Clamp(0.2f + 0.8f * (1 - MathF.Abs(turf.Grain - Turf.Litter) * 2), 0.2f, 1);

    protected override void OnEnabled()
    {
        _lying = Owner.Position;
        if (Scenes.Find<Terrain>() is not { } terrain)
            return;

        Vector2 place = Owner.Position.XZ;
        Turf turf = terrain.Land.TurfAt(place);
        Color soil = SoilOf(turf.Tone).Mix(Palette.Stone, 0.3f) * 1.15f;
        Color grass = (turf.Cover * 1.25f).WithAlpha(Math.Clamp(1.1f - turf.Bare, 0, 1));

        // Under snow the sward has died back to straw, which is what shows where the snow lies thin.
        float snow = Math.Clamp(Atmosphere.Current?.Snow ?? 0, 0, 1);
        grass = grass.Mix(Palette.Straw.Mix(Palette.Bark, 0.25f).WithAlpha(grass.A), snow * 0.8f);
        _soil.Color = soil.WithAlpha(1);
        _grass.Color = grass;
        _litter.Color = Color.White.WithAlpha(LitterOf(turf));
        Shuffled(place);
    }

    /// <summary>After the view has drifted in its frame, the ground is put back where it lies.</summary>
    protected override void OnLateFrame() => Owner.Position = _lying;

    private static SpriteVisual Layer(SceneObject pictures, string name, Sprite picture, int order, float lift)
    {
        var layer = new SpriteVisual(picture) { Size = TurfPictures.Metres, Order = order };
        pictures.AddChild(new SceneObject(name) { LocalPosition = new Vector3(0, 0, -lift) }.With(layer));
        return layer;
    }

    /// <summary>Each spot of the valley gets its own cut of the pictures, the same each time the player digs there.</summary>
    private void Shuffled(Vector2 place)
    {
        var dice = new Dice((long)MathF.Floor(place.X * 3) * 73856093L ^ (long)MathF.Floor(place.Y * 3) * 19349663L);
        _pictures.LocalPosition = new Vector3(dice.Spread(Shuffle), dice.Spread(Shuffle * 0.1f), 0);
        _pictures.LocalRotation = Quaternion.FromAngles(0, 0, dice.Happens(0.5f) ? 180 : 0);
    }
}
