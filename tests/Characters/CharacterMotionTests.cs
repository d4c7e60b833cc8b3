/*
 * Checks the digger's movement: smoothness at several frame rates, the timing of the sprint, the
 * angle of the hips and the character made for the tutorial. The movement test steps the world
 * through Follow, which samples an object's place and velocity once a frame, and then judges those
 * samples. The other tests read the controller, a pure angle function or the equipment directly.
 */
namespace Coilwalker.Tests;

public sealed class CharacterMotionTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_body_and_the_coil_move_evenly_and_a_planted_foot_stays_put_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.OnTheMap();
        SceneObject foot = game.Digger.Animator.Bone(BodyBone.LeftFoot)!;
        SceneObject coil = game.Digger.EM.GetPrimary<Coil>()!.Owner;

        game.Down(Key.W);
        game.Wait(2);
        List<(Vector3 Place, Vector3 Velocity)> run = Follow(game.Digger.Owner, framesPerSecond, seconds: 1);
        game.TakeOutTheDetector();
        game.Wait(3);
        List<(Vector3 Place, Vector3 Velocity)> sweep = Follow(coil, framesPerSecond, seconds: 2);
        List<(Vector3 Place, Vector3 Velocity)> steps = Follow(foot, framesPerSecond, seconds: 2);

        // Without interpolation between physics steps, some frames would not move at all and others twice as far.
        Assert.All(run, frame => Assert.Equal(6, frame.Velocity.Z, 0.1f));
        // The largest change of velocity from one frame to the next, which shows a jerk that an
        // average would hide.
        float jolt = sweep.Zip(sweep.Skip(1), (one, next) => Vector3.Distance(one.Velocity, next.Velocity)).Max();
        float ground = steps.Min(frame => frame.Place.Y);
        // A foot counts as planted while it is within 0.005 of its lowest sampled height; its
        // sideways speed then should be almost nothing.
        float slide = steps.Where(frame => frame.Place.Y < ground + 0.005f).Average(frame => frame.Velocity.XZ.Length());
        Assert.InRange(jolt, 0, 0.8f);
        Assert.InRange(slide, 0, 0.15f);
    }

    [Fact]
    public void Full_tilt_breaks_into_a_sprint_after_five_seconds_which_lasts_as_long()
    {
        using var game = TestGame.OnTheMap();
        CC_GamePlay controller = game.Digger.Controller!;
        game.Digger.Abilities!.CanSprint = true;
        game.Down(Key.W);

        // The waits add up, so the samples fall at 4.8, 5.2, 9.8 and 10.2 seconds, just before and
        // after each expected change of speed.
        float[] topSpeeds = [.. new[] { 4.8f, 0.4f, 4.6f, 0.4f }.Select(seconds =>
        {
            game.Wait(seconds);
            return controller.CurMaxSpeed;
        })];

        Assert.Equal([6, 8, 8, 6], topSpeeds);
    }

    /// <summary>
    /// Up to 90 degrees the hips turn with the step, and 95 is held at 90. A step of 120 gives 120
    /// - 180 = -60, so the digger walks backwards.
    /// </summary>
    [Theory]
    [InlineData(45, 45)]
    [InlineData(95, 90)]
    [InlineData(-95, -90)]
    [InlineData(120, -60)]
    [InlineData(-120, 60)]
    public void The_hips_follow_the_step_or_turn_their_back_on_it(float step, float hips) =>
        Assert.Equal(0, Maths.Turn(hips, SearchingState.HipsAngle(step)), 0.01f);

    [Fact]
    public void The_tutorials_digger_is_whole_and_can_search_without_the_bundles()
    {
        using var world = new TestWorld(Platform.Android);
        Content.GameContent.Stock(Assets);
        new SceneObject("Scripts").Spawn().Add<Bone>().StartRoutine(CharacterManager.CreateMainCharacterInTutorial());
        // No frame has run yet, so the routine must have set the main character by the time
        // StartRoutine returns.
        Character digger = CharacterManager.MainCharacter!;

        Assert.True(digger.Controller!.TryActivateDetector());
        world.RunSeconds(3);

        Assert.Equal(12, digger.VEC.Equipments.Count);
        Assert.True(digger.Controller.IsSearching && digger.EM.GetPrimary<Detector>()!.IsOn);
    }

    private static List<(Vector3 Place, Vector3 Velocity)> Follow(SceneObject thing, int framesPerSecond, int seconds)
    {
        List<(Vector3, Vector3)> frames = [];
        for (int frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            Vector3 before = thing.Position;
            World.Current.RunFrame(1f / framesPerSecond);
            // Distance per frame times frames per second gives units per second, so the limits
            // hold at any rate: 0.1 in a frame at 60 is 6.
            frames.Add((thing.Position, (thing.Position - before) * framesPerSecond));
        }

        return frames;
    }
}
