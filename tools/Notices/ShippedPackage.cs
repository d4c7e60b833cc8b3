using System.Text.Json;
using System.Xml.Linq;

namespace Coilwalker.Notices;

/// <summary>
/// A package whose files went into a build, as its dependency file names it, with what its own manifest says of its
/// licence and its source.
/// </summary>
public sealed record ShippedPackage(string Name, string Version, string Licence, string Source, string? Copyright)
{
    public const string Unknown = "not stated by the package";

    /// <summary>The texts of the licence files that the package carries, by file name.</summary>
    public IReadOnlyList<(string File, string Text)> LicenceFiles { get; init; } = [];

    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } folder
            ? folder
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");

    /// <summary>
    /// Every package of the build that brings it at least one file, the runtime's own packs included, by name. A package
    /// that only takes part in the build, or brings nothing for this platform, ships nothing and is left out.
    /// </summary>
    /// <exception cref="InvalidDataException">The dependency file, or a package's manifest, cannot be read.</exception>
    public static IReadOnlyList<ShippedPackage> ListFrom(string dependencyFile, string packagesFolder)
    {
        using var dependencies = JsonDocument.Parse(File.ReadAllText(dependencyFile));
        JsonElement root = dependencies.RootElement;
        HashSet<string> bringingFiles = [];
        foreach (JsonProperty target in root.GetProperty("targets").EnumerateObject())
        {
            foreach (JsonProperty library in target.Value.EnumerateObject())
            {
                if (library.Value.EnumerateObject().Any(part => part.Name is "runtime" or "native" or "resources"))
                    bringingFiles.Add(library.Name);
            }
        }

        List<ShippedPackage> shipped = [];
        foreach (JsonProperty library in root.GetProperty("libraries").EnumerateObject())
        {
            string kind = library.Value.GetProperty("type").GetString() ?? "";
            if (kind is not ("package" or "runtimepack") || !bringingFiles.Contains(library.Name))
                continue;

            string[] nameAndVersion = library.Name.Split('/');
            string name = nameAndVersion[0].Replace("runtimepack.", "", StringComparison.Ordinal);
            shipped.Add(Read(packagesFolder, name, nameAndVersion[1]));
        }

        return [.. shipped.OrderBy(package => package.Name, StringComparer.OrdinalIgnoreCase)];
    }

    private static ShippedPackage Read(string packagesFolder, string name, string version)
    {
        string folder = Path.Combine(packagesFolder, name.ToLowerInvariant(), version.ToLowerInvariant());
        string manifest = Path.Combine(folder, name.ToLowerInvariant() + ".nuspec");
        if (!File.Exists(manifest))
            throw new InvalidDataException($"{name} {version} is not in {packagesFolder}: restore the build first.");

        XElement metadata = XDocument.Load(manifest).Root!.Elements().First(element => element.Name.LocalName == "metadata");
        string? Field(string field) =>
            metadata.Elements().FirstOrDefault(element => element.Name.LocalName == field) is { } found
                ? (string?)found.Attribute("url") ?? found.Value.Trim()
                : null;

        XElement? licence = metadata.Elements().FirstOrDefault(element => element.Name.LocalName == "license");
        List<(string, string)> files = [];
        string licenceText;
        if (licence is not null && (string?)licence.Attribute("type") == "file")
        {
            licenceText = $"in the package's file {licence.Value.Trim()}, below";
            files.Add((licence.Value.Trim(), File.ReadAllText(Path.Combine(folder, licence.Value.Trim()))));
        }
        else
        {
            licenceText = licence?.Value.Trim() ?? Field("licenseUrl") ?? Unknown;
        }

        // Notices of what the package itself bundles travel with it.
        foreach (string file in new[] { "LICENSE.txt", "LICENSE.md", "THIRD-PARTY-NOTICES.txt", "ThirdPartyNotices.txt" })
        {
            string path = Path.Combine(folder, file);
            if (File.Exists(path) && files.All(known => !known.Item1.Equals(file, StringComparison.OrdinalIgnoreCase)))
                files.Add((file, File.ReadAllText(path)));
        }

        string source = Field("repository") is { Length: > 0 } repository ? repository : Field("projectUrl") ?? "";
        return new ShippedPackage(name, version, licenceText, source, Field("copyright")) { LicenceFiles = files };
    }
}
