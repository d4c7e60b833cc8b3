/*
 * Adds lights, halos and particle emitters to an object that the caller has already placed, and
 * returns it so that PropStage can hang it in its tree.
 */
using Coilwalker.Content.Effects;

namespace Coilwalker.Content.Valley;

/// <summary>Turns an object into a source of warm light.</summary>
internal static class Glows
{
    public static SceneObject Lamp(SceneObject flame) =>
        flame.With(new Light(LightKind.Point) { Color = Lighting.Lamplight, Range = 8, Intensity = 0.85f }, Halo(1.7f));

    /// <summary>
    /// The smoke is a thinned copy made by "with", so the shared style that chimneys use stays as
    /// it is.
    /// </summary>
    public static SceneObject Flames(SceneObject hearth) => hearth.With(
        new ParticleEmitter(Particles.Fire),
        new ParticleEmitter(Particles.Embers),
        new ParticleEmitter(Particles.Smoke with { Rate = 2, Size = 0.3f, StartColor = Particles.Smoke.StartColor.WithAlpha(0.2f) }));

    public static SceneObject Firelight(SceneObject above) =>
        above.With(new Light(LightKind.Point) { Color = Lighting.Firelight, Range = 8 }, Halo(2.4f));

    public static SpriteVisual Halo(float size) => new(Particles.Halo)
    {
        Material = SpriteVisual.Glowing,
        Facing = SpriteFacing.Camera,
        Size = new Vector2(size),
        Color = Lighting.Firelight.WithAlpha(0.45f),
    };
}
