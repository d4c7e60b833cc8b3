namespace Coilwalker.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>The far corner of the valley, where floats are coarsest.</summary>
    private static readonly Vector3 FarOut = new(-950, 0, 550);

    private readonly TestWorld _world = new();

    public PhysicsTests() => Spawn("Ground", new(-437, -0.5f, 262), new BoxCollider { Size = new(1200, 1, 800) });

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(6, 0.1f)]
    [InlineData(16, 0.1f)]
    [InlineData(8, 4)]
    public void A_runner_comes_to_rest_at_a_wall_and_slides_along_it(float speed, float thickness)
    {
        Spawn("Wall", FarOut + new Vector3(0, 1, 5 + thickness / 2), new BoxCollider { Size = new(200, 2, thickness) });
        Runner runner = SpawnRunner(new Vector3(1, 0, speed));

        _world.RunSeconds(3);
        Vector3 before = runner.Owner.Position;
        _world.RunSeconds(1);
        Vector3 after = runner.Owner.Position;

        Assert.InRange(after.Z - FarOut.Z, 4.65f, 4.72f);
        Assert.Equal(before.Z, after.Z, 0.005f);
        Assert.Equal(1, after.X - before.X, 0.05f);
        Assert.Equal(0, after.Y);
        Assert.Equal(["hit Wall"], runner.Heard);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_interpolated_body_covers_the_same_distance_in_every_frame(int framesPerSecond)
    {
        Runner runner = SpawnRunner(new Vector3(0, 0, 6));
        _world.RunFrames(10, 1f / framesPerSecond);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = runner.Owner.Position.Z;
            _world.RunFrames(1, 1f / framesPerSecond);
            Assert.Equal(6f / framesPerSecond, runner.Owner.Position.Z - before, 0.002f);
        }

        runner.Owner.Position = Vector3.Zero;
        _world.RunFrames();
        Assert.InRange(runner.Owner.Position.Z, 0, 0.25f);
    }

    [Fact]
    public void A_moving_trigger_meets_a_still_one_and_disabling_raises_no_exit()
    {
        var find = new Runner();
        Spawn("Find", FarOut, new SphereCollider { IsTrigger = true, Radius = 0.25f, Meets = LayerSet.Of(8) }, find);
        var field = new CapsuleCollider { IsTrigger = true, Radius = 0.06f, Height = 0.3f };
        SceneObject coil = Spawn("Coil", FarOut + new Vector3(0.35f, 0.1f, 0), field, new PhysicsBody { IsKinematic = true });
        coil.Layer = 8;

        _world.RunFrames();
        Assert.Empty(find.Heard);

        foreach (Action step in new Action[]
        {
            () => coil.Position = FarOut + new Vector3(0.28f, 0.1f, 0),
            () => field.Enabled = false,
            () => field.Enabled = true,
            () => coil.Position = FarOut + Vector3.Up,
        })
        {
            step();
            _world.RunFrames(2);
        }

        Assert.Equal(["enter Coil", "enter Coil", "leave Coil"], find.Heard);
    }

    [Fact]
    public void Casts_report_the_nearest_wanted_collider_and_follow_what_has_moved()
    {
        SceneObject find = Spawn("Find", Vector3.Zero, new SphereCollider { IsTrigger = true, Radius = 0.25f });
        Spawn("Trunk", FarOut + new Vector3(2, 2, 0), new CapsuleCollider { Radius = 0.3f, Height = 4 }).Layer = 3;
        var down = new Ray(FarOut + new Vector3(0, 10, 0), -Vector3.Up);
        Assert.Equal(10, Physics.CastRay(down, 20)?.Distance);

        find.Position = FarOut;
        Assert.Equal(["Find", "Ground"], Physics.CastRayThrough(down, 20).Select(hit => hit.Object.Name));
        Assert.Equal("Ground", Physics.CastRay(down, 20, hitsTriggers: false)?.Object.Name);
        Assert.Null(Physics.CastRay(down, 9));
        Assert.Equal("Trunk", Physics.CastBox(down, new Vector3(2, 1, 2), 20)?.Object.Name);
        Assert.Equal(9, Physics.CastBox(down, new Vector3(2, 1, 2), 20, LayerSet.AllBut(3), hitsTriggers: false)!.Value.Distance, 0.01f);
    }

    private static SceneObject Spawn(string name, Vector3 position, params ReadOnlySpan<Component> components) =>
        new SceneObject(name) { Position = position }.With(components).Spawn();

    private static Runner SpawnRunner(Vector3 velocity)
    {
        var runner = new Runner { Velocity = velocity };
        var body = new PhysicsBody { Interpolates = true, Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY };
        Spawn("Runner", FarOut, new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) }, body, runner);
        return runner;
    }

    private sealed class Runner : Component
    {
        public Vector3 Velocity { get; init; }

        public List<string> Heard { get; } = [];

        protected override void OnPhysicsStep() => Owner.Get<PhysicsBody>()?.Velocity = Velocity;

        protected override void OnTriggerEntered(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        protected override void OnTriggerLeft(Collider other) => Heard.Add($"leave {other.Owner.Name}");

        protected override void OnCollided(Collider other) => Heard.Add($"hit {other.Owner.Name}");
    }
}
