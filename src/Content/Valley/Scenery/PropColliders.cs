namespace Coilwalker.Content.Valley;

/// <summary>Makes solid props stop the player, and lets those that could hide him fade.</summary>
internal static class PropColliders
{
    /// <summary>Nothing is so low that the player could ride up on to it.</summary>
    private const float LeastHeight = 1.1f;

    private const float HidingHeight = 2.5f;

    public static SceneObject Build(PropStage stage) => new SceneObject("Obstacles").With(
        from member in stage.Members
        where member.Prop.Size.IsSolid && Boundary.DistanceBeyond(member.Prop.Point) < ReachBeyondTheFence(member.Prop)
        select Obstacle(member.Prop, member.Scatter, member.Index));

    // The boundary has its own wall, but the trees behind it can still come between the camera and the player.
    private static float ReachBeyondTheFence(Prop prop) => prop.IsTree ? 12 : -0.1f;

    private static SceneObject Obstacle(Prop prop, Scatter scatter, int index)
    {
        var obstacle = new SceneObject(scatter.Owner.Name)
        {
            LocalPosition = scatter.Placements[index].Position,
            LocalRotation = prop.Spot.Rotation,
            LocalScale = new Vector3(prop.Scale),
        };
        if (prop.IsTree)
        {
            obstacle.Tag = Tags.Environment;
            return obstacle.With(Solid(prop.Size with { Height = 3 }), Outline(scatter.Mesh, from: 1.2f), new ScatterMember(scatter, index));
        }

        // What rises above the player's head may hide him, though it stops him only as high as its base: a stork's nest
        // on its pole, say, or a signpost.
        obstacle.Add(Solid(prop.Size with { Height = Math.Clamp(prop.Size.Height, LeastHeight, HidingHeight) }));
        if (MathF.Max(prop.Size.Height, scatter.Mesh.Bounds.Max.Y) < HidingHeight)
            return obstacle;

        var outline = new SceneObject("Outline") { Tag = Tags.EnvironmentBuildings };
        return obstacle.With(new ScatterMember(scatter, index)).With(outline.With(Outline(scatter.Mesh, from: 0)));
    }

    private static Collider Solid(PropSize size)
    {
        Vector3 centre = Vector3.Up * size.Height / 2;
        return size.IsRound
            ? new CapsuleCollider { Centre = Vector3.Up * LeastHeight / 2, Radius = size.Width / 2, Height = size.Width + LeastHeight }
            : new BoxCollider { Centre = centre, Size = new Vector3(size.Width, size.Height, size.Depth) };
    }

    /// <summary>A box around the model that only the camera's ray notices.</summary>
    private static BoxCollider Outline(Mesh mesh, float from)
    {
        Bounds bounds = mesh.Bounds with { Min = mesh.Bounds.Min with { Y = from } };
        return new BoxCollider { Centre = bounds.Centre, Size = bounds.Size * new Vector3(0.9f, 0.95f, 0.9f), IsTrigger = true, Meets = default };
    }
}
