namespace Coilwalker.Engine.Interface;

public enum CanvasMode
{
    /// <summary>Covers the screen. World positions inside it are pixels.</summary>
    Overlay,

    /// <summary>Covers the screen too, but stands in the world in front of a camera, and is seen only while that runs.</summary>
    Camera,

    /// <summary>Keeps the pose and size that it is given, like a sign.</summary>
    World,
}

/// <summary>
/// The root of a tree of interface objects. Canvases are drawn over the 3D picture in their sorting order, overlays last.
/// A canvas inside another only lifts its own tree to its own place in that order.
/// </summary>
public sealed class UiCanvas : Component
{
    public CanvasMode Mode { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The camera of the two modes that have one. A world canvas without it is seen by the main camera.</summary>
    public Camera? Camera { get => field.OrNull(); set; }

    /// <summary>How far in front of its camera the canvas stands, in metres.</summary>
    public float Distance { get; set; } = 1;

    /// <summary>The screen size at which one unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>0 scales with the screen's width, 1 with its height. With null the reference size always fits whole.</summary>
    public float? Match { get; set; }

    /// <summary>When false, pointers pass through the whole canvas.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Pixels per unit.</summary>
    public float ScaleFactor
    {
        get
        {
            Vector2 ratio = Vector2.Max(Device.ScreenSize, Vector2.One) / Root.ReferenceSize;
            return Root.Match is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The camera that this canvas is seen through; none for an overlay.</summary>
    public Camera? Viewer => Root.Mode switch
    {
        CanvasMode.Camera => Root.Camera,
        CanvasMode.World => Root.Camera ?? Camera.Main,
        _ => null,
    };

    internal UiCanvas Root => Owner.Parent?.GetAbove<UiCanvas>()?.Root ?? this;

    internal bool IsSeen => Root.Enabled && (Viewer?.IsRunning ?? Root.Mode != CanvasMode.World);

    internal Matrix4x4 WorldToScreen
    {
        get
        {
            if (Viewer is not { } camera)
                return Matrix4x4.Identity;

            var half = new Vector3(Device.ScreenSize / 2, 1);
            Matrix4x4 toPixels = Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half with { Z = 0 });
            return camera.View * camera.Projection * toPixels;
        }
    }

    internal void FitToScreen()
    {
        if (Root != this || Mode == CanvasMode.World)
            return;

        Vector2 screen = Device.ScreenSize;
        float unit = ScaleFactor;
        Owner.UiRect.ExtraSize = screen / unit;
        if (Viewer is { } camera)
        {
            Owner.Position = camera.Owner.Position + camera.Owner.Forward * Distance;
            Owner.Rotation = camera.Owner.Rotation;
            unit *= 2 * (camera.IsOrthographic ? 1 : Distance) / camera.Projection.M22 / screen.Y;
        }
        else
        {
            // Whatever it hangs under, such as a camera that looks down at the player, an overlay faces the screen.
            Owner.Position = new Vector3(screen / 2, 0);
            Owner.Rotation = Quaternion.Identity;
        }

        Owner.LocalScale = new Vector3(unit) / (Owner.Parent?.Scale ?? Vector3.One);
    }

    protected override void OnEnabled()
    {
        FitToScreen();
        Canvases.Add(this);
    }

    protected override void OnDisabled() => Canvases.Remove(this);
}
