using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The ground of the dig view, at arm's length. The valley's own ground is painted for a camera twenty metres off, and
/// its plants would stand taller than the view is deep; so the dig camera leaves the plants out and looks at these
/// squares of soil and grass instead, tinted as the turf under the digger is each time the view opens.
/// </summary>
public sealed class DigTurf : Component
{
    private const int Columns = 5;
    private const int Rows = 3;

    /// <summary>A hair above the ground, and under the holes.</summary>
    private const float Height = 0.004f;

    private readonly List<SpriteVisual> _soil = [];
    private readonly List<SpriteVisual> _grass = [];

    /// <summary>The squares, as children of the dig camera, which looks down along its own z.</summary>
    public static SceneObject Build()
    {
        var turf = new DigTurf();
        var root = new SceneObject("DigTurf") { LocalPosition = new Vector3(0, 0, FindCoins.ToolDepth + DigTools.AboveGround - Height) };
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var at = new Vector3(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f, 0) * TurfPictures.Metres;
                var soil = new SpriteVisual(TurfPictures.Soil) { Size = new Vector2(TurfPictures.Metres), Order = -2 };
                var grass = new SpriteVisual(TurfPictures.Grass) { Size = new Vector2(TurfPictures.Metres), Order = -1 };
                root.AddChild(new SceneObject("Soil") { LocalPosition = at }.With(soil));
                root.AddChild(new SceneObject("Grass") { LocalPosition = at - new Vector3(0, 0, 0.001f) }.With(grass));
                turf._soil.Add(soil);
                turf._grass.Add(grass);
            }
        }

        return root.With(turf);
    }

    /// <summary>The colour of bare earth of a tone, from black mud through plain earth to pale sand.</summary>
    public static Color SoilOf(float tone) => tone < 0.5f
        ? Palette.Soil.Mix(Palette.Rubber, (0.5f - tone) * 1.1f)
        : Palette.Soil.Mix(Palette.Sand, (tone - 0.5f) * 1.6f);

    protected override void OnEnabled()
    {
        if (Scenes.Find<Terrain>() is not { } terrain)
            return;

        Turf turf = terrain.Land.TurfAt(Owner.Position.XZ);
        Color soil = SoilOf(turf.Tone).Mix(Palette.Stone, 0.3f) * 1.15f;
        Color grass = (turf.Cover * 1.25f).WithAlpha(Math.Clamp(1.1f - turf.Bare, 0, 1));
        foreach (SpriteVisual square in _soil)
            square.Color = soil.WithAlpha(1);
        foreach (SpriteVisual square in _grass)
            square.Color = grass;
    }
}
