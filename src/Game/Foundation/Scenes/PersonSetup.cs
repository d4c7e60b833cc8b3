namespace Coilwalker.Game.Foundation;

/// <summary>Hands the things of the camp to the managers, and then has the player's gear put on show.</summary>
public sealed class PersonSetup : Component
{
    /// <summary>The night's light, then the day's.</summary>
    public IReadOnlyList<SceneObject> directionalLight { get; set; } = [];

    /// <summary>The ambience of the day, then that of the night.</summary>
    public IReadOnlyList<SceneObject> natureClips { get; set; } = [];

    /// <summary>The fire by night, then by day.</summary>
    public IReadOnlyList<SceneObject> campFirePremium { get; set; } = [];

    public Sky? nightSkybox { get; set; }

    public SoundSource? musicAudio { get; set; }

    public required SceneObject DetectorsOnStartScene { get; init; }

    public required IReadOnlyList<SceneObject> BagsOnStartScene { get; init; }

    public required SceneObject ShovelTemplateBack { get; init; }

    public required SceneObject Tents { get; init; }

    public required SceneObject TentAds { get; init; }

    protected override void OnCreated()
    {
        if (MainScript.instance is not { TentsScript: { } tents, CurItemActive: var items } main)
            return;

        main.TakeDayAndNight(directionalLight, natureClips, campFirePremium, nightSkybox);
        main.TakeSounds(musicAudio);

        tents.TentOnStart = Tents;
        items.TentAds = TentAds;
        items.DetectorsOnStartScene = DetectorsOnStartScene;
        items.BagsOnStartScene = BagsOnStartScene;
        items.ShovelTemplateBack = ShovelTemplateBack;
        StartRoutine(ShowGear(tents, items));
    }

    private static IEnumerable<Wait> ShowGear(TentsScript tents, CurItemActive items)
    {
        // By then every component of the scene has been created, and a new game has been written.
        yield return Wait.EndOfFrame;
        tents.SetTentParametersInGame();
        items.SetHomeSceneStartParameters();
    }
}
