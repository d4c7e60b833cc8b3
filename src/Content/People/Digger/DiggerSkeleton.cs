namespace Coilwalker.Content.People;

/// <summary>The digger before he is dressed: bones, sockets and rig, and the components that work them.</summary>
internal static class DiggerSkeleton
{
    public const int Id = 0;

    public static SceneObject Build()
    {
        SceneObject[] bones = Anatomy.BuildBones();
        foreach (SceneObject bone in bones)
            bone.Add<Bone>();
        AddSockets(bones);

        var digger = new SceneObject(ResourceLoader.TemplateName("Skeleton", Id));
        digger.AddChild(new SceneObject("Skeleton").With(new Skeleton { skeletonID = Id }).With(bones[(int)Joint.Root]));
        digger.AddChild(new SceneObject(Sockets.SweepPivot));
        DiggerRig.AddTo(digger, bones);
        return digger.With(
            new Animator { Graph = DiggerGraphs.Outdoor },
            new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Centre = new Vector3(0, 0.9f, 0) },
            new SoundSource(),
            new AttachPointHandler(),
            new VisualEquimpmentController(),
            new CharacterInteractionSystem());
    }

    /// <summary>Reaches just below the sole of a planted foot.</summary>
    public static SceneObject FootArea() => new SceneObject(CharacterInteractionSystem.FootAreaPath)
        .With(new SphereCollider { Radius = Anatomy.AnkleHeight + 0.035f, IsTrigger = true }, new InteractionArea());

    private static void AddSockets(SceneObject[] bones)
    {
        BodySockets.AddTo(bones);

        // The sweep turns about a point along this marker's up axis, and its height decides how the coil clears the ground.
        BodySockets.Add(bones, Joint.Chest, $"{BodyBone.RightShoulder}", new(0, 1.3f, 0), new(0, 0, -90));
    }
}
