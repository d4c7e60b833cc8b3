namespace Coilwalker.Content.Levels;

/// <summary>The home camp, where finds are sold, gear is bought and outings begin.</summary>
public sealed partial class CampScene
{
    private readonly SceneScripts _scripts = new();

    public static SceneDefinition Definition { get; } = new("Camp", () => new CampScene().Build()) { BuildIndex = SceneIndex.Camp };

    private IEnumerable<SceneObject> Build()
    {
        return
        [
            .. _scripts.Roots,
            Effects.Lighting.Sun(),
            Effects.Lighting.CampAir(),
            new SceneObject("Camera") { Tag = Camera.MainTag }.With(new Camera(), new SoundListener()),
        ];
    }
}
