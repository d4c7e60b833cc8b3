/*
 * Checks the digger's animation in two ways: that a planted foot does not slide while the body
 * travels, and that running the rig allocates no memory. Both start from Walking, which builds a
 * skeleton and sets the animator for a signed speed. The first moves the body and advances the
 * animator by hand, while the second lets the test world run the frames.
 */
using Coilwalker.Content.People;

namespace Coilwalker.Tests;

public sealed class DiggerMotionTests : IDisposable
{
    private const float FrameSeconds = 1 / 144f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Searching, searching backwards, with the tools half out, running and sprinting.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    public void A_foot_that_is_flat_on_the_ground_stays_where_it_is(float speed)
    {
        Animator animator = Walking(speed);
        SceneObject foot = animator.Bone(BodyBone.LeftFoot)!;
        List<Vector3> planted = [];
        float lowest = float.MaxValue;
        for (float time = 0; time < 3; time += FrameSeconds)
        {
            // The test moves the body itself, so a planted foot has to travel backwards under it
            // at the same speed.
            animator.Owner.Position += Vector3.Forward * speed * FrameSeconds;
            animator.Advance(FrameSeconds);
            lowest = MathF.Min(lowest, foot.Position.Y);
            if (foot.Position.Y < Anatomy.AnkleHeight + 0.003f)
                planted.Add(foot.Position);
        }

        // A gap of 0.3 or more is the stride to the next footing. A foot dragged along at speed 8
        // moves only 0.056 a frame, so real sliding is still counted.
        float[] slips = [.. planted.Zip(planted.Skip(1), Vector3.Distance).Where(gap => gap < 0.3f)];
        Assert.True(slips.Length > 10);
        // Allows a slip of 5 % of the speed, which is 0.25 a second at speed 5.
        Assert.InRange(slips.Average() / FrameSeconds, 0, 0.05f * MathF.Abs(speed));
        Assert.Equal(Anatomy.AnkleHeight, lowest, 0.01f);
    }

    [Fact]
    public void Animating_and_solving_the_rig_allocates_nothing()
    {
        Animator animator = Walking(5.5f);
        // At full weight each layer takes part in the measurement.
        foreach (RigLayer layer in animator.Owner.Require<Rig>().Layers)
            layer.Weight = 1;
        animator.Owner.Spawn();
        animator.Owner.Require<CharacterInteractionSystem>().Enabled = false;
        // Lets allocations that happen only once pass before the count begins.
        _world.RunSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            _world.World.RunFrame(FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A negative speed means searching backwards: -1 gives an angle of 180 and the velocity of a
    /// speed of 1.
    /// </summary>
    private static Animator Walking(float speed)
    {
        Animator animator = DiggerSkeleton.Build().Require<Animator>();
        animator.Set(DiggerMotion.IsMoving, true);
        animator.Set(DiggerMotion.IsSearching, speed < 0);
        animator.Set(DiggerMotion.MoveAngle, speed < 0 ? 180 : 0);
        animator.Set(DiggerMotion.Velocity, MathF.Abs(speed) / DiggerMotion.SpeedPerVelocity);
        animator.Advance(1);
        return animator;
    }
}
