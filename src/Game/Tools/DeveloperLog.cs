using System.Collections.Concurrent;

namespace Coilwalker.Game.Tools;

/// <summary>Shows the last lines of the log on a developer scene's panel, since the log is what its tools answer in.</summary>
public sealed class DeveloperLog : Component
{
    private const int Lines = 6;
    private const int LongestLine = 110;

    private readonly ConcurrentQueue<string> _written = new();
    private readonly Queue<string> _shown = new();

    public Label? lines { get; set; }

    protected override void OnEnabled() => Log.Written += Take;

    protected override void OnDisabled() => Log.Written -= Take;

    protected override void OnFrame()
    {
        bool changed = false;
        while (_written.TryDequeue(out string? line))
        {
            _shown.Enqueue(line);
            if (_shown.Count > Lines)
                _shown.Dequeue();
            changed = true;
        }

        if (changed)
            lines?.Text = string.Join('\n', _shown);
    }

    // Any thread may write, so the lines wait for the next frame.
    private void Take(LogEntry entry)
    {
        string first = entry.Message.Split('\n', 2)[0];
        _written.Enqueue((entry.Level == LogLevel.Info ? "" : $"[{entry.Level}] ") + (first.Length > LongestLine ? first[..LongestLine] + "…" : first));
    }
}
