namespace Coilwalker.Playtest;

public enum PlayerState
{
    /// <summary>Standing in the camp, where the player does not steer.</summary>
    Idle,
    FreeRun,
    Searching,
    Driving,
    Transition,
}

public sealed record PlayerView(float X, float Z, float Heading, PlayerState State);

// What a player sees.
public partial class GameDriver
{
    /// <summary>The build index of the active scene.</summary>
    public int Scene => Scenes.Active.BuildIndex;

    public bool IsLoading => Scenes.IsLoading || SceneLoading.singleton is { IsLoading: true };

    public IReadOnlyList<ReachableControl> Controls => Canvases.ReachableControls();

    public IReadOnlyList<string> Texts => Canvases.ShownTexts();

    /// <summary>Shown texts that stick out of their boxes even at their smallest size.</summary>
    public IReadOnlyList<string> OverflowingTexts => Canvases.OverflowingTexts();

    public PlayerView? Player => CharacterManager.MainCharacter is { Owner: var body } character
        ? new PlayerView(body.Position.X, body.Position.Z, body.Angles.Y, StateOf(character.Controller))
        : null;

    public bool CanReach(string control) => Controls.Any(reachable => reachable.Name == control);

    private static PlayerState StateOf(CC_GamePlay? controller) => controller switch
    {
        null => PlayerState.Idle,
        { IsSearching: true } => PlayerState.Searching,
        { IsDriving: true } => PlayerState.Driving,
        _ when controller.StatesController.CurrentActiveState == controller.FreeRunState => PlayerState.FreeRun,
        _ => PlayerState.Transition,
    };
}
