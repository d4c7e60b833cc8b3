namespace Coilwalker.Game.Detecting;

// The time of day is chosen before an outing and holds until its end.
public sealed partial class MainScript
{
    public const float MoonlightIntensity = 0.3f;

    /// <summary>Night vision turns the moon up to full, for a picture without shadows.</summary>
    private const float NightVisionMoonlight = 1;

    /// <summary>Snow throws back so much light that the full moon of night vision would wash it out to a pale haze.</summary>
    private const float NightVisionMoonlightOverSnow = 0.5f;

    /// <summary>How bright night vision makes the moon, less as more snow lies.</summary>
    public static float NightVisionMoon => Maths.Mix(NightVisionMoonlight, NightVisionMoonlightOverSnow, Atmosphere.Current?.Snow ?? 0);

    private const int ForbiddenByDayWord = 75;

    /// <summary>Holes are pale earth, which would glow in the dark at full strength.</summary>
    private static readonly Color HoleAtNight = Color.White.WithAlpha(0.2f);

    /// <summary>Searching was refused in a place that allows it only by night.</summary>
    public static event Action? OnDayDig;

    /// <summary>1 by day; any other value is night.</summary>
    public int Day { get; private set; } = 1;

    public bool IsDay => Day == 1;

    /// <summary>The lamp is needed, so it comes back on after the dig view.</summary>
    public bool IsLightActivated { get; set; }

    /// <summary>The night's light, then the day's.</summary>
    public IReadOnlyList<SceneObject> DirectionalLight { get; private set; } = [];

    /// <summary>The camp's fire by night, then by day.</summary>
    public IReadOnlyList<SceneObject> CampFire { get; private set; } = [];

    /// <summary>The ambience of the day, then that of the night.</summary>
    public IReadOnlyList<SceneObject> NatureClips { get; private set; } = [];

    public Sky? nightSkybox { get; private set; }

    public SceneObject? Laterns { get; private set; }

    public SceneObject? soundsOnlyDay { get; private set; }

    /// <summary>What a fresh hole is copied from.</summary>
    public SceneObject? Kop { get; private set; }

    /// <summary>What the mark of an old hole is copied from.</summary>
    public SceneObject? oldDig { get; private set; }

    /// <summary>The first is the tint of the detector's screen at night.</summary>
    public IReadOnlyList<Color> displayColors { get; init; } = [];

    public IReadOnlyList<Picture> dysplayElements { get; init; } = [];

    /// <summary>
    /// Takes what day and night change in this scene, from its builder or from its wiring as the scene is created,
    /// before the controller starts and sets the scene up for the stored time of day. What is not given stays as it was.
    /// </summary>
    internal void TakeDayAndNight(
        IReadOnlyList<SceneObject>? lights = null,
        IReadOnlyList<SceneObject>? ambience = null,
        IReadOnlyList<SceneObject>? campFire = null,
        Sky? nightSky = null,
        SceneObject? lanterns = null,
        SceneObject? onlyByDay = null,
        SceneObject? hole = null,
        SceneObject? oldHole = null)
    {
        DirectionalLight = lights ?? DirectionalLight;
        NatureClips = ambience ?? NatureClips;
        CampFire = campFire ?? CampFire;
        nightSkybox = nightSky ?? nightSkybox;
        Laterns = lanterns ?? Laterns;
        soundsOnlyDay = onlyByDay ?? soundsOnlyDay;
        Kop = hole ?? Kop;
        oldDig = oldHole ?? oldDig;
    }

    public void SetupDayOrNight()
    {
        Day = Settings.GetInt(MapID.Key(SaveKeys.DayStatus), 1);
        IsLightActivated = itsMainGameScene && !IsDay;
        if (IsDay)
            SetupDay();
        else
            SetupNight();
    }

    public void SetupDisplayColors()
    {
        foreach (Picture element in dysplayElements)
            element.Color = displayColors[0];
    }

    public void DayForbidDig()
    {
        CharacterManager.MainCharacter?.Controller?.TryDeactivateDetector();
        ShowMessage(ForbiddenByDayWord);
        MonologsScript.instance?.MonologsPlay(VoiceLines.NotByDay);
        OnDayDig?.Invoke();
    }

    private static void ShowOneOf(IReadOnlyList<SceneObject> nightAndDay, bool isDay)
    {
        if (nightAndDay is not [var night, var day, ..])
            return;

        night.Shown = !isDay;
        day.Shown = isDay;
    }

    private void SetupDay()
    {
        ShowOneOf(CampFire, isDay: true);
        NatureClips.ElementAtOrDefault(1)?.Hide();
        if (!itsMainGameScene)
            return;

        ShowOneOf(DirectionalLight, isDay: true);
        DirectionalLight.ElementAtOrDefault(1)?.Require<Light>().Intensity = 1;
        Laterns?.Hide();
        Atmosphere.Current?.Ambient = AmbientSource.ThreeColors;
    }

    private void SetupNight()
    {
        ShowOneOf(DirectionalLight, isDay: false);
        ShowOneOf(CampFire, isDay: false);
        NatureClips.ElementAtOrDefault(0)?.Hide();
        Laterns?.Show();
        Atmosphere.Current?.Ambient = AmbientSource.Sky;
        Kop?.Get<SpriteVisual>()?.Color = HoleAtNight;
        oldDig?.Get<SpriteVisual>()?.Color = HoleAtNight;

        if (nightSkybox is not null)
            Atmosphere.Current?.Sky = nightSkybox;
        if (itsMainGameScene)
            DirectionalLight.ElementAtOrDefault(0)?.Require<Light>().Intensity = MoonlightIntensity;

        if (itsMainGameScene && Day == 0)
        {
            SetupDisplayColors();
            soundsOnlyDay?.Hide();
        }
    }
}
