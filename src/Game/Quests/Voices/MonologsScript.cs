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

    private static readonly string[] Categories = ["coin", "decoration", "religion", "trash", "war_wow", "war_history"];

    private readonly Dictionary<int, List<SoundClip>> _clipsByLine = [];
    private string _voiceLanguage = "";
    private int curRandom;
    private int lootCountPlayMonolog;

    public static MonologsScript? instance { get => field.OrNull(); private set; }

    /// <summary>The digger's own source; null until he has been created.</summary>
    public SoundSource? monologsSource { get => field.OrNull(); private set; }

    public required Template monologueSubtitlesTemplate { get; init; }

    public Dictionary<(Speaker Speaker, string VoiceLanguage), SoundGroup> VoiceGroups { get; init; } = [];

    /// <summary>By the tag of a catalogue section, the group that sound events go through after a find of it.</summary>
    public Dictionary<string, SoundGroup> CategoryGroups { get; init; } = [];

    /// <summary>Speaks one of <see cref="VoiceLines"/>. Other people's lines come from <paramref name="source"/>.</summary>
    public void MonologsPlay(int n, SoundSource? source = null, int findType = NoFind)
    {
        if (Settings.GetInt(CommentsKey, 1) == 0 || VoiceLine.All.FirstOrDefault(line => line.Number == n) is not { } line)
            return;

        List<SoundClip> clips = _clipsByLine.GetValueOrDefault(n, []);
        if (n == VoiceLines.Find)
            RemarkOn(findType, clips);
        else
            Speak(clips, line.Speaker, line.Speaker == Speaker.MainVoic ? monologsSource : source.OrNull() ?? monologsSource);
    }

    /// <summary>Sorts the clips of the current voice language by line.</summary>
    public void SetupMonologs(SceneObject _)
    {
        _voiceLanguage = LanguageCodes.VoiceOf(LanguageScript.curLanguage);
        _clipsByLine.Clear();
        foreach (SoundClip clip in BundleResources.LoadAll<SoundClip>(Folder))
        {
            if (VoiceLine.All.FirstOrDefault(line => line.Takes(clip.Name, _voiceLanguage)) is not { } line)
                continue;

            _clipsByLine.TryAdd(line.Number, []);
            _clipsByLine[line.Number].Add(clip);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        CharacterManager.OnMainCharacterCreated += GetCharacterObject;
    }

    protected override void OnEnabled() => LanguageScript.onLanguageChanged += SetupMonologs;

    protected override void OnDisabled() => LanguageScript.onLanguageChanged -= SetupMonologs;

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

    private void GetCharacterObject(SceneObject characterObj)
    {
        monologsSource = characterObj.Get<SoundSource>();
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
    }

    private void RemarkOn(int findType, List<SoundClip> remarks)
    {
        string find = "Coin" + findType.ToText();
        bool isDear = XMLItems.xml.getCoinsData(find + "Price").ToInt() is 100 or >= 500;
        bool speaks = isDear || lootCountPlayMonolog == 0;
        lootCountPlayMonolog = isDear ? 0 : (lootCountPlayMonolog + 1) % CheapFindsPerRemark;

        string category = XMLItems.xml.getCatalogData($"Catalog{XMLItems.xml.getCoinsData(find + "Section")}Tag");
        if (!speaks || !Categories.Contains(category))
            return;

        string worth = isDear ? "_high_" : "_low_";
        Speak(remarks.FindAll(clip => clip.Name.Contains($"_{category}_") && clip.Name.Contains(worth)), Speaker.MainVoic, monologsSource);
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

        if (MonologueSubtitles.singleton is null)
            monologueSubtitlesTemplate.Spawn();
        MonologueSubtitles.singleton?.ShowMonologueSubtitles(source.Clip.Name, source);
    }
}
