namespace Coilwalker.Game.Detecting;

/// <summary>Keeps a tool of the dig view under the finger or the mouse.</summary>
public sealed class FindCoins : Component
{
    /// <summary>Metres in front of the dig camera, where the tools are held.</summary>
    public const float ToolDepth = 2;

    public required Camera MyCamera { get; init; }

    public required SceneObject MetalDetector { get; init; }

    protected override void OnFrame() =>
        MetalDetector.Position = MyCamera.ScreenToWorld(InputCompat.mousePosition.XY, ToolDepth);
}
