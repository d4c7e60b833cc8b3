namespace Coilwalker.Engine.Graphics;

/// <summary>Everything that is enabled and can be drawn: what a renderer reads.</summary>
public sealed class Stage
{
    public HashSet<Visual> Visuals { get; } = [];
}
