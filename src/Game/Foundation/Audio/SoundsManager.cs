/*
 * Loads event and footstep clips from the bundles and plays them through static methods, so
 * callers need no reference to the component. OnCreated settles which instance holds the place,
 * and only that one asks for the clips, at once or when the bundles become ready. Until then the
 * collections are empty and requests are silent. The clip names decide where each clip goes: a
 * leading number for events, foot and pace words for steps.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>The lasting owner of the short sounds: events by id, and footsteps. All play through its one source.</summary>
[RunOrder(-250)]
public sealed class SoundsManager : Component
{
    public const string EventsFolder = "Sounds/SoundsForEvents";
    public const string StepsFolder = "Sounds/SoundsForSteps";
    public const string LeftFoot = "left";
    public const string RightFoot = "right";

    private const float FastStepSpeed = 2;
    private const float StepVolume = 0.15f;

    /// <summary>
    /// These collections are static and outlive the component, which is why both loaders clear them
    /// before filling.
    /// </summary>
    private static readonly Dictionary<int, SoundClip> EventSounds = [];
    private static readonly List<SoundClip> stepLeftFastClips = [];
    private static readonly List<SoundClip> stepLeftSlowClips = [];
    private static readonly List<SoundClip> stepRightFastClips = [];
    private static readonly List<SoundClip> stepRightSlowClips = [];

    public static SoundsManager? instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Looked up afresh on each use, and null without an instance, in which case the play and mixer
    /// calls do nothing.
    /// </summary>
    private static SoundSource? audioSource => instance?.Owner.Get<SoundSource>();

    /// <summary>An id that no clip has plays nothing.</summary>
    public static void PlayAudioEvent(int soundId) => audioSource?.PlayOnce(EventSounds.GetValueOrDefault(soundId));

    public static void PlayAudioStep(string foot, float playerSpeed)
    {
        // Any foot other than "left" counts as right. A speed of exactly 2 is already fast.
        List<SoundClip> clips = foot == LeftFoot
            ? playerSpeed < FastStepSpeed ? stepLeftSlowClips : stepLeftFastClips
            : playerSpeed < FastStepSpeed ? stepRightSlowClips : stepRightFastClips;
        if (clips.Count > 0)
            audioSource?.PlayOnce(Chance.Pick(clips), StepVolume);
    }

    public static void SetMixer(SoundGroup? group) => audioSource?.Group = group;

    /// <summary>The number before the first "_", as in "12_coin"; null when the name has none.</summary>
    public static int? GetClipID(string clipName) => clipName.Split('_') is [var number, _, ..] ? number.ToInt() : null;

    protected override void OnCreated()
    {
        // The instance must be settled before the comparison, so that a later duplicate does not
        // load the clips again.
        instance = this.KeepFirst(instance);
        if (instance == this)
            DownloadBundlesScript.WhenLoaderIsOpen(LoadClips);
    }

    private static void LoadClips()
    {
        SetSoundsForEvents();
        SetSoundsForSteps();
    }

    private static void SetSoundsForEvents()
    {
        EventSounds.Clear();
        foreach (SoundClip clip in BundleResources.LoadAll<SoundClip>(EventsFolder))
        {
            // On a repeated id the clip loaded first stays and the later one is only logged.
            if (GetClipID(clip.Name) is not { } id)
                Log.Warning($"The event sound {clip.Name} is left out: its name does not begin with an id.");
            else if (!EventSounds.TryAdd(id, clip))
                Log.Error($"SoundManager: Awake(); Key {id} already exist! Change to unique ID audio clips!");
        }
    }

    /// <summary>
    /// A clip goes to the first kind whose foot and pace both occur in its name, in matching case,
    /// so "left_fast_1" joins the fast left steps. When none fits, Array.Find returns a default
    /// tuple whose list is null, and the clip is skipped without a log entry.
    /// </summary>
    private static void SetSoundsForSteps()
    {
        (string Foot, string Pace, List<SoundClip> Clips)[] kinds =
        [
            (LeftFoot, "fast", stepLeftFastClips),
            (LeftFoot, "slow", stepLeftSlowClips),
            (RightFoot, "fast", stepRightFastClips),
            (RightFoot, "slow", stepRightSlowClips),
        ];

        Array.ForEach(kinds, kind => kind.Clips.Clear());
        foreach (SoundClip clip in BundleResources.LoadAll<SoundClip>(StepsFolder))
            Array.Find(kinds, kind => clip.Name.Contains(kind.Foot) && clip.Name.Contains(kind.Pace)).Clips?.Add(clip);
    }
}
