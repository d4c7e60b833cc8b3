/*
 * Checks the tests that decide which copies of a mesh a lamp, the sun's shadow map or an opaque
 * window page concerns. Each reach first takes its state, from the scene's lamps or from a matrix
 * with a margin or page, and then answers for a box in world space. Taking or clearing again
 * replaces what was held before. Besides single boxes, whole arrays of copies are sorted or
 * filtered, and there the order and the completeness of the result matter too.
 */
using Coilwalker.Desktop.Rendering;

namespace Coilwalker.Tests;

public sealed class ReachTests
{
    /// <summary>A ground tile of 16 by 4 metres, lying from the origin eastward.</summary>
    private static readonly Bounds Tile = new(new Vector3(0, 0, 0), new Vector3(16, 0.5f, 4));

    /// <summary>A post 1 metre square and 20 metres tall, standing on the origin.</summary>
    private static readonly Bounds Post = new(new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 20, 0.5f));

    /// <summary>
    /// Sends x to -z and z to x, so the tile's 16 metres run along z. Moved by (-4, 0, 6) it covers
    /// x from -4 to 0, eight metres short of the lamp. Stretched threefold along z before the turn,
    /// it covers x from -4 to 8 and ends at the lamp's own x.
    /// </summary>
    private static readonly Matrix4x4 Quarter = Matrix4x4.CreateRotationY(MathF.PI / 2);

    /// <summary>The lamp stands at (8, 1, 2) and reaches 2 metres, with a metre's slack for what sways.</summary>
    public static TheoryData<string, Instance, bool> NearTheLamp => new()
    {
        { "a lamp standing over the tile", Copy(Matrix4x4.Identity), true },
        { "its east end just in reach", Copy(Matrix4x4.CreateTranslation(-10.9f, 0, 0)), true },
        { "its east end just beyond the reach", Copy(Matrix4x4.CreateTranslation(-11.5f, 0, 0)), false },
        { "turned a quarter, so that it lies north to south", Copy(Quarter * Matrix4x4.CreateTranslation(-4, 0, 6)), false },
        { "turned a quarter and stretched into reach", Copy(Matrix4x4.CreateScale(1, 1, 3) * Quarter * Matrix4x4.CreateTranslation(-4, 0, 6)), true },
    };

    /// <summary>
    /// Range and slack make 3 metres. Moved by -10.9 the tile ends at x = 5.1, 2.9 from the lamp's
    /// 8, and is reached; moved by -11.5 it ends at 4.5, which is 3.5 away, and is not.
    /// </summary>
    [Theory]
    [MemberData(nameof(NearTheLamp))]
    public void A_copy_is_lit_only_where_a_lamp_reaches_its_box(string copy, Instance instance, bool isReached)
    {
        LampReach reach = Lamp(new Vector3(8, 1, 2), range: 2);
        Assert.True(reach.Reaches(WorldBox.Of(Tile, instance)) == isReached, copy);
    }

    /// <summary>
    /// The map covers 100 metres square from the origin, under a sun low in the south: what stands 1 metre high lands
    /// half a metre further north on it. Its look-ups reach 1% of the map beyond a place.
    /// </summary>
    public static TheoryData<string, Bounds, Instance, bool> UnderTheSun => new()
    {
        { "a tile in the middle of the map", Tile, Copy(Matrix4x4.CreateTranslation(40, 0, 40)), true },
        { "a tile west of the map, within its blur and slack", Tile, Copy(Matrix4x4.CreateTranslation(-17.5f, 0, 40)), true },
        { "a tile west of the map, beyond its blur and slack", Tile, Copy(Matrix4x4.CreateTranslation(-18.5f, 0, 40)), false },
        { "a tile north of the map", Tile, Copy(Matrix4x4.CreateTranslation(40, 0, 103)), false },
        { "a tall post south of the map, which lands on it", Post, Copy(Matrix4x4.CreateTranslation(40, 0, -8)), true },
        { "the same post lying southward", Post, Copy(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(40, 0, -8)), false },
    };

    /// <summary>
    /// One metre of blur and one of slack let a box end up to 2 metres outside: the tile moved by
    /// -17.5 ends at -1.5, the one moved by -18.5 at -2.5. The upright post, 20 metres tall, lands
    /// 10 metres further north than its foot at -8 and so crosses the edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnderTheSun))]
    public void A_copy_takes_shadows_only_where_its_box_lands_on_the_map(string copy, Bounds bounds, Instance instance, bool isReached)
    {
        var reach = new ShadowReach();
        // With row vectors the map's x is 0.01 x, its y is 0.005 y + 0.01 z and its depth is the
        // height y, so 0 to 1 on the map is 100 metres of ground.
        reach.Take(new Matrix4x4(0.01f, 0, 0, 0, 0, 0.005f, 1, 0, 0, 0.01f, 0, 0, 0, 0, 0, 1), margin: 0.01f);
        Assert.True(reach.Reaches(WorldBox.Of(bounds, instance)) == isReached, copy);

        // After clearing, even the boxes that were reached a moment ago must be refused.
        reach.Clear();
        Assert.False(reach.Reaches(WorldBox.Of(bounds, instance)));
    }

    [Fact]
    public void A_batch_is_parted_in_place_into_the_copies_in_reach_and_the_rest()
    {
        LampReach reach = Lamp(new Vector3(8, 1, 2), range: 2);
        // Moved by 0, 1 or 2 the tile still lies under the lamp at x = 8; the other three end
        // short of it or begin beyond it, and the two kinds are mixed so that parting has to swap
        // copies.
        Instance[] copies = [.. new float[] { -40, 0, -11.5f, 2, 30, 1 }.Select(x => Copy(Matrix4x4.CreateTranslation(x, 0, 0)))];

        int reached = reach.Part(Tile, copies);

        // Both parts are sorted before comparing, since only membership is promised, not order.
        // Checking both shows that no copy was lost or doubled by the swaps.
        Assert.Equal([0, 1, 2], copies[..reached].Select(copy => copy.Position.X).Order());
        Assert.Equal([-40, -11.5f, 30], copies[reached..].Select(copy => copy.Position.X).Order());
        Assert.True(reach.Any(Tile, copies));
        Assert.False(reach.Any(Tile, copies[reached..]));
    }

    [Fact]
    public void Without_lamps_nothing_is_reached()
    {
        LampReach reach = Lamp(new Vector3(8, 1, 2), range: 2);
        // Uniforms with no lamps replace the one taken before. The unmoved tile was in that lamp's
        // reach, so a leftover lamp would show.
        reach.Take(new SceneUniforms());
        Assert.True(reach.IsEmpty);
        Assert.False(reach.Reaches(WorldBox.Of(Tile, Copy(Matrix4x4.Identity))));
    }

    private static Instance Copy(Matrix4x4 pose) => new(pose, Color.White);

    private static LampReach Lamp(Vector3 position, float range)
    {
        var scene = new SceneUniforms { LampCount = 1 };
        // A lamp carries the inverse square of its range, 0.25 for 2 metres, and LampCount has to
        // match the entries filled in.
        scene.Lamps[0] = new SceneUniforms.Lamp(position, 1 / (range * range), Vector3.Zero, 1, Vector4.One);
        var reach = new LampReach();
        reach.Take(scene);
        return reach;
    }
}

