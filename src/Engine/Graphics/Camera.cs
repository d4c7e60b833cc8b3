namespace Coilwalker.Engine.Graphics;

/// <summary>What a camera puts behind the things that it draws.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>The picture of the cameras before it, which it draws over whatever their depth.</summary>
    EarlierCameras,
}

/// <summary>Draws the stage as seen along its object's +z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;

    /// <summary>The first running camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main => World.Current.Stage.Cameras.Find(static camera => camera.HasTag(MainTag));

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 40;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height, in metres, of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 110;

    /// <summary>Bit n is set when the camera draws layer n.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>How far the sun's shadows reach. The shorter it is, the finer they are.</summary>
    public float ShadowDistance { get; set; } = 80;

    /// <summary>When set, the camera draws into this texture, at its size, and not to the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>
    /// For a view that seldom moves, such as the one behind a menu: what lies beyond its shadows and lamps is drawn once
    /// and kept for as long as the view, the light and those things themselves hold still.
    /// </summary>
    public bool KeepsTheDistance { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Device.ScreenSize;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    private float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Pixels from the bottom left in x and y; z is metres in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Owner.Rotation.Inverted * (point - Owner.Position);
        return new Vector3(PixelSize / 2 + local.XY / MetresPerPixel(local.Z), local.Z);
    }

    /// <summary>The point under a pixel, <paramref name="depth"/> metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Owner.Position + Owner.Rotation * new Vector3((pixel - PixelSize / 2) * MetresPerPixel(depth), depth);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(pixel, Near);
        return new Ray(start, (ScreenToWorld(pixel, Far) - start).Unit);
    }

    protected override void OnEnabled() => World.Current.Stage.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Cameras.Remove(this);

    private float MetresPerPixel(float depth) =>
        2 * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))) / PixelSize.Y;
}
