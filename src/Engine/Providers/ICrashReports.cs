namespace Coilwalker.Engine.Providers;

/// <summary>Collects what went wrong. Any thread may call it, and no call throws.</summary>
public interface ICrashReports
{
    /// <summary>Adds a line of context for later reports.</summary>
    void Note(string line);

    /// <summary>Records a fault that the game survived.</summary>
    void Record(string message, Exception? exception = null);
}
