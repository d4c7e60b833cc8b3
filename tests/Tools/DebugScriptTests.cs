/*
 * Exercises small debugging components on objects built by hand: a comparison of bundle manifests
 * on disk, a bone lookup by path, a repeating vibration and a ragdoll switch. Each component is
 * spawned into the test's world, driven by frames, seconds or direct calls, and then judged by its
 * public state or by the lines it logged. The manifests are real files written below the data
 * folder before the comparison starts.
 */
namespace Coilwalker.Tests;

public sealed class DebugScriptTests : IDisposable
{
    private readonly TestWorld _world = new(throwAwayData: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Manifests_are_compared_with_the_first_folders_and_a_missing_one_stops_the_comparison()
    {
        string root = Path.Combine(Device.DataFolder, "StreamingAssets");
        foreach ((string folder, string bundle, string text) in new[]
        {
            ("one", "finds", "a"), ("two", "finds", "a"), ("one", "voices", "b"), ("two", "voices", "c"), ("one", "maps", "d"),
        })
        {
            Directory.CreateDirectory(Path.Combine(root, CompareBundles.CompareFolder, folder));
            File.WriteAllText(CompareBundles.ManifestPath(root, folder, bundle), text);
        }

        // The bundles are compared in list order: finds holds "a" in both folders and counts as
        // equal, voices holds "b" and "c" and counts as different.
        new SceneObject("Compare").With(new CompareBundles
        {
            path = root, nameBundle = ["finds", "voices", "maps", "words"], pholders = ["one", "two"],
        }).Spawn();
        _world.RunFrames();

        Assert.Equal(["Одинаковые: finds | two", "Разные: voices | two"], _world.TakeLogged(LogLevel.Info));
        // The comparison ends at maps, which only folder one has. The bundle words exists in
        // neither folder and would have added a second warning.
        Assert.Contains("maps.manifest", Assert.Single(_world.TakeLogged(LogLevel.Warning)));
    }

    /// <summary>
    /// Each name must be a direct child of the one before it, so a path that leaves out Spine finds
    /// nothing, and neither does an empty one.
    /// </summary>
    [Theory]
    [InlineData("Skeleton/Hips/Spine/LeftHand", "LeftHand")]
    [InlineData("Skeleton/Hips/LeftHand", null)]
    [InlineData("", null)]
    public void A_bone_is_found_by_the_names_of_its_path_alone(string path, string? found)
    {
        SceneObject character = new SceneObject("Digger").With(
            new SceneObject("Skeleton").With(new SceneObject("Hips").With(new SceneObject("Spine").With(new SceneObject("LeftHand")))));

        Assert.Equal(found, TestFindScript.FindPath(character, path)?.Name);
    }

    [Fact]
    public void The_vibration_test_starts_only_on_numbers_buzzes_after_each_pause_and_stops()
    {
        TextField Field() => new SceneObject("Field").With(new TextField { Label = new SceneObject("Line").Add(new Label()) }).Require<TextField>();
        var test = new UI_test { inp_Milliseconds = Field(), inp_Delay = Field() };
        new SceneObject("Vibration").With(test).With(test.inp_Milliseconds.Owner, test.inp_Delay.Owner).Spawn();

        (test.inp_Milliseconds.Text, test.inp_Delay.Text) = ("40", "soon");
        // One readable number is not enough: "soon" is no delay, so the valid 40 must not start
        // anything.
        test.StartVibration();
        Assert.Equal(0, test.Buzzes);
        Assert.Single(_world.TakeLogged(LogLevel.Warning));

        test.inp_Delay.Text = "0.5";
        test.StartVibration();
        _world.RunSeconds(1.2f);
        // The first buzz comes at once and the next ones after each pause of half a second, at
        // roughly 0, 0.5 and 1 second, so 1.2 seconds hold three.
        Assert.Equal(3, test.Buzzes);
        test.StopVibration();
        _world.RunSeconds(2);

        Assert.Equal(3, test.Buzzes);
        Assert.False(test.vibrateAllowed);
        Assert.Equal((40, 0.5f), (test.milliseconds, test.delay));
    }

    [Fact]
    public void The_ragdoll_holds_its_limbs_still_until_it_is_on_and_then_throws_them_loose()
    {
        SceneObject Limb(string name) => new SceneObject(name).With(new PhysicsBody(), new BoxCollider { Size = Vector3.One });
        var ragdoll = new RagdollToggle();
        SceneObject figure = new SceneObject("Figure").With(Limb("Body"), new SceneObject("Arm").With(Limb("Hand"))).With(new Animator(), ragdoll).Spawn();
        _world.RunFrames();
        List<PhysicsBody> bodies = [.. figure.GetAllBelow<PhysicsBody>()];

        Assert.Equal(["Body", "Arm", "Hand"], ragdoll.rs.Select(part => part.Name));
        Assert.All(bodies, body => Assert.True(body.IsKinematic));
        Assert.All(figure.GetAllBelow<BoxCollider>(), collider => Assert.False(collider.Enabled));

        ragdoll.Toggle();

        Assert.True(ragdoll.ragDollActivated);
        Assert.False(figure.Require<Animator>().Enabled);
        // No frame has run since Toggle, so the drag and the upward speed must come from the call
        // itself and not from a physics step.
        Assert.All(bodies, body => Assert.True(!body.IsKinematic && body.Drag == 1 && body.Velocity.Y > 0));
        Assert.All(figure.GetAllBelow<BoxCollider>(), collider => Assert.True(collider.Enabled));
    }
}
