/*
 * Applies the stored language to the scene's labels on start, or spawns LanguageSet on the canvas
 * when none is stored. It then moves the player to the middle and, a second later, hands copTime
 * to the main script. SetCurLang is public, so a language can also be applied after the start.
 */
namespace Coilwalker.Game.Tools;

/// <summary>Sets a demo scene up: its language and two-language texts, the player in the middle, and a short dig.</summary>
public sealed class DemoGameScript : Component
{
    /// <summary>The entry of each language's texts that labels every next button.</summary>
    public const int NextButtonEntry = 20;

    public MainScript? mainScript { get; set; }

    public Template? LanguageSet { get; set; }

    public SceneObject? canvasForWindow { get; set; }

    public int copTime { get; set; } = 5;

    public Label[] langs { get; set; } = [];

    public Label[] nextButtons { get; set; } = [];

    public string[] langEN { get; set; } = [];

    public string[] langRU { get; set; } = [];

    public void SetCurLang(string code)
    {
        // Stored before the code is matched, so a code other than EN or RU is passed on too,
        // though the labels then stay as they are.
        SaveAndLoad.instance?.SaveProgress(SaveKeys.Language, code);
        string[]? texts = code switch
        {
            "EN" => langEN,
            "RU" => langRU,
            _ => null,
        };
        if (texts is null)
            return;

        // Labels and texts pair by index, and a label past the end of the array keeps its text. An
        // entry "OnebrbrTwo" shows as two lines.
        foreach ((int index, Label text) in langs.Index())
            text.Text = texts.ElementAtOrDefault(index)?.Replace("brbr", "\n", StringComparison.Ordinal) ?? text.Text;
        foreach (Label button in nextButtons)
            button.Text = texts.ElementAtOrDefault(NextButtonEntry) ?? button.Text;
    }

    public void SetDemoData() => mainScript?.SetTimeCop(copTime);

    protected override void OnStart()
    {
        if (Settings.Has(SaveKeys.Language))
            SetCurLang(Settings.GetText(SaveKeys.Language));
        else
            LanguageSet?.Spawn(canvasForWindow);

        // Y is kept, so (12, 3, -7) becomes (0, 3, 0).
        if (mainScript?.Player is { } player)
            player.Position = player.Position with { X = 0, Z = 0 };
        StartRoutine(Later());
    }

    private IEnumerable<Wait> Later()
    {
        yield return Wait.Seconds(1);
        SetDemoData();
    }
}
