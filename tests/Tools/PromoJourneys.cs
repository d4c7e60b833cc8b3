/*
 * Watches the promotional scene play by itself and then tries its film set buttons. The first test
 * samples the newest model on each mount frame by frame and compares the order of first sightings
 * with the list in Shown. The second clicks Run and Spin and checks the digger's direction, place
 * and animation and the globe's rotation. Both wait for a component on the main character before
 * they touch anything, since the scene adds it after the launch.
 */
using Coilwalker.Content.Developer;

namespace Coilwalker.Tests;

public sealed class PromoJourneys
{
    /// <summary>
    /// Kinds follow one another in the order of the show, with both end ids included: 3 + 6 + 17 +
    /// 5 + 6 makes 37 models.
    /// </summary>
    private static readonly string[] Shown =
    [
        .. Ids("Pinpointer", 600, 602), .. Ids("Bag", 301, 306), .. Ids("Detector", 0, 16), .. Ids("Shovel", 1200, 1204),
        .. Ids("Lamp", 700, 705),
    ];

    [Fact]
    public void The_digger_is_dressed_in_his_best_and_shows_the_gear_model_by_model_and_the_last_of_each_kind_stays()
    {
        using var game = new TestGame(new DriverOptions { Scene = PromoScene.Name });
        game.Launch();
        game.WaitUntil(() => CharacterManager.MainCharacter?.Owner.Get<CurItemActiveVideo>() is not null, description: "the demonstration is on");
        CurItemActiveVideo demo = CharacterManager.MainCharacter!.Owner.Require<CurItemActiveVideo>();
        // The mounts stand in the same order as the kinds in Shown, so the final check can name
        // the last model of each kind by position.
        SceneObject?[] mounts = [demo.PinpointerTemplate, demo.BagTemplate, demo.DetectorsOnStartScene, demo.ShovelTemplateBack, demo.LampTemplate];

        List<string> seen = [];
        // Runs for the time that all the models need plus five seconds to spare, one frame at a
        // time so that no model is missed between two looks.
        for (float waited = 0; waited < Shown.Length * PromoScene.SecondsPerModel + 5; waited += TestWorld.FrameSeconds)
        {
            // The detector's easel stands on its mount from the start.
            foreach (string name in mounts.Select(Newest).OfType<string>().Where(name => name != "Easel" && !seen.Contains(name)))
                seen.Add(name);
            game.RunFrames();
        }

        Assert.Equal(Shown, seen);
        Assert.Equal(["Pinpointer602", "Bag306", "Detector16", "Shovel1204", "Lamp705"], mounts.Select(Newest));
        Assert.Equal(8, demo.Clothes!.GetPrimary<Hat>()?.TemplateID);
        // Finds 0 to 265 each have to be stored with the value 1.
        Assert.All(Enumerable.Range(0, 266), id => Assert.Equal(1, Settings.GetInt(SaveKeys.FindCoin(id))));

        // Only the bag on show in the camp is the one on his back.
        Assert.Equal(["Bag306"], demo.BagsOnStartScene.Where(bag => bag.Shown).Select(bag => bag.Name));
    }

    [Fact]
    public void The_digger_runs_on_the_spot_towards_where_the_film_set_faces_and_the_globe_spins()
    {
        using var game = new TestGame(new DriverOptions { Scene = PromoScene.Name });
        game.Launch();
        game.WaitUntil(() => CharacterManager.MainCharacter?.Owner.Get<DualJoystickPlayerControllerMy>() is not null, description: "the digger is on the set");
        SceneObject digger = CharacterManager.MainCharacter!.Owner;
        VideoScript video = Scenes.Find<VideoScript>()!;
        // Kept from before the clicks, to be compared with the rotation three seconds later.
        Quaternion globe = video.Sphere!.Rotation;

        game.Click("Run");
        game.Click("Spin");
        game.Wait(3);

        // The digger must face the diagonal between negative X and negative Z as the film set sees
        // it, so turning the set turns the expected direction with it.
        Vector3 towards = video.Owner.Rotation * new Vector3(-1, 0, -1);
        Assert.Equal(0, digger.Forward.AngleTo(towards.XZ.AtHeight().Unit), 2f);
        // Running on the spot means that the animation is on while the position stays at zero.
        Assert.Equal(Vector3.Zero, digger.Position);
        Assert.True(digger.Require<Animator>().IsOn("isRunning"));
        Assert.NotEqual(globe, video.Sphere.Rotation);
    }

    /// <summary>
    /// Takes the last child that still exists, because a removed model may linger in the list. A
    /// missing or empty mount gives null, which OfType drops in the loop above.
    /// </summary>
    private static string? Newest(SceneObject? mount) => mount?.Children.LastOrDefault(child => child.Exists())?.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// Includes both ends: 301 to 306 gives 306 - 301 + 1 = 6 names.
    /// </summary>
    private static IEnumerable<string> Ids(string kind, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(id => kind + id.ToText());
}
