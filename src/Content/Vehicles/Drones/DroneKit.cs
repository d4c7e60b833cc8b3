using Coilwalker.Content.Baking;
using Coilwalker.Content.Effects;
using Coilwalker.Content.Sounds;
using SkiaSharp;

namespace Coilwalker.Content.Vehicles;

/// <summary>The scout drone of the valley: its flight, its laser and ground mark, and its sounds.</summary>
public static class DroneKit
{
    /// <summary>The share of its speed that the drone loses in a second: enough to stop over its find, not around it.</summary>
    private const float AirDrag = 2.2f;

    private const int MarkPixels = 128;

    private static readonly Color LaserRed = Color.Hex(0xFF3B24);

    private static Sprite Ring { get; } = new(new Texture(PictureFiles.Draw(MarkPixels, MarkPixels, PaintRing)));

    /// <summary>Starts high above the valley, where its flight leaves it hidden until the detector is out.</summary>
    public static SceneObject Build()
    {
        var body = new SceneObject("Body") { Shown = false }.With(Beacon());
        var laser = new LineVisual { Width = 0.022f, Color = LaserRed.WithAlpha(0.9f), Material = SpriteVisual.Glowing, Enabled = false };
        SceneObject mark = GroundMark();
        return new SceneObject("Quadcopter") { LocalPosition = Vector3.Up * QuadcopterFlight.HideAltitude }
            .With(
                new QuadcopterFlight
                {
                    quadcopterBody = body,
                    useLaser = true,
                    laserLine = laser,
                    useMark = true,
                    mark = mark,
                    stopDistance = 1,
                },
                new QuadcopterParameters(),
                new QuadcopterView { quadcopterBody = body },
                new PhysicsBody { UsesGravity = false, Frozen = FrozenAxes.Rotation, Drag = AirDrag, Interpolates = true })
            .With(body, new SceneObject("Laser").With(laser), mark, Sounds());
    }

    /// <summary>A small red glow under the body, by which the drone is found in the dark.</summary>
    private static SceneObject Beacon() => new SceneObject("Beacon") { LocalPosition = new Vector3(0, -0.12f, 0) }.With(
        new SpriteVisual(Particles.Halo)
        {
            Material = SpriteVisual.Glowing,
            Facing = SpriteFacing.Camera,
            Color = LaserRed.WithAlpha(0.7f),
            Size = new Vector2(0.32f),
        });

    /// <summary>A red ring on the grass around the find, with a glow where the beam meets the ground.</summary>
    private static SceneObject GroundMark()
    {
        // The mark's object is held a little above the ground; its pictures lie on it.
        var ring = new SceneObject("Ring") { LocalPosition = new Vector3(0, -0.18f, 0) }.With(new SpriteVisual(Ring)
        {
            Material = SpriteVisual.Glowing,
            Facing = SpriteFacing.Flat,
            Color = LaserRed,
            Size = new Vector2(0.9f),
        });
        var spot = new SceneObject("Spot") { LocalPosition = new Vector3(0, -0.15f, 0) }.With(new SpriteVisual(Particles.Halo)
        {
            Material = SpriteVisual.Glowing,
            Facing = SpriteFacing.Camera,
            Color = LaserRed.WithAlpha(0.8f),
            Size = new Vector2(0.3f),
        });
        return new SceneObject("Mark") { Shown = false }.With(ring, spot);
    }

    private static SceneObject Sounds()
    {
        var engine = new SoundSource { Clip = Clips.DroneHumLoop, Loops = true, Volume = 0, Range = (3, 28) };
        var air = new SoundSource { Clip = Clips.DroneAirLoop, Loops = true, PlaysWhenEnabled = true, Volume = 0, Range = (3, 22) };
        var setOff = new SoundSource { Clip = Clips.DroneSetsOff, Range = (4, 30) };
        var overFind = new SoundSource { Clip = Clips.DroneOverFind, Range = (4, 30) };
        return new SceneObject("Sounds")
            .With(new QuadcopterAudio
            {
                engineSource = engine,
                moveSource = air,
                StartMoveToFindingSource = setOff,
                StayOnFindingSource = overFind,
                foundDelay = 0.3f,
                StayOnFindingDelay = 3,

                // The hum swells a little and falls back in each turn of its clip, as rotors do that keep a height.
                EngineVolumeChangeCurve = Curve.Through((0, 0.55f), (0.5f, 0.7f), (1, 0.55f)),
                speedRange = new Vector2(0.3f, 4),
                soundRange = new Vector2(0, 0.6f),
                pitchRange = new Vector2(0.85f, 1.3f),
                MoveVolumeChangeCurve = Curve.Through((0, 0.08f), (1, 0.2f)),
            })
            .With(
                new SceneObject("Engine").With(engine),
                new SceneObject("Air").With(air),
                new SceneObject("SetsOff").With(setOff),
                new SceneObject("OverFind").With(overFind));
    }

    private static void PaintRing(SKCanvas canvas)
    {
        const float Centre = MarkPixels / 2f;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, MaskFilter = blur };
        canvas.DrawCircle(Centre, Centre, Centre - 12, pen);
        pen.StrokeWidth = 5;
        foreach (float angle in new[] { 0f, 90, 180, 270 })
        {
            var along = new SKPoint(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
            canvas.DrawLine(Centre + along.X * (Centre - 30), Centre + along.Y * (Centre - 30),
                Centre + along.X * (Centre - 4), Centre + along.Y * (Centre - 4), pen);
        }
    }
}
