namespace Coilwalker.Game.Foundation;

/// <summary>The game's two-letter language codes, which name the attributes of its tables.</summary>
public static class LanguageCodes
{
    public const string English = "EN";
    public const string Ukrainian = "UA";
    public const string Russian = "RU";

    /// <summary>The one language that runs from right to left.</summary>
    public const string Arabic = "AR";

    /// <summary>Voice lines are recorded in Russian and in Ukrainian, which serves every other language.</summary>
    public static string VoiceOf(string? code) => string.Equals(code, Russian, StringComparison.OrdinalIgnoreCase) ? "ru" : "ua";
}
