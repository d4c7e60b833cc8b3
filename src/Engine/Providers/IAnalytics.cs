namespace Coilwalker.Engine.Providers;

/// <summary>Counts events whose parameters keep their kind.</summary>
public interface IMobileAnalytics
{
    /// <summary>Each value is an int, a double or a string.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}

/// <summary>Counts events whose parameters are all texts. Events that are sent before it is started are lost.</summary>
public interface IProductAnalytics
{
    void Start();

    void Send(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
