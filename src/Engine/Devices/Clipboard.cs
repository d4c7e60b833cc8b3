namespace Coilwalker.Engine.Devices;

/// <summary>Copied text. This one is the game's own; a host with a window puts the system's in its place.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
