namespace Coilwalker.Engine.Graphics;

/// <summary>Everything that is enabled and can be drawn: what a renderer reads.</summary>
public sealed class Stage
{
    public HashSet<Visual> Visuals { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Clearing> Clearings { get; } = [];

    /// <summary>The atmosphere that was enabled last, so that an added scene can bring its own.</summary>
    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    /// <summary>Values that any shader can read by name.</summary>
    public Dictionary<string, Vector4> ShaderVectors { get; } = [];

    /// <inheritdoc cref="ShaderVectors"/>
    public Dictionary<string, Matrix4x4> ShaderMatrices { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];
}
