/*
 * Runs whole developer scenes and works their controls as a person would. Opened launches a scene
 * and lets it settle, PressEveryButton clicks through what can be reached, and the test then looks
 * at the scene tree and at the log. Log lines arrive through Hear, which is subscribed before a
 * game starts and collects them in _said. The order of presses matters, since errors are checked
 * by position and one tool wipes the settings.
 */
using Coilwalker.Content.Developer;

namespace Coilwalker.Tests;

/// <summary>Each tool scene with all its buttons pressed in turn, as a developer would try them out.</summary>
public sealed class DeveloperToolJourneys : IDisposable
{
    /// <summary>
    /// Holds the messages of one test, as xUnit makes a new instance for each. Hear and Said lock
    /// it, so a line logged on another thread cannot change the list in the middle of a search.
    /// </summary>
    private readonly List<string> _said = [];

    public DeveloperToolJourneys() => Log.Written += Hear;

    /// <summary>
    /// Log.Written is static and outlives the test; without this the finished instance would stay
    /// referenced and go on collecting lines.
    /// </summary>
    public void Dispose() => Log.Written -= Hear;

    [Fact]
    public void Every_editor_tool_answers_in_the_scene_or_the_log_and_the_last_button_wipes_the_developer_save()
    {
        using TestGame game = Opened(EditorToolsScene.Name);

        PressEveryButton(game);
        game.Press(Key.Space);

        Assert.Equal(["Bush", "Rock"], Scenes.Find("TempObjectFolder")!.Children.Select(copy => copy.Name));
        Assert.Equal(["RockMossy"], Scenes.Find("UnicFirst")!.Children.Select(copy => copy.Name));
        Assert.All(Scenes.Find("Yard")!.Children, crate => Assert.EndsWith(ReplaceMeshes.FixedEnding, crate.Name));
        Assert.Equal(4, Scenes.Find("Inventory")!.Children.Count);
        Assert.Contains(Scenes.Loaded, scene => scene.Name == EditorToolsScene.LoadedCellScene.Name);
        Assert.Contains("Ordered by name: a 0, b 1, c 2", _said);
        Assert.Contains(_said, line => line.StartsWith("0: ", StringComparison.Ordinal));
        Assert.Contains(_said, line => line.StartsWith("using: ", StringComparison.Ordinal));
        Assert.Contains("CoilShopId: Coil_12", _said);
        Assert.Contains("Every stored setting is deleted.", _said);
        Assert.Contains(_said, line => line.Contains("no screen", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drag_that_starts_on_the_urn_turns_it_and_one_that_starts_beside_it_does_not()
    {
        using TestGame game = Opened(EditorToolsScene.Name);
        SceneObject urn = Scenes.Find<ForArtScript>()!.Owner;
        // The box's centre is projected to the screen, so the drag hits the urn wherever the
        // camera puts it.
        Vector2 onIt = Camera.Main!.WorldToScreen(urn.Require<BoxCollider>().Bounds.Centre).XY;

        // Starts 200 pixels away from the centre with the same movement as below, so the starting
        // point is the one difference between the two drags.
        Drag(game, onIt + new Vector2(0, 200), new Vector2(40, 0));
        Assert.Equal(Quaternion.Identity, urn.Rotation);

        Drag(game, onIt, new Vector2(40, 0));
        // The dot product of two rotations is the cosine of half the angle between them. 80
        // degrees give about 0.77, and the limit of 0.9 asks for a turn of more than about 52
        // degrees.
        Assert.True(Quaternion.Dot(Quaternion.Identity, urn.Rotation) < 0.9f, "a drag of 40 pixels turns it by some 80 degrees");
    }

    /// <summary>
    /// Presses at the start and waits, so that the press is seen there before the pointer moves.
    /// The way is then covered in four equal steps, each reckoned from the start: a drag of 40
    /// pixels passes 10, 20, 30 and 40.
    /// </summary>
    private static void Drag(TestGame game, Vector2 from, Vector2 by)
    {
        game.Move(from);
        game.Down(Key.Mouse0);
        game.Wait(0.1f);
        for (int step = 1; step <= 4; step++)
            game.Move(from + by * step / 4);
        game.Up(Key.Mouse0);
        game.Wait(0.1f);
    }

    [Fact]
    public void Every_debug_script_answers_and_the_test_errors_are_the_only_errors()
    {
        using TestGame game = Opened(DebugScriptsScene.Name);

        PressEveryButton(game);

        // The test error, the test crash, and the video asked for before the service alone had one ready.
        string[] errors = [.. game.TakeErrors().Select(error => error.Message)];
        Assert.Equal(3, errors.Length);
        // The errors are checked by position, so they depend on the order in which the buttons are
        // pressed.
        Assert.Equal(DebugScriptsScene.Name, errors[0]);
        Assert.Contains("TEST ERROR v100", errors[1], StringComparison.Ordinal);
        Assert.Equal("Rewarded Video Ad are not ready. Please try again later.", errors[2]);
        Assert.Contains(_said, line => line.StartsWith("versionText.text: ", StringComparison.Ordinal));
        // The button was pressed too early in the round above and gave the third error. Now the
        // test waits for the ready message first, so the same button plays the video.
        game.WaitUntil(() => Said("rewardedStatus: Ready"), description: "the service alone has a video ready");
        game.Click("AdMediationShow");
        game.WaitUntil(() => Said("Rewarded Successful"), withinSeconds: 60, description: "its video is watched to the end");

        Assert.Contains("ITS FIND!", _said);
        Assert.Contains("Одинаковые: finds | build_2", _said);
        Assert.Contains("Разные: voices | build_2", _said);
        Assert.Contains("=== BLOCK SIZE 4056; BLOCK COUNT 100 ===", _said);
        Assert.Equal(3, _said.Count(line => line.StartsWith("Shaped: ", StringComparison.Ordinal)));
        Assert.Contains(Scenes.Loaded, scene => scene.BuildIndex == TestCreateTemplate.SceneIndex);
        Assert.True(Scenes.Find<RagdollToggle>()!.ragDollActivated);
        // The ending marks an instance made from a template, so the mark was really placed in the
        // scene and is not just its source.
        Assert.NotNull(Scenes.Find("ErrorMark(Clone)"));
    }

    [Fact]
    public void The_art_tools_log_the_bones_of_a_bent_item_and_list_the_diggers_parts()
    {
        using TestGame game = Opened(ArtToolsScene.Name);

        // Pressed by name and in this order, with a short wait after each so that it can answer
        // before the next.
        foreach (string button in new[] { "DebugMeshBones", "InitObjects", "SetupSkeleton" })
        {
            game.Click(button);
            game.Wait(0.2f);
        }

        Assert.Contains(_said, line => line.EndsWith(" -> Root", StringComparison.Ordinal));
        Assert.Contains(_said, line => line.StartsWith("pref_Skeleton_00: ", StringComparison.Ordinal) && line.EndsWith(" parts", StringComparison.Ordinal));
        Assert.Contains("Skeleton is marked as a skeleton", _said);
    }

    [Fact]
    public void The_placing_helpers_gather_a_piles_stones_mark_its_parts_and_clear_a_fences_helping_boxes_once()
    {
        using TestGame game = Opened(TerrainPlacementScene.Name);
        SceneObject pile = Scenes.Find("Pile")!, fence = Scenes.Find("Fence")!;
        // Nothing has been clicked yet: the stones are gathered while the scene starts, within the
        // second that Opened waits. The heaps they came from stay behind empty.
        SceneObject gathered = Assert.Single(pile.Children, child => child.Name == "Environment");
        Assert.Equal(4, gathered.Children.Count(stone => stone.Name == "Stone"));
        Assert.All(pile.Children.Where(child => child != gathered), heap => Assert.Empty(heap.Children));

        game.Click("SetParameters");
        Assert.All(pile.Children.Where(child => child != gathered), heap => Assert.NotNull(heap.Get<EnvironmentObject>()));

        Assert.Equal(3, fence.Children.Count(post => post.Get<BoxCollider>() is not null));
        game.Click("ClearFromHelpCollider");
        // The second click finds the helper already gone and must answer with the other message
        // instead of failing.
        game.Click("ClearFromHelpCollider");
        Assert.All(fence.Children, post => Assert.Null(post.Get<BoxCollider>()));
        Assert.Null(fence.Get<HelperRCColliderDestroy>());
        Assert.Equal(["The fence's helping boxes are gone.", "The fence has no helping boxes left."], _said.Where(line => line.Contains("helping boxes")));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. The second of waiting lets
    /// start-up work finish before the first check.
    /// </summary>
    private static TestGame Opened(string scene)
    {
        var game = new TestGame(new DriverOptions { Scene = scene });
        game.Launch();
        game.Wait(1);
        return game;
    }

    /// <summary>Every button that a pointer can reach, panel and cards alike, each given a moment to answer.</summary>
    private static void PressEveryButton(TestGame game)
    {
        // ToList fixes the names before the first click, because a press may add or remove
        // controls while the loop runs. Text fields are left out, as they take input rather than
        // answer a press.
        foreach (string button in game.Controls.Where(control => control.Owner.Get<TextField>() is null).Select(control => control.Name).ToList())
        {
            game.Click(button);
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// Matches a whole message, not a part of it. WaitUntil calls it again and again while new
    /// lines come in.
    /// </summary>
    private bool Said(string line)
    {
        lock (_said)
            return _said.Contains(line);
    }

    private void Hear(LogEntry entry)
    {
        lock (_said)
            _said.Add(entry.Message);
    }
}
