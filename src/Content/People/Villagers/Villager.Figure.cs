namespace Coilwalker.Content.People;

public sealed partial class Villager
{
    /// <summary>
    /// A dormant, animated figure that faces +z with its feet on the origin. It has no collider. Its animator answers to
    /// the triggers of <see cref="VillagerGraphs"/>, and its head and trunk turn towards its two aim targets.
    /// </summary>
    public SceneObject Build(Pastime pastime = Pastime.Standing) => Build(VillagerGraphs.For(pastime, Holds?.Grip), _ => []);

    /// <param name="moreLayers">Rig layers over the bones, solved after the aim.</param>
    internal SceneObject Build(MotionGraph graph, Func<SceneObject[], IEnumerable<RigLayer>> moreLayers)
    {
        SceneObject[] bones = Bones();
        SceneObject bodyAim = AimTarget("BodyAim");
        SceneObject headAim = AimTarget("HeadAim");
        var gaze = new RigLayer();
        SceneObject gazeRig = new SceneObject("GazeRig").With(gaze,
            new OverrideConstraint { Bone = bones[(int)Joint.Chest], Angles = new Vector3(Physique.Stoop, 0, 0) },
            new OverrideConstraint { Bone = bones[(int)Joint.Head], Angles = new Vector3(-Physique.Stoop, 0, 0) },
            new AimConstraint { Bone = bones[(int)Joint.Chest], Source = bodyAim, MaxYaw = 45, MaxPitch = 0, Weight = 0.55f },
            new AimConstraint { Bone = bones[(int)Joint.Head], Source = headAim, MaxYaw = 65, MaxPitch = 6, Weight = 0.8f });

        // Neighbours must not sway and blink in time with each other.
        float pace = 0.9f + 0.2f * Noise.Hash(Name.Length, Name[0], Name[^1]);
        SceneObject figure = Dressed(bones).With(bodyAim, headAim, gazeRig).With(
            new Animator { Graph = graph, Speed = pace },
            new Rig { Layers = [gaze, .. moreLayers(bones)] },
            new RestWhenFar());
        return IsDressable
            ? figure.With(new AttachPointHandler(), new VisualEquimpmentController(), new EquipmentManager())
            : figure;
    }

    /// <summary>A still figure for the studio.</summary>
    internal SceneObject Posed(Action<BodyPose> author)
    {
        var pose = new BodyPose();
        author(pose);
        SceneObject[] bones = Bones();
        pose.ApplyTo(bones);
        return Dressed(bones);
    }

    private static SceneObject AimTarget(string name) =>
        new SceneObject(name) { LocalPosition = new Vector3(0, 1.4f, 2) }.With(new IKAimTarget());

    private SceneObject[] Bones()
    {
        SceneObject[] bones = Anatomy.BuildBones();
        bones[(int)Joint.Root].LocalScale = new Vector3(Physique.Breadth, 1, Physique.Breadth) * Physique.Height;
        bones[(int)Joint.Head].LocalScale =
            new Vector3(1, MathF.Sqrt(Physique.Breadth), 1) * Physique.Head / MathF.Sqrt(Physique.Breadth);
        if (IsDressable)
            BodySockets.AddTo(bones);
        return bones;
    }

    private SceneObject Dressed(SceneObject[] bones) => new SceneObject(Name)
        .With(new SkinnedVisual(Mesh) { RootBone = bones[(int)Joint.Root], Bones = bones })
        .With(bones[(int)Joint.Root]);
}
