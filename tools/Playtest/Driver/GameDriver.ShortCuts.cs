namespace Coilwalker.Playtest;

// What no player can do, to get quickly to where a script has something to check.
public partial class GameDriver
{
    /// <summary>Starts a change of scene behind the loading screen.</summary>
    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || Scenes.Definitions.All(scene => scene.BuildIndex != buildIndex))
            throw new PlaytestException($"There is no scene {buildIndex}.");

        // A new game reloads the title, and the loader may still be shut: neither must cut across the load.
        WaitUntil(() => DownloadBundlesScript.BundlesReady && !Scenes.IsLoading);
        SceneLoading.singleton!.LoadNextScene(buildIndex);
    }

    /// <summary>
    /// Writes a new game's kit with the flags of a player who has been here before, so that the launch goes on past
    /// the consent, the greeting and the title. Meant for the save's preparation that <see cref="Launch"/> is given.
    /// </summary>
    public static void WriteReturningPlayer()
    {
        NewGame.Write();
        Settings.SetInt(SaveKeys.GoPlay, 1);
        Settings.SetInt(SaveKeys.ConsentAccept, 1);
        Settings.SetText(SaveKeys.Hello, "1");
    }

    /// <summary>Places the player, with the vehicle if they sit in one.</summary>
    public void GoTo(float x, float z)
    {
        Character character = CharacterManager.MainCharacter ?? throw new PlaytestException("There is no player in this scene.");
        SceneObject moved = character.Controller is { IsDriving: true }
            ? character.Owner.Parent?.GetAbove<PhysicsBody>()?.Owner ?? character.Owner
            : character.Owner;
        moved.Position = moved.Position with { X = x, Z = z };
        RunFrames();
    }
}
