using System.Text.Json.Nodes;

namespace Coilwalker.Services;

/// <summary>
/// A file of one JSON record a line. When it is full it replaces its predecessor, so the two never outgrow twice the
/// limit.
/// </summary>
public sealed class JsonLinesFile(string path, TimeProvider clock, long sizeLimit = 512 * 1024)
{
    private readonly Lock _writing = new();

    /// <summary>
    /// Stamps the record with the time and appends it. A report is not worth stopping the game for: it may be lost.
    /// </summary>
    public void Append(JsonObject record)
    {
        record.Insert(0, "time", clock.GetUtcNow());
        string line = record.ToJsonString() + '\n';
        lock (_writing)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                    file.MoveTo(Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
                File.AppendAllText(path, line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Not an error: errors are themselves written to such a file.
                Log.Warning($"A record for {Path.GetFileName(path)} was lost: {exception.Message}");
            }
        }
    }
}
