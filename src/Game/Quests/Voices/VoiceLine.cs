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

/// <summary>
/// A kind of spoken line: its clips are those whose names hold the marker, followed by the voice language, and they are
/// kept in one of the speaker's lists. The reactions to finds have a list for each kind of find and worth instead.
/// </summary>
public sealed record VoiceLine(int Number, string Marker, Func<MonologsScript, List<SoundClip>>? ListOf, Speaker Speaker = Speaker.MainVoic)
{
    /// <summary>A clip belongs to the first kind that takes it.</summary>
    public static IReadOnlyList<VoiceLine> All { get; } =
    [
        new(VoiceLines.DayBegins, "start_main_day_", script => script.startMonologsList),
        new(VoiceLines.Find, "loot_", null),
        new(VoiceLines.Leaving, "exit_main_", script => script.monologsExitList),
        new(VoiceLines.BatteryLow, "equipment_battery_low_level_", script => script.monologsBatteryLowList),
        new(VoiceLines.NightBegins, "start_main_night_", script => script.monologsPlayerNightList),
        new(VoiceLines.NotByDay, "stop_dig_day_", script => script.monologsNoCopList),
        new(VoiceLines.SettingOut, "start_mini_map_", script => script.monologsSatrtFromMapList),
        new(VoiceLines.Dravok, "monolog_dravok_", script => script.monologsDravokList, Speaker.Dravok),
        new(VoiceLines.Vesk, "monolog_vesker_", script => script.monologsVeskList, Speaker.Vesk),
        new(VoiceLines.Morwick, "monolog_morwick_", script => script.monologsMorwickList, Speaker.Morwick),
        new(VoiceLines.Fenrasso, "monolog_fenrasso_", script => script.monologsFenrassoList, Speaker.Fenrasso),
        new(VoiceLines.Ollery, "monolog_ollery_", script => script.monologsOlleryList, Speaker.Ollery),
        new(VoiceLines.Brasko, "monolog_brasko_", script => script.monologsBraskoList, Speaker.Brasko),
        new(VoiceLines.Yarrix, "monolog_yarrix_", script => script.monologsYarrixList, Speaker.Yarrix),
        new(VoiceLines.PindelA, "monolog_pindel_a_", script => script.monologsPindelAList, Speaker.Pindel),
        new(VoiceLines.PindelB, "monolog_pindel_b_", script => script.monologsPindelBList, Speaker.Pindel),
        new(VoiceLines.PindelC, "monolog_pindel_c_", script => script.monologsPindelCList, Speaker.Pindel),
        new(VoiceLines.QuestZone, "quest_zone_", script => script.monologsQuestZoneList),
        new(VoiceLines.Velmoran, "monolog_velmoran_", script => script.monologsVelmoranList, Speaker.Velmoran),
        new(VoiceLines.Dorvik, "monolog_dorvik_", script => script.monologsDorvikList, Speaker.Dorvik),
        new(VoiceLines.Tarsolm, "monolog_tarsolm_", script => script.monologsTarsolmList, Speaker.Tarsolm),
        new(VoiceLines.Wenlo, "monolog_wenlo_", script => script.monologsWenloList, Speaker.Wenlo),
        new(VoiceLines.Grisbel, "monolog_grisbel_", script => script.monologsGrisbelList, Speaker.Grisbel),
    ];

    /// <summary>Brasko speaks whichever language comes to him.</summary>
    public bool Takes(string clipName, string voiceLanguage) =>
        clipName.Contains(Speaker == Speaker.Brasko ? Marker : Marker + voiceLanguage, StringComparison.Ordinal);
}
