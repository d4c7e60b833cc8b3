/*
 * Moves a coil over finds placed by hand and checks what the detector reports, marks and forgets.
 * Detector writes the settings and spawns a coil away from the origin, Find places a target, and
 * frames must run after each move for the trigger contacts to be noticed. Readings arrive through
 * an event on the detector's type and are collected in a list. A coil named DigModeObjectName
 * serves the tests of the dig view's cross and pinpointer.
 */
namespace Coilwalker.Tests;

/// <summary>The detector's rules on a bare world: a coil that is moved over finds by hand.</summary>
public sealed class DetectorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<(int Vdi, int Depth)> _readings = [];

    /// <summary>
    /// The event belongs to the type and outlives a test, so Dispose has to take the handler off;
    /// otherwise later detectors would go on filling this list.
    /// </summary>
    public DetectorTests() => MetalDetectorScript.showOnDetectorDisplayParameters += Record;

    public void Dispose()
    {
        MetalDetectorScript.showOnDetectorDisplayParameters -= Record;
        _world.Dispose();
    }

    /// <summary>
    /// A reading of (0, 0) means that nothing is detected, so it is left out.
    /// </summary>
    private List<(int Vdi, int Depth)> Readings => [.. _readings.Where(reading => reading != (0, 0))];

    private void Record(int vdi, int depth) => _readings.Add((vdi, depth));

    /// <summary>
    /// The settings are written before the detector is spawned, because it takes its depth and
    /// error from them. The name decides whether it acts as the dig view's coil.
    /// </summary>
    private static MetalDetectorScript Detector(float depth, float error, string name = "Coil")
    {
        Settings.SetFloat(SaveKeys.DetectorDepth, depth);
        Settings.SetFloat(SaveKeys.DetectorError, error);
        var detector = new MetalDetectorScript { isOn = true };
        // Parked five units off. The radii of coil and find, 0.15 and 0.25, make them touch only
        // when their centres are within 0.4.
        new SceneObject(name) { Position = new Vector3(0, 0, -5) }
            .With(new SphereCollider { IsTrigger = true, Radius = 0.15f }, new PhysicsBody { IsKinematic = true }, detector)
            .Spawn();
        return detector;
    }

    /// <summary>
    /// The material is the value an exact detector reads, and the type is both the id and the
    /// object's name.
    /// </summary>
    private static SceneObject Find(int type, int material, float depth, float x = 0) =>
        new SceneObject(type.ToText()) { Tag = Tags.Coins, Layer = Layers.Finds, Position = new Vector3(x, 0, 0) }
            .With(new SphereCollider { IsTrigger = true, Radius = 0.25f }, new CoinScript { id = type, Material = material, Depth = depth })
            .Spawn();

    /// <summary>Brings the coil over a point and away again, a few steps each.</summary>
    private void Sweep(MetalDetectorScript detector, float x = 0)
    {
        // Frames run at both places so that the contact begins and also ends; without the way
        // back, the next sweep would not enter the find afresh.
        detector.Owner.Position = new Vector3(x, 0, 0);
        _world.RunFrames(3);
        detector.Owner.Position = new Vector3(x, 0, -5);
        _world.RunFrames(3);
    }

    /// <summary>
    /// Depth is a percentage of the reach of 0.1: 0.05 gives 50 and 0.02 gives 20. Both numbers
    /// stop at 99, as material 100 and depth 0.1 show. At 0.11 the find is out of reach and gives
    /// no reading.
    /// </summary>
    [Theory]
    [InlineData(50, 0.05f, 50, 50)]
    [InlineData(100, 0.02f, 99, 20)]
    [InlineData(7, 0.1f, 7, 99)]
    [InlineData(60, 0.11f, null, null)]
    public void An_exact_detector_reads_the_finds_value_and_depth_within_its_reach_and_nothing_deeper(
        int material, float depth, int? vdi, int? percent)
    {
        MetalDetectorScript detector = Detector(depth: 0.1f, error: 0);
        Find(3, material, depth);

        Sweep(detector);

        Assert.Equal(vdi is null ? [] : [(vdi.Value, percent!.Value)], Readings);
    }

    [Fact]
    public void Readings_spread_over_the_error_and_each_pass_gives_one()
    {
        MetalDetectorScript detector = Detector(depth: 0.1f, error: 80);
        Find(3, material: 50, depth: 0.05f);

        for (int pass = 0; pass < 60; pass++)
            Sweep(detector);

        List<int> values = [.. Readings.Select(reading => reading.Vdi)];
        // One reading per pass. With an error of 80 each stays within 20 of the true 50, and the
        // spread checked below rules out a detector that ignores the error.
        Assert.Equal(60, values.Count);
        Assert.All(values, value => Assert.InRange(value, 30, 70));
        Assert.True(values.Max() - values.Min() > 20, string.Join(' ', values));
    }

    [Fact]
    public void A_deeper_find_entered_last_keeps_a_shallow_one_of_another_type_quiet()
    {
        MetalDetectorScript detector = Detector(depth: 0.1f, error: 0);
        Find(3, material: 50, depth: 0.05f);
        // Five times deeper than the detector reaches, yet near enough to the first find for the
        // coil to touch both at once.
        Find(4, material: 80, depth: 0.5f, x: 0.6f);

        // At 0 the coil touches only the shallow find, at 0.3 both, and back at 0 the shallow one
        // alone, which it never left. So the single reading comes from the first stop, and the
        // return adds none.
        foreach (float x in new[] { 0, 0.3f, 0 })
        {
            detector.Owner.Position = new Vector3(x, 0, 0);
            _world.RunFrames(3);
        }

        Assert.Equal([(50, 50)], Readings);
    }

    [Fact]
    public void A_dug_up_find_leaves_the_dig_views_tone_and_cross_at_once()
    {
        MetalDetectorScript detector = Detector(depth: 0.1f, error: 0, name: MetalDetectorScript.DigModeObjectName);
        detector.radarCross = new SceneObject("Radar").Spawn();
        SceneObject find = Find(3, material: 50, depth: 0.05f);
        SceneObject neighbour = Find(3, material: 50, depth: 0.05f, x: 0.3f);
        // Touches both finds, at distances of 0.02 and 0.28; the nearer one brings up the cross.
        detector.Owner.Position = new Vector3(0.02f, 0, 0);
        _world.RunFrames(3);
        Assert.True(detector.radarCross.Shown);

        find.Hide();
        _world.RunFrames(2);

        // With the first find hidden, the distance is taken from the neighbour: 0.3 - 0.02 = 0.28,
        // too far for the cross. Hiding must also drop the find from the target list, although the
        // coil has not moved.
        Assert.Equal(0.28f, detector.distanceCurDetection, tolerance: 0.001f);
        Assert.False(detector.radarCross.Shown);
        Assert.Equal([neighbour], detector.curDetectedTarget);
    }

    [Fact]
    public void A_coil_and_a_pinpointer_count_for_a_detector_that_starts_after_the_character()
    {
        Settings.SetFloat(SaveKeys.CoilDepth, 20);
        Settings.SetFloat(SaveKeys.CoilError, 25);
        MetalDetectorScript detector = Detector(depth: 1.5f, error: 40, name: MetalDetectorScript.DigModeObjectName);
        SceneObject holder = new SceneObject("Crosses").Spawn();
        detector.digModeObjHolder = holder;
        detector.crossTemplate = new Template(() => new SceneObject("Cross").With(new PointerCross()));
        _world.RunFrames();

        // Set only after the detector has run a frame, so the crosses must be made on a later one.
        detector.pointerLevel = 5;
        _world.RunFrames();

        // The coil's numbers work as percentages: 1.5 plus 20% is 1.8, and 40 less 25% is 30.
        Assert.Equal((1.8f, 30f), (detector.DetectorDepth, detector.DetectorError));
        Assert.Equal(5, detector.PointerCrosses.Count);
        Assert.Equal(5, holder.Children.Count);
    }

    [Fact]
    public void The_pinpointer_marks_finds_first_in_first_out()
    {
        MetalDetectorScript detector = Detector(depth: 0.1f, error: 0, name: MetalDetectorScript.DigModeObjectName);
        detector.digModeObjHolder = new SceneObject("Crosses").Spawn();
        detector.crossTemplate = new Template(() => new SceneObject("Cross").With(new PointerCross()));
        detector.isPinpointer = true;
        // Two units apart, so the coil touches one at a time and the order of pinning is the order
        // of the visits.
        SceneObject[] finds = [Find(3, 50, 0.05f, x: 0), Find(4, 50, 0.05f, x: 2), Find(5, 50, 0.05f, x: 4)];

        foreach (SceneObject find in finds)
        {
            detector.Owner.Position = find.Position;
            _world.RunFrames(3);
        }

        // Two finds stay pinned, so the third pushes out the first. The first cross is reused for
        // it while the second stays put, which is why the third find leads the list below. Each
        // cross hovers 1.5 above its find.
        Assert.Equal([finds[1], finds[2]], detector.CurPinnedTargets);
        Assert.Equal(
            [(finds[2], finds[2].Position + 1.5f * Vector3.UnitY), (finds[1], finds[1].Position + 1.5f * Vector3.UnitY)],
            detector.PointerCrosses.Where(cross => cross.IsPinned).Select(cross => (cross.Target, cross.Owner.Position)));
    }
}
