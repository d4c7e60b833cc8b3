/*
 * Drives the merchant and the welder in a simulated world and checks what they do as a visitor
 * comes near and leaves; a last test checks the meshes of the whole cast without running a frame.
 * A moving test spawns its figure, puts a visitor within its reach, lets simulated seconds pass,
 * then moves the visitor to FarAway and looks again. Its steps build on one another, so their
 * order and lengths matter.
 */
using Coilwalker.Content.People;

namespace Coilwalker.Tests;

public sealed class VillagerTests : IDisposable
{
    private static readonly Vector3 FarAway = new(50, 0, 0);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_merchant_greets_the_player_follows_them_with_his_head_and_sees_them_off()
    {
        SceneObject merchant = Workplaces.Merchant().Spawn();
        Animator animator = merchant.Require<Animator>();
        SceneObject head = animator.Bone(BodyBone.Head)!;
        // Equal x and z put the player at a heading of 45 degrees, inside the 30 to 55 the head
        // must reach.
        SceneObject player = Visitor(Tags.Player, new Vector3(2, 0, 2));

        _world.RunSeconds(1);
        Assert.Contains(Onlooker.Greeting, States(animator));
        Assert.InRange(head.Forward.Heading, 30, 55);

        player.Position = FarAway;
        _world.RunSeconds(0.5f);
        Assert.Contains(CC_Merchant.Farewell, States(animator));

        _world.RunSeconds(3);
        Assert.InRange(head.Forward.Heading, -5, 5);
    }

    [Fact]
    public void The_welder_stops_for_the_player_alone_and_takes_up_his_work_from_where_his_hands_are()
    {
        var welder = new NPC_Welder { HandL = new RigLayer(), HandR = new RigLayer(), Arc = new SceneObject("Arc") };
        new SceneObject("Welder").With(new SphereCollider { Radius = 3, IsTrigger = true }, welder).Spawn();
        // This visitor stands one unit from the centre of a trigger of radius 3 but has no player
        // tag, so a hand weight still at 1 shows that the tag decides.
        Visitor(tag: "", Vector3.Right);
        _world.RunSeconds(1);
        Assert.Equal(1, welder.HandR.Weight);

        SceneObject player = Visitor(Tags.Player, -Vector3.Right);
        _world.RunSeconds(1.25f);
        Assert.Equal(0.5f, welder.HandL.Weight, 0.05f);
        Assert.False(welder.Arc.Shown);

        player.Position = FarAway;
        // At an even pace of 0.5 in 1.25 seconds, 1.4 seconds add about 0.56: enough from the half
        // reached above, too little from zero.
        _world.RunSeconds(1.4f);
        Assert.Equal((1, true), (welder.HandR.Weight, welder.Arc.Shown));
    }

    [Fact]
    public void Everybody_is_one_sound_mesh_within_the_triangle_budget() => Assert.All(Cast.All, villager =>
    {
        Assert.InRange(villager.Mesh.TriangleCount, 2000, 6500);
        // A stray point fails here, and so does a NaN one, since NaN < 3 is false.
        Assert.All(villager.Mesh.Positions, point => Assert.True(point.Length() < 3));

        // A part that was never tied to a joint would stay behind on the root when the figure moves.
        Assert.DoesNotContain(BoneWeights.Only((int)Joint.Root), villager.Mesh.Weights!);
    });

    private static IEnumerable<string> States(Animator animator) =>
        Enumerable.Range(0, animator.LayerCount).Select(layer => animator.CurrentState(layer).Name);

    private static SceneObject Visitor(string tag, Vector3 place) =>
        new SceneObject("Visitor") { Tag = tag, LocalPosition = place }
        .With(new SphereCollider(), new PhysicsBody { IsKinematic = true })
        .Spawn();
}
