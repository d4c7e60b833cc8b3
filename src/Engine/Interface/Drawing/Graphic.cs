using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>Something drawn in its object's rectangle. An object holds one; later siblings are drawn on top.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Pointers stop here, whether or not anything is visible, and their events go to the nearest control above.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The picture that it draws, if any.</summary>
    internal virtual Texture? DrawnPicture => null;

    /// <summary>Draws with y running downwards, as Skia does.</summary>
    protected internal abstract void Draw(Brush brush, SKRect box);

    protected override void OnCreated() => Owner.GetOrAdd<UiRect>();
}
