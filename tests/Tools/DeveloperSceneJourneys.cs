/*
 * Opens each developer scene next to an existing player's save and proves by hash that the save
 * file stays byte for byte the same. Scene names come from DeveloperScenes.All, so a newly listed
 * scene is tested without a change here. A second test covers the refusal of an unknown name.
 */
using System.Security.Cryptography;
using Coilwalker.App;
using Coilwalker.Content.Developer;

namespace Coilwalker.Tests;

public sealed class DeveloperSceneJourneys
{
    public static TheoryData<string> Names => [.. DeveloperScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_developer_scene_opens_on_data_of_its_own_and_leaves_the_players_save_as_it_was(string name)
    {
        using TestGame game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 4321));
        game.Quit();
        string save = Path.Combine(game.DataFolder, "save.db");
        // Taken after Quit, so the comparison starts from the save as the player's session left
        // it.
        byte[] before = SHA256.HashData(File.ReadAllBytes(save));

        game.Options = game.Options with { Scene = name };
        game.Launch();
        game.Wait(3);

        Assert.Equal(name, Scenes.Active.Name);
        Assert.Equal(Path.Combine(game.DataFolder, DeveloperScenes.DataFolderName), Device.DataFolder);
        // The score of 4321 marks the player's save; meeting it here would mean that the scene
        // reads the player's settings.
        Assert.NotEqual(4321, Settings.GetInt(SaveKeys.Score));
        game.Quit();
        Assert.Equal(before, SHA256.HashData(File.ReadAllBytes(save)));
    }

    [Fact]
    public void An_unknown_scene_name_lists_the_known_ones_and_help_lists_the_developer_scenes()
    {
        using var game = new TestGame(new DriverOptions { Scene = "NoSuchPlace" });

        var refusal = Assert.Throws<StartUpException>(() => game.Launch());

        Assert.All(DeveloperScenes.All, scene => Assert.Contains(scene.Name, refusal.Message));
        Assert.DoesNotContain(DeveloperScenes.Parts[0].Name, refusal.Message);
        Assert.All(DeveloperScenes.All, scene => Assert.Contains(scene.Name, GameOptions.DeveloperScenesHelp));
    }
}
