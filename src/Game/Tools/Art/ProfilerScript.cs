namespace Coilwalker.Game.Tools;

/// <summary>Logs, every frame, how much memory the textures of what is drawn take, in mebibytes.</summary>
public sealed class ProfilerScript : Component
{
    public float curMemorySize { get; private set; }

    /// <summary>Four bytes a texel, and a third more for the smaller copies that a texture seen small carries.</summary>
    public static long MemoryOf(Texture texture)
    {
        long bytes = (long)texture.Size.X * (long)texture.Size.Y * 4;
        return texture.IsSeenSmall ? bytes * 4 / 3 : bytes;
    }

    public static IEnumerable<Texture> Loaded() => World.Current.Stage.Visuals
        .OfType<MeshVisual>()
        .Select(visual => visual.Material.Texture)
        .OfType<Texture>()
        .Distinct();

    protected override void OnFrame()
    {
        curMemorySize = Loaded().Sum(MemoryOf) / 1024f / 1024f;
        Log.Info("using: " + curMemorySize.ToText() + "Bytes");
    }
}
