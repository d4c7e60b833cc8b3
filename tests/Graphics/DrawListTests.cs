/*
 * Checks which objects, trees, particles and plants end up in a DrawList, and how KeptCasters
 * divides shadow casters into still ones and the rest. The scene lives in a TestWorld, and the
 * camera spawned by the constructor looks along positive z from the origin. Drawn aims the list at
 * that camera and collects the stage; KeptWith and OthersWith do the same through a shadow view.
 * All of them refill the one _list, so a test evaluates or copies each result before it collects
 * again.
 */
using Coilwalker.Content.Effects;
using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Near and Far have the same shape but are separate meshes, so a batch can be told by which of
    /// them it holds.
    /// </summary>
    private static readonly Mesh Near = Shapes.Box(1, 1, 1).ToMesh();
    private static readonly Mesh Far = Shapes.Box(1, 1, 1).ToMesh();

    private readonly TestWorld _world = new();
    private readonly Camera _camera = new();
    private readonly DrawList _list = new();

    public DrawListTests() => new SceneObject("Camera").With(_camera).Spawn();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_what_is_in_view_and_on_the_cameras_layers_is_drawn_in_one_batch()
    {
        _camera.LayerMask = ~(1 << 13);
        // Of these four, -5 lies behind the camera and 500 too far off. The tool at 6 is in view
        // but on layer 13, which the mask leaves out, and the last box stands too far to the side.
        foreach (float z in (float[])[5, 9, -5, 500])
            Near.ToObject("Box", new Vector3(0, 0, z)).Spawn();
        Near.ToObject("Tool", new Vector3(0, 0, 6)).Spawn().Layer = 13;
        SceneObject newcomer = Near.ToObject("Aside", new Vector3(40, 0, 7)).Spawn();
        Assert.Equal([5, 9], Drawn().Single().Instances.ToArray().Select(copy => copy.Position.Z).Order());

        // The box was already collected once as out of view. Moving it has to be noticed by the
        // next collection, which makes three copies in the one batch.
        newcomer.Position = new Vector3(0, 0, 7);
        Assert.Equal(3, Drawn().Single().Instances.Length);
    }

    [Fact]
    public void A_faded_tree_of_a_scatter_is_drawn_last_and_keeps_its_shadow()
    {
        Placement[] places = [new(new Vector3(0, 0, 5)), new(new Vector3(0, 0, 9)), new(new Vector3(0, 0, 80)), new(new Vector3(0, 0, -9))];
        var scatter = new Scatter(Near, places) { FarMesh = Far };
        // Index 0 ties this member to the first place, the tree at z = 5, so its opacity affects
        // that tree alone.
        var tree = new ScatterMember(scatter, 0);
        new SceneObject("Wood").With(scatter, tree).Spawn();

        tree.Opacity = 0.4f;
        // Solid trees come first, the one at 80 with the far mesh, and the faded one last, so that
        // it blends over what is already drawn. The tree at -9 is behind the camera.
        Assert.Equal(
            [(Near, 9, 1), (Far, 80, 1), (Near, 5, 0.4f)],
            Drawn().Select(batch => (batch.Key.Mesh, batch.Instances[0].Position.Z, batch.Instances[0].Tint.A)));

        tree.Opacity = 0;
        // At opacity 0 the tree is not drawn at all, which leaves the batches of the trees at 9
        // and 80.
        Assert.Equal(2, Drawn().Length);
        _list.View.AimShadow(_camera, _camera.View * _camera.Projection);
        _list.Collect(_world.World.Stage, Camera.AllLayers);
        // Seen for shadows, the trees at 5, 9 and 80 share one batch: the invisible tree still
        // casts, and neither fading nor distance splits them up.
        Assert.Equal(3, _list.Batches.ToArray().Single().Instances.Length);
    }

    [Fact]
    public void Kept_shadows_hold_what_stands_still_and_each_frame_draws_the_rest()
    {
        // Part of this mesh sways and part stands still. SwayParts gives the two as separate
        // meshes, so the block can be kept while the tuft is drawn each frame.
        var tufted = (Shapes.Box(1, 1, 1) + Shapes.Box(0.2f, 0.6f, 0.2f).Move(0, 0.8f, 0).Sway(point => 1)).ToMesh();
        SceneObject wall = Near.ToObject("Wall", new Vector3(0, 0, 6)).Spawn();
        SceneObject cart = Far.ToObject("Cart", new Vector3(2, 0, 8)).Spawn();
        tufted.ToObject("Mound", new Vector3(-2, 0, 7)).Spawn();
        var kept = new KeptCasters();
        _world.RunFrames(KeptCasters.SettlingFrames + 1);

        // What the kept map is first drawn with counts as having stood there all along.
        Assert.Equivalent(new[] { Near, Far, tufted.SwayParts.Still! }, KeptWith(kept).Select(batch => batch.Key.Mesh));
        Assert.Equal([tufted.SwayParts.Swaying!], OthersWith(kept).Select(batch => batch.Key.Mesh));
        Assert.True(kept.AreUnchanged(_world.World.Stage));

        cart.Position += Vector3.Right;
        Assert.False(kept.AreUnchanged(_world.World.Stage));
        // Collecting the still casters again takes the cart out of the kept set, and from then on
        // it belongs to the others.
        Assert.Equivalent(new[] { Near, tufted.SwayParts.Still! }, KeptWith(kept).Select(batch => batch.Key.Mesh));
        Assert.Equivalent(new[] { Far, tufted.SwayParts.Swaying! }, OthersWith(kept).Select(batch => batch.Key.Mesh));
        Assert.Equal(0, kept.SettledOthers);

        // SettledOthers is only brought up to date by collecting the others, so that has to happen
        // after the waiting time. The 1 is the cart, which has now stood still long enough to be
        // kept again; the swaying tuft is not counted.
        _world.RunFrames(KeptCasters.SettlingFrames + 1);
        OthersWith(kept);
        Assert.Equal(1, kept.SettledOthers);

        wall.Shown = false;
        Assert.False(kept.AreUnchanged(_world.World.Stage));
    }

    [Fact]
    public void Particles_stay_where_they_were_born_and_die_out_after_the_emitter_stops()
    {
        // Ten puffs a second that live one second level off at about ten, whatever the running
        // time. Without velocity or flutter they stay where they were born.
        var smoke = new ParticleEmitter(Particles.Smoke with { Rate = 10, Lifetime = 1, Velocity = default, Flutter = 0 });
        new SceneObject("Exhaust") { LocalPosition = new Vector3(0, 0, 10) }.With(smoke).Spawn();
        _world.RunSeconds(3);
        Assert.InRange(smoke.Count, 9, 11);

        smoke.Rate = 0;
        smoke.Owner.Position += Vector3.Forward * 3;
        // The emitter has moved on by three units, but the puffs are still found around z = 10, so
        // their positions do not hang on it.
        Assert.All(Drawn().Single().Instances.ToArray(), puff => Assert.InRange(puff.Position.Z, 9.5f, 10.5f));
        // A little more than the lifetime of one second, so that even the youngest puff has gone.
        _world.RunSeconds(1.1f);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void Grass_is_the_same_on_coming_back_keeps_out_of_clearings_and_allocates_nothing()
    {
        new SceneObject("Meadow").With(new GroundCover(new ValleyLand())).Spawn();
        _camera.Owner.Angles = new Vector3(41, 0, 0);
        Instance[] first = PlantsFrom(new Vector3(-20, 12, 0));
        Assert.True(first.Length > 100);

        // This far west, the squares take over the memory of the first ones.
        Assert.All(PlantsFrom(new Vector3(-276, 12, 0)), plant => Assert.True(plant.Position.X < -200));
        // Equality is exact, for each plant and in the same order, although the memory of these
        // squares has been used for others in between.
        Assert.Equal(first, PlantsFrom(new Vector3(-20, 12, 0)));

        // Measured on a view that has just been collected, so no square has to be filled. It calls
        // Collect directly because Drawn copies the batches into a new array, which would count as
        // an allocation.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        _list.Collect(_world.World.Stage, Camera.AllLayers);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // The clearing is put on a plant known to have grown there, so the test cannot pass merely
        // because the spot was bare.
        Vector3 hole = first[50].Position;
        new SceneObject("Hole") { LocalPosition = hole }.With(new Clearing { Radius = 1 }).Spawn();
        Assert.DoesNotContain(PlantsFrom(new Vector3(-20, 12, 0)), plant => Vector3.Distance(plant.Position, hole) < 1);
    }

    /// <summary>
    /// The shadow view is given the camera's own view and projection, so it takes in the same space
    /// as the camera and the expected meshes are easy to foresee.
    /// </summary>
    private Batch[] KeptWith(KeptCasters kept)
    {
        _list.View.AimShadow(_camera, _camera.View * _camera.Projection);
        kept.CollectStill(_list, _world.World.Stage, Camera.AllLayers);
        return _list.Batches.ToArray();
    }

    private Batch[] OthersWith(KeptCasters kept)
    {
        _list.View.AimShadow(_camera, _camera.View * _camera.Projection);
        kept.CollectOthers(_list, _world.World.Stage, Camera.AllLayers);
        return _list.Batches.ToArray();
    }

    /// <summary>
    /// Copies the instances out of the batches, because the grass test compares plants across
    /// several collections.
    /// </summary>
    private Instance[] PlantsFrom(Vector3 eye)
    {
        _camera.Owner.Position = eye;
        return [.. Drawn().SelectMany(batch => batch.Instances.ToArray())];
    }

    private Batch[] Drawn()
    {
        _list.View.Aim(_camera);
        _list.Collect(_world.World.Stage, _camera.LayerMask);
        return _list.Batches.ToArray();
    }
}
