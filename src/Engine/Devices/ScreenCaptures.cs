using System.Diagnostics.CodeAnalysis;

namespace Coilwalker.Engine.Devices;

/// <summary>
/// Pictures of the screen that the game asks for. A host with a window says so, and saves each one as PNG once it has
/// drawn the frame; a run without a window has no screen to take.
/// </summary>
public sealed class ScreenCaptures
{
    private readonly Queue<string> _asked = new();

    /// <summary>Set by a host that draws, from its first frame on.</summary>
    public bool IsAvailable { get; set; }

    public int Pending => _asked.Count;

    /// <summary>Saves the next picture drawn to <paramref name="path"/>, making its folder if need be.</summary>
    public void Ask(string path) => _asked.Enqueue(path);

    /// <summary>For the host, after it has drawn.</summary>
    public bool TryTake([NotNullWhen(true)] out string? path) => _asked.TryDequeue(out path);
}
