namespace Coilwalker.Game.Foundation;

public sealed partial class LanguageScript
{
    /// <summary>The game's code for each system language that it knows of, whether or not it is on offer.</summary>
    private static readonly Dictionary<string, string> SystemLanguageCodes = new()
    {
        ["uk"] = "UA",
        ["en"] = "EN",
        ["pl"] = "PL",
        ["fr"] = "FR",
        ["de"] = "DE",
        ["ru"] = "RU",
        ["ar"] = "AR",
        ["es"] = "ES",
        ["vi"] = "VI",
        ["id"] = "ID",
        ["it"] = "IT",
        ["ko"] = "KO",
        ["zh"] = "ZH",
        ["nl"] = "NL",
        ["no"] = "NO",
        ["cs"] = "CS",
        ["sk"] = "SK",
        ["tr"] = "TR",
        ["fi"] = "FI",
        ["sv"] = "SV",
        ["ja"] = "JA",
        ["th"] = "TH",
        ["hi"] = "HI",
        ["lv"] = "LV",
    };

    /// <summary>The language chooser, for a player whose system language is not on offer.</summary>
    public Template? LanguageSet { get; set; }

    /// <summary>The chooser's parent, hidden until it is needed.</summary>
    public SceneObject? canvasForWindow { get; set; }

    /// <summary>The greeting window, which is shown once in a game.</summary>
    public SceneObject? Hello { get; set; }

    public static string GetLanguageCode(string systemLanguage) => SystemLanguageCodes.GetValueOrDefault(systemLanguage, "");

    public bool IsLanguageCodeExists(string code) => textAssetLanguages.Rows("Language").Any(row => row.Text("Code") == code);

    /// <summary>Takes up the system's language if the game offers it.</summary>
    public bool CheckSystemLanguage()
    {
        string code = GetLanguageCode(Device.SystemLanguage);
        if (!IsLanguageCodeExists(code))
            return false;

        SetLanguage(code);
        ReportChoice(code, isAutomatic: true);
        return true;
    }

    internal static void ReportChoice(string code, bool isAutomatic) =>
        AnaliticsData.progress.sendAnalitics("SetLanguage", new() { ["Lang"] = code, ["isLanguageAuto"] = isAutomatic });

    protected override void OnStart()
    {
        if (Settings.Has(SaveKeys.Language))
        {
            SetLanguage();
        }
        else if (!CheckSystemLanguage() && LanguageSet is not null)
        {
            canvasForWindow?.Show();
            LanguageSet.Spawn(canvasForWindow);
        }

        if (Hello is null || Settings.Has(SaveKeys.Hello))
            return;

        Hello.Show();
        SaveAndLoad.instance?.SaveProgress(SaveKeys.Hello, "1");
        AnaliticsData.progress.sendAnalitics("ShowHello");
    }
}
