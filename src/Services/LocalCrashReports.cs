using System.Text.Json.Nodes;

namespace Coilwalker.Services;

/// <summary>Writes notes and faults to a file.</summary>
internal sealed class LocalCrashReports(JsonLinesFile file) : ICrashReports
{
    private string? _lastFault;

    public void Note(string line) => file.Append(new JsonObject { ["note"] = line });

    public void Record(string message, Exception? exception = null)
    {
        // A fault in a per-frame call would otherwise push everything else out of the file within seconds.
        if (Interlocked.Exchange(ref _lastFault, message) != message)
            file.Append(new JsonObject { ["fault"] = message, ["exception"] = exception?.ToString() });
    }
}
