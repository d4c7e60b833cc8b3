namespace Coilwalker.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void In_a_copy_references_and_handlers_point_inside_the_copy_and_outside_stays_shared()
    {
        Counter outside = new SceneObject("Outside").Spawn().Add<Counter>();
        var inner = new Counter();
        var source = new Counter { Others = [inner, outside], ByName = { ["inner"] = inner }, Bound = inner.Add };
        source.Bound += () => inner.Add();
        source.Bound += outside.Add;
        SceneObject original = new SceneObject("Window").With(source).With(new SceneObject("Inner").With(inner)).Spawn();
        source.Subscribed += outside.Add;

        SceneObject copied = original.Copy();
        Counter copy = copied.Require<Counter>();
        Counter innerCopy = copied.Children[0].Require<Counter>();
        copy.Fire();

        Assert.Equal(("Window(Clone)", "Inner"), (copied.Name, innerCopy.Owner.Name));
        Assert.Equal([innerCopy, outside], copy.Others);
        Assert.Same(innerCopy, copy.ByName["inner"]);
        Assert.Equal((2, 0, 1), (innerCopy.Count, inner.Count, outside.Count));
        Assert.True(copy.IsRunning);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 70, 0.866f, -0.5f, 0)]
    public void Heading_grows_towards_x_pitch_goes_down_and_roll_comes_first(
        float x, float y, float z, float east, float up, float north)
    {
        var thing = new SceneObject("Thing") { Angles = new Vector3(x, y, z) };

        AssertNear(new Vector3(east, up, north), thing.Forward);
        AssertNear(new Vector3(x, y, z), thing.Angles);
        AssertNear(thing.Right, Quaternion.Facing(thing.Forward, thing.Up) * Vector3.Right);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_the_child_along()
    {
        var parent = new SceneObject("Parent") { Position = new Vector3(10, 0, 0), Angles = new Vector3(0, 90, 0) };
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("Child") { Position = new Vector3(14, 0, 0) };

        child.SetParent(parent);
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);

        parent.Angles = new Vector3(0, 180, 0);
        AssertNear(new Vector3(10, 0, -4), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private sealed class Counter : Component
    {
        public event Action? Subscribed;

        public int Count { get; private set; }

        public List<Counter> Others { get; init; } = [];

        public Dictionary<string, Counter> ByName { get; } = [];

        public Action? Bound { get; set; }

        public void Add() => Count++;

        public void Fire() => (Bound + Subscribed)?.Invoke();
    }
}
