/*
 * Pins down when the engine calls a component and in which order: creation, frames, destruction,
 * faults, scene loads and routines. Probed builds a scene object whose Probe writes its name and
 * each call into the shared diary, and the tests run frames by hand through the TestWorld.
 * AssertDiary empties the diary after comparing, so each check covers only what happened since the
 * one before. Routines are followed through a list of their own.
 */
namespace Coilwalker.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_tree_is_created_in_its_declared_order_and_a_hidden_part_when_first_shown()
    {
        SceneObject hidden = Probed("hidden");
        hidden.Hide();
        SceneObject root = Probed("root").With(hidden, new SceneObject("early").With(new EarlyProbe(_diary)));
        // Putting the tree together calls nothing. Creation begins with Spawn.
        Assert.Empty(_diary);

        root.Spawn();
        AssertDiary("early created, early enabled, root created, root enabled");

        // The frame lasts exactly one physics step, so one step call is expected. Each phase runs
        // through both probes before the next begins, and the hidden part has no share in it.
        _world.RunFrames(1, GameClock.PhysicsStep);
        AssertDiary("early start, root start, early step, root step, early frame, root frame, early late, root late");

        hidden.Show();
        // Hiding the root also disables the part shown just before, although that part itself was
        // not hidden.
        root.Hide();
        AssertDiary("hidden created, hidden enabled, early disabled, root disabled, hidden disabled");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        SceneObject child = Probed("child");
        SceneObject root = Probed("root").With(child).Spawn();
        Probe probe = child.Require<Probe>();
        _world.RunFrames();

        // Four overlapping requests: the root twice, its child, and the child's probe. The diary
        // below must still hold one destruction for each probe.
        root.Destroy();
        root.Destroy();
        child.Destroy();
        probe.Destroy();
        Assert.True(probe.Exists());
        _diary.Clear();
        // Frames of zero length bring no physics step, so none appears in the diary. The second
        // frame would reveal any call made after destruction.
        _world.RunFrames(2, frameSeconds: 0);

        AssertDiary("root frame, child frame, root late, child late, "
            + "root disabled, child disabled, root destroyed, child destroyed");
        Assert.Null(probe.OrNull());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_fault_in_one_call_is_logged_and_costs_nobody_else_theirs()
    {
        // Only the frame call throws, so the late call of the same probe can show that it is not
        // cut off from later phases.
        Probed("faulty").Spawn().Require<Probe>().Then = call =>
        {
            if (call == "frame")
                throw new InvalidOperationException("oops");
        };
        Probed("sound").Spawn();
        // The second delegate receives the job's result. The job throws, so there is none and it
        // must not run.
        Jobs.Run<int>(() => throw new InvalidOperationException("worker"), _ => _diary.Add("delivered"));

        _world.RunFrames();

        Assert.Equal(["A worker job failed: worker", "Probe on faulty failed: oops"], _world.TakeLogged(LogLevel.Error));
        Assert.Equal(["sound frame", "faulty late", "sound late"], _diary[^3..]);
        Assert.DoesNotContain("delivered", _diary);
    }

    [Fact]
    public void A_scene_prepared_ahead_is_prepared_once_and_built_after_its_preparation()
    {
        int preparations = 0;
        // The roots are built only when the scene is loaded, so the name tells the count at that
        // moment: 0, for a scene built too early, and 2, for one prepared twice, both give
        // "rushed".
        var next = new SceneDefinition("Next", () => [Probed(preparations == 1 ? "prepared" : "rushed")])
        {
            Prepare = () => Interlocked.Increment(ref preparations),
        };

        Scenes.PrepareAhead(next);
        Scenes.PrepareAhead(next);
        SceneLoad load = Scenes.LoadInBackground(next);
        _world.RunFrames();

        Assert.True(load.IsDone);
        Assert.Contains("prepared created", _diary);
        Assert.Equal(1, preparations);
    }

    [Fact]
    public void A_load_replaces_all_but_what_lasts_and_an_additive_one_can_be_taken_out_again()
    {
        Probed("old").Spawn();
        Probed("lasting").Spawn().SurviveSceneLoads();
        bool isPrepared = false;
        var next = new SceneDefinition("Next", () => [Probed(isPrepared ? "new" : "rushed")]);
        _diary.Clear();

        // The copy made by with shares the captured flag, so setting it here changes the name that
        // the roots get.
        Scenes.LoadInBackground(next with { Prepare = () => isPrepared = true });
        Scenes.Load(new SceneDefinition("Extra", () => [Probed("extra")]), additive: true);
        // Both loads are only requests until a frame runs.
        Assert.Empty(_diary);
        _world.RunFrames();

        // The lasting object is missing from these entries because it is neither disabled nor
        // destroyed.
        Assert.Equal(["old disabled", "old destroyed", "new created", "new enabled", "extra created"], _diary[..5]);
        Assert.Equal("Next", Scenes.Active.Name);

        // Index 1 is the additive scene, as the one that replaced the old scene comes first.
        Scenes.Unload(Scenes.Loaded[1]);
        _world.RunFrames();
        Assert.Equal(["new", "lasting"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Routines_begin_at_once_and_wait_by_their_own_clocks()
    {
        Probe owner = Probed("owner").Spawn().Require<Probe>();
        List<string> reached = [];
        // With game time stopped, only waits in real seconds can end.
        Clock.Scale = 0;

        owner.StartRoutine(Steps());
        Assert.Equal(["begun", "nested"], reached);
        _world.RunSeconds(0.9f);
        Assert.Equal("nested", reached[^1]);
        // The real second is now over, but five more seconds do not end the wait for a game second
        // while the scale is 0.
        _world.RunSeconds(5);
        Assert.Equal("real second", reached[^1]);

        Clock.Scale = 1;
        // Disabling the component must not stop its routine, unlike hiding its owner further down.
        owner.Enabled = false;
        _world.RunFrames(30);
        // These must be the last two entries: had the game second ended a frame sooner, the next
        // frame would have added "outlived hiding".
        Assert.Equal(["game second", "end of that frame"], reached[^2..]);

        // Hiding ends the routine for good. Showing the owner again at once does not resume it,
        // though the two frames would be enough for the pending wait.
        owner.Owner.Hide();
        owner.Owner.Show();
        _world.RunFrames(2);
        Assert.DoesNotContain("outlived hiding", reached);

        IEnumerable<Wait> Steps()
        {
            reached.Add("begun");
            // A condition that already holds costs no frame, which is why "nested" is reached
            // within StartRoutine.
            yield return Wait.Until(() => true);
            yield return Wait.For(Nested());
            reached.Add("real second");
            yield return Wait.Seconds(1);
            reached.Add("game second");
            yield return Wait.EndOfFrame;
            reached.Add("end of that frame");
            yield return Wait.NextFrame;
            reached.Add("outlived hiding");
        }

        IEnumerable<Wait> Nested()
        {
            reached.Add("nested");
            yield return Wait.RealSeconds(1);
        }
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_diary));

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _diary));
        _diary.Clear();
    }

    /// <summary>
    /// The lower run order puts this probe ahead of its parent's, although it is declared after it.
    /// </summary>
    [RunOrder(-1)]
    private sealed class EarlyProbe(List<string> diary) : Probe(diary);
}
