namespace Coilwalker.Game.Detecting;

/// <summary>Marks a part of a detector's screen that takes one of the screen's two backlight colours.</summary>
public sealed class ColorDetectorElement : Component
{
    public enum ColorTypes
    {
        Major,
        Minor,
    }

    public ColorTypes colorTypes { get; set; }
}
