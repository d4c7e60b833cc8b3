/*
 * Builds the constraints that let the game steer the digger's hips, gaze, arms and legs on top of
 * his animation. Build makes control objects under one parent, ties constraints to them and
 * gathers these into weighted layers, then hands the layers to a Rig and the shared constraints to
 * a CharacterRigController. Bones are looked up by the number of their joint, so the array must be
 * in the order of Joint.
 */
namespace Coilwalker.Content.People;

/// <summary>
/// The digger's rig, in the order of <see cref="RigLayerId"/>. The controls have the figure's own axes, so a vehicle places
/// them as it would place children of its seat. A hand's control points along the fingers, with the thumb up.
/// </summary>
internal sealed class DiggerRig(SceneObject digger, SceneObject[] bones)
{
    /// <summary>
    /// This parent is added to the digger as soon as the rig is constructed, so it exists before
    /// Build asks for the first control.
    /// </summary>
    private readonly SceneObject _controls = digger.AddChild(new SceneObject("Controls"));
    private readonly List<RigLayer> _layers = [];

    public static void AddTo(SceneObject digger, SceneObject[] bones) => new DiggerRig(digger, bones).Build();

    private void Build()
    {
        SceneObject bodyAim = Control("BodyAim", new(0, 1.2f, 2));
        SceneObject headAim = Control("HeadAim", new(0, 1.2f, 2));
        SceneObject coil = Control("ForearmAim", new(0.2f, 0.1f, 1));
        // Shoulder and wrist are kept in variables because the same objects go into the right
        // arm's layer and to the controller, which can then change them at run time. With the
        // forearm they start at weight 0, without effect.
        var shoulder = new OverrideConstraint { Bone = this[Joint.RightCollar], Weight = 0 };
        var wrist = new OverrideConstraint { Bone = this[Joint.RightHand], Angles = new Vector3(-10, 0, 0), Weight = 0 };
        var forearm = new AimConstraint { Bone = this[Joint.RightForearm], Source = coil, Axis = -Vector3.Up, Weight = 0 };

        // Turning the root rather than the pelvis keeps the sway of the gait, and with it the planted feet.
        Layer(RigLayerId.Hips, 0,
            new ParentConstraint { Bone = this[Joint.Root], Source = Control("HipsControl", Vector3.Zero) });
        // The chest follows two sources, the body's aim and, more weakly, the coil. A MaxPitch of
        // 0 lets the coil turn chest and neck sideways without tilting them.
        Layer(RigLayerId.Body, 0,
            new AimConstraint { Bone = this[Joint.Spine], Source = bodyAim, MaxPitch = 8, Weight = 0.5f },
            new AimConstraint { Bone = this[Joint.Chest], Source = bodyAim, MaxPitch = 3 },
            new AimConstraint { Bone = this[Joint.Chest], Source = coil, MaxPitch = 0, Weight = 0.22f },
            new AimConstraint { Bone = this[Joint.Neck], Source = coil, MaxPitch = 0, Weight = 0.6f });
        // The head's layer is on from the start, unlike the hips, body, arms and legs, which wait
        // at 0.
        Layer(RigLayerId.Head, 1,
            new AimConstraint { Bone = this[Joint.Head], Source = headAim, MaxYaw = 70, MaxPitch = 5, Weight = 0.6f });
        // This layer has no constraints, but it holds its place, so that the arms and legs after
        // it keep the positions their ids stand for.
        Layer(RigLayerId.Limbs, 1);
        Layer(RigLayerId.LeftArm, 0, Arm(BodySide.Left));
        Layer(RigLayerId.RightArm, 0, shoulder, forearm, wrist, Arm(BodySide.Right));
        Layer(RigLayerId.LeftLeg, 0, Leg(BodySide.Left));
        Layer(RigLayerId.RightLeg, 0, Leg(BodySide.Right));

        digger.Add(new Rig { Layers = _layers });
        digger.Add(new CharacterRigController
        {
            ShoulderOverrideConstraint = shoulder,
            HandROverrideConstraint = wrist,
            BodyAimTARGET = bodyAim,
            HeadAimTARGET = headAim,
            ElbowRCTRLOffset = new Vector3(-0.3f, 0.3f, -0.3f),
        });
    }

    private SceneObject this[Joint joint] => bones[(int)joint];

    /// <summary>
    /// Each call creates a new target and hint, so it is made once for each side. The hint lies
    /// behind the body, at -0.5, to bend the elbow backwards.
    /// </summary>
    private TwoBoneConstraint Arm(BodySide side) => new()
    {
        Tip = this[side.Hand],
        Target = Control($"{side.Hand}Control", side.Point(0.2f, 0.8f, 0.32f)),
        Hint = Control($"{side.Forearm}Hint", side.Point(0.5f, 0.8f, -0.5f)),
        TipTurn = ToolHandling.DetectorGrip,
    };

    private TwoBoneConstraint Leg(BodySide side) =>
        new() { Tip = this[side.Foot], Target = Control($"{side.Foot}Control", side.Point(0.13f, Anatomy.AnkleHeight, 0.38f)) };

    private SceneObject Control(string name, Vector3 place) =>
        _controls.AddChild(new SceneObject(name) { LocalPosition = place });

    /// <summary>
    /// The id only names the object, as in HeadRig. A layer's position comes from the order of the
    /// calls, which must therefore follow RigLayerId.
    /// </summary>
    private void Layer(RigLayerId id, float weight, params Component[] constraints) =>
        _layers.Add(digger.AddChild(new SceneObject($"{id}Rig")).With(constraints).Add(new RigLayer { Weight = weight }));
}
