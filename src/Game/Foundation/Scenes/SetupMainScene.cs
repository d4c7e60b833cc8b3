namespace Coilwalker.Game.Foundation;

/// <summary>Hands the things of the outdoor map to the managers, which are the same in every scene.</summary>
public sealed partial class SetupMainScene : Component
{
    /// <summary>The night's light, then the day's.</summary>
    public IReadOnlyList<SceneObject> directionalLight { get; set; } = [];

    /// <summary>The ambience of the day, then that of the night.</summary>
    public IReadOnlyList<SceneObject> natureClips { get; set; } = [];

    public SoundSource? musicAudio { get; set; }

    public SoundSource? detectorAudio { get; set; }

    public SceneObject? soundsOnlyDay { get; set; }

    public SceneObject? laterns { get; set; }

    /// <summary>What a fresh hole is copied from.</summary>
    public SceneObject? kopSprite { get; set; }

    /// <summary>What the mark of an old hole is copied from.</summary>
    public SceneObject? findSprite { get; set; }

    protected override void OnCreated()
    {
        if (MainScript.instance is not { } main)
            return;

        CharacterManager.OnMainCharacterCreated += GetCharacterObject;
        main.TakeDayAndNight(
            directionalLight,
            natureClips,
            lanterns: laterns,
            onlyByDay: soundsOnlyDay,
            hole: kopSprite,
            oldHole: findSprite);
        main.TakeSounds(musicAudio, detectorAudio);
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
}
