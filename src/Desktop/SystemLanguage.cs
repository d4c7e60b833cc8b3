using System.Runtime.InteropServices;

namespace Coilwalker.Desktop;

/// <summary>The language of the player's system. The runtime cannot tell, because the game runs without culture data.</summary>
public static partial class SystemLanguage
{
    private const int LongestLocale = 85;

    /// <summary>Two letters, such as "en" or "uk".</summary>
    public static string Find()
    {
        string? locale = OperatingSystem.IsWindows()
            ? WindowsLocale()
            : ((string[])["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"])
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('_', '-', '.', ':')[0] is { Length: 2 } language ? language.ToLowerInvariant() : "en";
    }

    private static unsafe string? WindowsLocale()
    {
        char* name = stackalloc char[LongestLocale];
        return GetUserDefaultLocaleName(name, LongestLocale) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
