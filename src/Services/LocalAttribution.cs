using System.Text.Json.Nodes;

namespace Coilwalker.Services;

/// <summary>Notes each connection in a file, without the key, which is a secret.</summary>
internal sealed class LocalAttribution(JsonLinesFile file) : IAttribution
{
    public void Connect(string apiKey) => file.Append(new JsonObject { ["event"] = "connect", ["hasKey"] = apiKey.Length > 0 });
}
