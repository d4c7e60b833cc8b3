/*
 * Reads optional settings from a JSON file and falls back to defaults when it is missing,
 * unreadable or malformed.
 */
using System.Text.Json;

namespace Coilwalker.Services;

/// <summary>The optional file in the data folder that overrides any of the <see cref="ServiceSettings"/>.</summary>
public static class ServiceSettingsFile
{
    public const string Name = "services.json";

    public static ServiceSettings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
            return new ServiceSettings();

        try
        {
            // A null given for a property declared non-nullable raises JsonException, so one such
            // value discards the whole file in favour of the defaults.
            var options = new JsonSerializerOptions { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };
            // A file that holds just the JSON word null deserializes to null.
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), options) ?? new ServiceSettings();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read, so the default addresses are used: {exception.Message}");
            return new ServiceSettings();
        }
    }
}
