/*
 * Chooses, plays and captions recorded voice lines. SetupMonologs sorts the loaded clips into
 * lists for the current voice language and runs again on each language change; until it has run,
 * the lists are empty and nothing is spoken. MonologsPlay looks a number up in VoiceLine.All and
 * goes straight to Speak, or through RemarkOn for a reaction to a find. Speak picks a clip, routes
 * it to the speaker's mixer group and hands it to MonologueSubtitles. The digger's own lines also
 * need monologsSource, which arrives with the main character.
 */
namespace Coilwalker.Game.Quests;

/// <summary>Plays the one-liners of the digger and of the valley's people, and has them captioned.</summary>
public sealed class MonologsScript : Component
{
    public const string Folder = "Sounds/SoundsForMonologs";

    /// <summary>The player's choice to hear comments; absent means yes.</summary>
    public const string CommentsKey = "PersonComment";

    public const int NoFind = 999999;

    /// <summary>Of cheap finds in a row, the digger remarks on one in so many.</summary>
    private const int CheapFindsPerRemark = 4;

    /// <summary>
    /// Set together with the lists in SetupMonologs, so that Speak picks the mixer group of the
    /// same language as the clips.
    /// </summary>
    private string _voiceLanguage = "";
    /// <summary>
    /// Index of the clip played last, shared by all lists. It excludes a place, not a clip: after
    /// place 2 of one list, a list of four offers 3, 0 or 1, while a list of two, which has no
    /// place 2, offers both of its clips.
    /// </summary>
    private int curRandom;
    /// <summary>
    /// Position in the run of cheap finds, 0 to 3; the digger speaks at 0.
    /// </summary>
    private int lootCountPlayMonolog;

    public static MonologsScript? instance { get => field.OrNull(); private set; }

    /// <summary>The digger's own source; null until he has been created.</summary>
    public SoundSource? monologsSource { get => field.OrNull(); private set; }

    public required Template monologueSubtitlesTemplate { get; init; }

    /// <summary>
    /// A pair without an entry gives a null group in Speak, and the line is played all the same.
    /// </summary>
    public Dictionary<(Speaker Speaker, string VoiceLanguage), SoundGroup> VoiceGroups { get; init; } = [];

    /// <summary>
    /// This and the other monologs lists are filled by SetupMonologs and reached through
    /// VoiceLine.ListOf, so a new one needs an entry in VoiceLine.All to get clips.
    /// </summary>
    public List<SoundClip> startMonologsList { get; } = [];

    public List<SoundClip> monologsExitList { get; } = [];

    public List<SoundClip> monologsBatteryLowList { get; } = [];

    public List<SoundClip> monologsPlayerNightList { get; } = [];

    public List<SoundClip> monologsNoCopList { get; } = [];

    public List<SoundClip> monologsSatrtFromMapList { get; } = [];

    public List<SoundClip> monologsPindelAList { get; } = [];

    public List<SoundClip> monologsPindelBList { get; } = [];

    public List<SoundClip> monologsPindelCList { get; } = [];

    public List<SoundClip> monologsDravokList { get; } = [];

    public List<SoundClip> monologsVeskList { get; } = [];

    public List<SoundClip> monologsMorwickList { get; } = [];

    public List<SoundClip> monologsFenrassoList { get; } = [];

    public List<SoundClip> monologsOlleryList { get; } = [];

    public List<SoundClip> monologsBraskoList { get; } = [];

    public List<SoundClip> monologsYarrixList { get; } = [];

    public List<SoundClip> monologsQuestZoneList { get; } = [];

    public List<SoundClip> monologsVelmoranList { get; } = [];

    public List<SoundClip> monologsDorvikList { get; } = [];

    public List<SoundClip> monologsTarsolmList { get; } = [];

    public List<SoundClip> monologsWenloList { get; } = [];

    public List<SoundClip> monologsGrisbelList { get; } = [];

    /// <summary>
    /// The loot lists are reached through LootLists instead of VoiceLine.ListOf. High holds the
    /// reactions to dear finds and Low those to cheap ones, as RemarkOn judges them.
    /// </summary>
    public List<SoundClip> lootCoinHighList { get; } = [];

    public List<SoundClip> lootCoinLowList { get; } = [];

    public List<SoundClip> lootDecorationHighList { get; } = [];

    public List<SoundClip> lootDecorationLowList { get; } = [];

    public List<SoundClip> lootReligionHighList { get; } = [];

    public List<SoundClip> lootReligionLowList { get; } = [];

    public List<SoundClip> lootTrashHighList { get; } = [];

    public List<SoundClip> lootTrashLowList { get; } = [];

    public List<SoundClip> lootWarWowHighList { get; } = [];

    public List<SoundClip> lootWarWowLowList { get; } = [];

    public List<SoundClip> lootWarHistoryHighList { get; } = [];

    public List<SoundClip> lootWarHistoryLowList { get; } = [];

    /// <summary>The reactions to finds, by the tag of a catalogue section, in the order that a clip's name is read.</summary>
    private (string Category, List<SoundClip> High, List<SoundClip> Low)[] LootLists =>
    [
        ("coin", lootCoinHighList, lootCoinLowList),
        ("decoration", lootDecorationHighList, lootDecorationLowList),
        ("religion", lootReligionHighList, lootReligionLowList),
        ("trash", lootTrashHighList, lootTrashLowList),
        ("war_wow", lootWarWowHighList, lootWarWowLowList),
        ("war_history", lootWarHistoryHighList, lootWarHistoryLowList),
    ];