public sealed class WindowReachTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Camera _camera;

    public WindowReachTests()
    {
        Device.ScreenSize = new Vector2(1000, 500);
        _camera = new Camera();
        new SceneObject("Eye") { Position = new Vector3(3, 2, 1), Rotation = Quaternion.FromAngles(new Vector3(20, 40, 0)) }.With(_camera).Spawn();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>The page covers the lower left quarter of the screen; the boxes are a metre square, 20 metres away.</summary>
    public static TheoryData<string, Vector2, float, bool> BehindAQuarter => new()
    {
        { "in the middle of the page", new Vector2(250, 125), 20, false },
        { "beside the page", new Vector2(750, 125), 20, true },
        { "above the page", new Vector2(250, 375), 20, true },
        { "on the page's edge", new Vector2(499, 125), 20, true },
        { "behind the page, but crossing the near plane", new Vector2(250, 125), 0, true },
    };

    /// <summary>
    /// Half a metre to each side carries the box at pixel 499 over the page's edge at 500, so part
    /// of it stays in sight. At depth 0 some corners lie behind the near plane and have no proper
    /// place on the screen, so the box must count as seen.
    /// </summary>
    [Theory]
    [MemberData(nameof(BehindAQuarter))]
    public void Only_a_copy_wholly_behind_the_page_is_hidden(string copy, Vector2 pixel, float depth, bool isSeen)
    {
        var reach = new WindowReach();
        reach.Take(_camera.View * _camera.Projection, new Rect(0, 0, 500, 250), Device.ScreenSize);

        var box = new WorldBox(_camera.ScreenToWorld(pixel, depth), new Vector3(0.5f));
        Assert.True(reach.Reaches(box) == isSeen, copy);
    }

    [Fact]
    public void Without_a_page_every_copy_is_drawn_in_its_order()
    {
        var reach = new WindowReach();
        Batch batch = new DrawList().BatchFor(Mesh.Quad, new Material());
        Instance[] copies = [.. new[] { 20f, 0, 40 }.Select(depth => new Instance(Matrix4x4.CreateTranslation(_camera.ScreenToWorld(new Vector2(250, 125), depth)), Color.White))];

        // An empty page hides nothing, and the copies must come back in the order given although
        // their depths of 20, 0 and 40 are unsorted.
        reach.Take(_camera.View * _camera.Projection, default, Device.ScreenSize);
        Assert.Equal(copies, reach.Seen(batch, copies).ToArray());

        reach.Take(_camera.View * _camera.Projection, new Rect(0, 0, 500, 250), Device.ScreenSize);
        // Only the copy that crosses the near plane is left in sight.
        Assert.Equal([copies[1]], reach.Seen(batch, copies).ToArray());
    }
}
