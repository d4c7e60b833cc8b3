/*
 * Checks LampReach, which decides whether a lamp lights a copy of a mesh. Take reads the lamps of
 * a scene and replaces those taken before; Reaches, ReachesAny and Part then test the tile's box
 * in each copy's pose against them. The examples share one tile and one lamp, so each result can
 * be worked out by hand.
 */
using Coilwalker.Desktop.Rendering;

namespace Coilwalker.Tests;

public sealed class LampReachTests
{
    /// <summary>A ground tile of 16 by 4 metres, lying from the origin eastward.</summary>
    private static readonly Bounds Tile = new(new Vector3(0, 0, 0), new Vector3(16, 0.5f, 4));

    /// <summary>
    /// Turns the tile's long side from x to z. The matrices here apply from left to right: a copy
    /// is scaled first, then turned, then moved.
    /// </summary>
    private static readonly Matrix4x4 Quarter = Matrix4x4.CreateRotationY(MathF.PI / 2);

    /// <summary>The lamp stands at (8, 1, 2) and reaches 2 metres, with a metre's slack for what sways.</summary>
    public static TheoryData<string, Instance, bool> Copies => new()
    {
        { "a lamp standing over the tile", Copy(Matrix4x4.Identity), true },
        { "its east end just in reach", Copy(Matrix4x4.CreateTranslation(-10.9f, 0, 0)), true },
        { "its east end just beyond the reach", Copy(Matrix4x4.CreateTranslation(-11.5f, 0, 0)), false },
        { "turned a quarter, so that it lies north to south", Copy(Quarter * Matrix4x4.CreateTranslation(-4, 0, 6)), false },
        { "turned a quarter and stretched into reach", Copy(Matrix4x4.CreateScale(1, 1, 3) * Quarter * Matrix4x4.CreateTranslation(-4, 0, 6)), true },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_copy_is_lit_only_where_a_lamp_reaches_its_box(string copy, Instance instance, bool isReached)
    {
        var reach = new LampReach();
        reach.Take(Scene(new Vector3(8, 1, 2), range: 2));
        Assert.True(reach.Reaches(Tile, instance) == isReached, copy);
    }

    [Fact]
    public void A_batch_is_parted_into_the_copies_in_reach_and_the_rest()
    {
        var reach = new LampReach();
        reach.Take(Scene(new Vector3(8, 1, 2), range: 2));
        Instance[] copies = [.. new float[] { -40, 0, -11.5f, 2, 30 }.Select(x => Copy(Matrix4x4.CreateTranslation(x, 0, 0)))];
        // Must have room for all the copies, since Part writes both groups into it: those in reach
        // from the front, the rest behind them.
        var parted = new Instance[copies.Length];

        int reached = reach.Part(Tile, copies, parted);

        // Only the moves by 0 and 2 leave the tile under the lamp at 8. Both groups are sorted
        // before comparing, because the order inside a group is not part of what is promised.
        Assert.Equal([0, 2], parted[..reached].Select(copy => copy.Position.X).Order());
        Assert.Equal([-40, -11.5f, 30], parted[reached..].Select(copy => copy.Position.X).Order());
        Assert.True(reach.ReachesAny(Tile, copies));
        Assert.False(reach.ReachesAny(Tile, parted[reached..]));
    }

    [Fact]
    public void Without_lamps_nothing_is_reached()
    {
        var reach = new LampReach();
        reach.Take(Scene(new Vector3(8, 1, 2), range: 2));
        // An empty scene after one with a lamp: the second Take has to drop the earlier lamp and
        // not add to it.
        reach.Take(new SceneUniforms());
        Assert.True(reach.IsEmpty);
        Assert.False(reach.Reaches(Tile, Copy(Matrix4x4.Identity)));
    }

    private static Instance Copy(Matrix4x4 pose) => new(pose, Color.White);

    private static SceneUniforms Scene(Vector3 lamp, float range)
    {
        var scene = new SceneUniforms { LampCount = 1 };
        // The range is handed over only as the inverse of its square, 0.25 for 2 metres, so
        // LampReach has to work the distance back out of that number. LampCount is 1, so only this
        // first entry counts.
        scene.Lamps[0] = new SceneUniforms.Lamp(lamp, 1 / (range * range), Vector3.Zero, 1, Vector4.One);
        return scene;
    }
}