    /// <summary>By the tag of a catalogue section, the group that sound events go through after a find of it.</summary>
    public Dictionary<string, SoundGroup> CategoryGroups { get; init; } = [];

    /// <summary>Speaks one of <see cref="VoiceLines"/>. Other people's lines come from <paramref name="source"/>.</summary>
    public void MonologsPlay(int n, SoundSource? source = null, int findType = NoFind)
    {
        // A number without an entry in VoiceLine.All is passed over in silence.
        if (Settings.GetInt(CommentsKey, 1) == 0 || VoiceLine.All.FirstOrDefault(line => line.Number == n) is not { } line)
            return;

        // Only the line for finds has no list of its own, since its clip depends on the kind and
        // price of the find.
        if (line.ListOf is null)
            RemarkOn(findType);
        else
            Speak(line.ListOf(this), line.Speaker, line.Speaker == Speaker.MainVoic ? monologsSource : source.OrNull() ?? monologsSource);
    }

    /// <summary>Sorts the clips of the current voice language by line.</summary>
    public void SetupMonologs(SceneObject _)
    {
        _voiceLanguage = LanguageCodes.VoiceOf(LanguageScript.curLanguage);
        (string _, List<SoundClip> High, List<SoundClip> Low)[] loot = LootLists;
        // The lists are kept and refilled, so they must be emptied first, or clips of the former
        // language would stay among the new ones. OfType drops the null of the line that has no
        // list.
        foreach (List<SoundClip> list in VoiceLine.All.Select(line => line.ListOf?.Invoke(this)).OfType<List<SoundClip>>()
                     .Concat(loot.Select(kind => kind.High)).Concat(loot.Select(kind => kind.Low)))
            list.Clear();

        foreach (SoundClip clip in BundleResources.LoadAll<SoundClip>(Folder))
        {
            // Clips in another voice language are dropped here, except Brasko's, whose marker is
            // matched without a language.
            if (VoiceLine.All.FirstOrDefault(line => line.Takes(clip.Name, _voiceLanguage)) is not { } line)
                continue;

            if (line.ListOf is not null)
                line.ListOf(this).Add(clip);
            else if (LootListOf(clip.Name, loot) is { } list)
                list.Add(clip);
        }
    }

    /// <summary>A reaction without a kind of find, or without a worth, is left out.</summary>
    private static List<SoundClip>? LootListOf(string clipName, (string Category, List<SoundClip> High, List<SoundClip> Low)[] loot)
    {
        // For loot_xx_coin_high_1, with xx as the voice language, _coin_ matches and then _high_,
        // which gives lootCoinHighList.
        foreach ((string category, List<SoundClip> high, List<SoundClip> low) in loot)
        {
            if (clipName.Contains($"_{category}_", StringComparison.Ordinal))
            {
                return clipName.Contains("_high_", StringComparison.Ordinal) ? high
                    : clipName.Contains("_low_", StringComparison.Ordinal) ? low
                    : null;
            }
        }

        return null;
    }

    protected override void OnCreated()
    {
        instance = this;
        // Subscribed by hand and not with Listen, because the handler removes itself once the
        // first character has come; OnDestroyed covers the case that none came.
        CharacterManager.OnMainCharacterCreated += GetCharacterObject;
        Listen(() => LanguageScript.onLanguageChanged += SetupMonologs, () => LanguageScript.onLanguageChanged -= SetupMonologs);
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

    private void GetCharacterObject(SceneObject characterObj)
    {
        monologsSource = characterObj.Get<SoundSource>();
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
    }

    private void RemarkOn(int findType)
    {
        string find = "Coin" + findType.ToText();
        // Exactly 100 or at least 500 is dear: 99, 101 and 499 are cheap.
        bool isDear = XMLItems.xml.getCoinsData(find + "Price").ToInt() is 100 or >= 500;
        bool speaks = isDear || lootCountPlayMonolog == 0;
        // A run of cheap finds counts 0, 1, 2, 3, 0, so the first and the fifth are remarked on. A
        // dear find resets the count, so the next cheap one gets a remark. The count moves on
        // before the category is checked, so a find of unknown category uses up its turn too.
        lootCountPlayMonolog = isDear ? 0 : (lootCountPlayMonolog + 1) % CheapFindsPerRemark;

        string category = XMLItems.xml.getCatalogData($"Catalog{XMLItems.xml.getCoinsData(find + "Section")}Tag");
        // For an unknown category FirstOrDefault gives a tuple of nulls, which fails the pattern.
        if (!speaks || LootLists.FirstOrDefault(kind => kind.Category == category) is not ({ }, { } high, { } low))
            return;

        Speak(isDear ? high : low, Speaker.MainVoic, monologsSource);
        SoundsManager.SetMixer(CategoryGroups.GetValueOrDefault(category));
    }

    private void Speak(List<SoundClip> clips, Speaker speaker, SoundSource? source)
    {
        if (clips.Count == 0 || source is null)
            return;

        // Any clip but the one at the place picked last.
        curRandom = curRandom < clips.Count ? (curRandom + Chance.Whole(1, clips.Count - 1)) % clips.Count : Chance.Index(clips.Count);
        source.Clip = clips[curRandom];
        source.Group = VoiceGroups.GetValueOrDefault((speaker, _voiceLanguage));
        source.Play();

        // The panel is spawned with the first line spoken that finds none, and reached through its
        // singleton. It gets the source as well, to keep the caption up while the clip plays.
        if (MonologueSubtitles.singleton is null)
            monologueSubtitlesTemplate.Spawn();
        MonologueSubtitles.singleton?.ShowMonologueSubtitles(source.Clip.Name, source);
    }
}
