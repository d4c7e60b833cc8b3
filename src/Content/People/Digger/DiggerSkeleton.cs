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
        Vector3 rightFist = Anatomy.PlaceOf(Joint.RightHand) + Anatomy.Fist;
        Add(Joint.RightHand, Sockets.RightHand, rightFist, ToolHandling.DetectorGrip.Inverted.Angles);
        Add(Joint.LeftHand, Sockets.LeftHand, rightFist with { X = -rightFist.X, Z = 0.06f }, Vector3.Zero);
        Add(Joint.Head, Sockets.Hat, Anatomy.SkullCentre, Vector3.Zero);
        Add(Joint.Chest, Sockets.Lamp, Forms.Trunk.At(-37, 1.235f, 0.02f), Vector3.Zero);
        Add(Joint.Chest, Sockets.Bag, Forms.Trunk.At(180, 1.15f), Vector3.Zero);
        Add(Joint.Chest, Sockets.DetectorOnBack, new(0.235f, 1.13f, -0.275f), new(98, 168, 0));
        Add(Joint.Chest, Sockets.ShovelOnBack, new(-0.175f, 1.3f, -0.2f), new(90, -110, 0));
        Add(Joint.Hips, Sockets.Pinpointer, Forms.Trunk.At(52, 0.95f, 0.036f), new(84, 52, 0));

        // The sweep turns about a point along this marker's up axis, and its height decides how the coil clears the ground.
        Add(Joint.Chest, $"{BodyBone.RightShoulder}", new(0, 1.3f, 0), new(0, 0, -90));

        void Add(Joint joint, string name, Vector3 place, Vector3 angles) => bones[(int)joint]
            .AddChild(new SceneObject(name) { LocalPosition = place - Anatomy.PlaceOf(joint), LocalAngles = angles });
    }
}
