namespace Coilwalker.Game.Quests;

/// <summary>Whose voice a line is in. Each speaker has a mixer group for each voice language.</summary>
public enum Speaker
{
    MainVoic,
    Pindel,
    Dravok,
    Vesk,
    Morwick,
    Fenrasso,
    Ollery,
    Brasko,
    Yarrix,
    Velmoran,
    Dorvik,
    Tarsolm,
    Wenlo,
    Grisbel,
}

/// <summary>A kind of spoken line: its clips are those whose names hold the marker, followed by the voice language.</summary>
public sealed record VoiceLine(int Number, string Marker, Speaker Speaker = Speaker.MainVoic)
{
    /// <summary>A clip belongs to the first kind that takes it.</summary>
    public static IReadOnlyList<VoiceLine> All { get; } =
    [
        new(VoiceLines.DayBegins, "start_main_day_"),
        new(VoiceLines.Find, "loot_"),
        new(VoiceLines.Leaving, "exit_main_"),
        new(VoiceLines.BatteryLow, "equipment_battery_low_level_"),
        new(VoiceLines.NightBegins, "start_main_night_"),
        new(VoiceLines.NotByDay, "stop_dig_day_"),
        new(VoiceLines.SettingOut, "start_mini_map_"),
        new(VoiceLines.Dravok, "monolog_dravok_", Speaker.Dravok),
        new(VoiceLines.Vesk, "monolog_vesker_", Speaker.Vesk),
        new(VoiceLines.Morwick, "monolog_morwick_", Speaker.Morwick),
        new(VoiceLines.Fenrasso, "monolog_fenrasso_", Speaker.Fenrasso),
        new(VoiceLines.Ollery, "monolog_ollery_", Speaker.Ollery),
        new(VoiceLines.Brasko, "monolog_brasko_", Speaker.Brasko),
        new(VoiceLines.Yarrix, "monolog_yarrix_", Speaker.Yarrix),
        new(VoiceLines.PindelA, "monolog_pindel_a_", Speaker.Pindel),
        new(VoiceLines.PindelB, "monolog_pindel_b_", Speaker.Pindel),
        new(VoiceLines.PindelC, "monolog_pindel_c_", Speaker.Pindel),
        new(VoiceLines.QuestZone, "quest_zone_"),
        new(VoiceLines.Velmoran, "monolog_velmoran_", Speaker.Velmoran),
        new(VoiceLines.Dorvik, "monolog_dorvik_", Speaker.Dorvik),
        new(VoiceLines.Tarsolm, "monolog_tarsolm_", Speaker.Tarsolm),
        new(VoiceLines.Wenlo, "monolog_wenlo_", Speaker.Wenlo),
        new(VoiceLines.Grisbel, "monolog_grisbel_", Speaker.Grisbel),
    ];

    /// <summary>Brasko speaks whichever language comes to him.</summary>
    public bool Takes(string clipName, string voiceLanguage) =>
        clipName.Contains(Speaker == Speaker.Brasko ? Marker : Marker + voiceLanguage, StringComparison.Ordinal);
}
