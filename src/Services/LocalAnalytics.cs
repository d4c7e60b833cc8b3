/*
 * Two analytics services that turn each event into one JSON record and append it to the file they
 * were given. The product one drops events until Start has been called, while the mobile one
 * records from the outset.
 */
using System.Text.Json.Nodes;

namespace Coilwalker.Services;

/// <summary>Writes the events with text parameters to a file.</summary>
internal sealed class LocalProductAnalytics(JsonLinesFile file) : IProductAnalytics
{
    private bool _isStarted;

    public void Start() => _isStarted = true;

    public void Send(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (!_isStarted)
            return;

        var record = new JsonObject { ["event"] = name };
        if (parameters is not null)
            record["parameters"] = new JsonObject(parameters.ToDictionary(entry => entry.Key, entry => (JsonNode?)entry.Value));
        file.Append(record);
    }
}

/// <summary>Writes the events with typed parameters to a file.</summary>
internal sealed class LocalMobileAnalytics(JsonLinesFile file) : IMobileAnalytics
{
    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        var record = new JsonObject { ["event"] = name };
        // Parameter names must differ within an event, as ToDictionary throws on a repeated one.
        if (parameters.Count > 0)
            record["parameters"] = new JsonObject(parameters.ToDictionary(entry => entry.Name, entry => ToJson(entry.Value)));
        file.Append(record);
    }

    /// <summary>
    /// JSON has no number for NaN or infinity, so those become text, as does any other type: true
    /// is stored as "True".
    /// </summary>
    private static JsonNode? ToJson(object value) => value switch
    {
        int whole => whole,
        double real when double.IsFinite(real) => real,
        _ => value.ToString(),
    };
}
