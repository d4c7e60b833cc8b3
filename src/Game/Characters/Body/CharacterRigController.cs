namespace Coilwalker.Game.Characters;

/// <summary>
/// Fades the layers of the character's rig in and out, lets the head and the trunk follow a look target, and hands the
/// controls of the limbs to whoever places them.
/// </summary>
public sealed class CharacterRigController : Component
{
    private const float AimRate = 5;

    private LayerFader? _layers;

    public required OverrideConstraint ShoulderOverrideConstraint { get; init; }

    public required Constraint HandROverrideConstraint { get; init; }

    public required SceneObject BodyAimTARGET { get; init; }

    public required SceneObject HeadAimTARGET { get; init; }

    /// <summary>Where the sweep puts the right elbow's hint: so far forward, to the right and up from the elbow.</summary>
    public Vector3 ElbowRCTRLOffset { get; set; } = new(-0.3f, 0.5f, -0.15f);

    public Vector3 DefaultLookTargetDir { get; init; } = new(0, 1.2f, 2);

    public SceneObject? DefaultLookTarget { get; private set; }

    public SceneObject? CurrentLookTarget { get; set; }

    public bool IsInitialized => _layers is not null;

    public SceneObject HipsCTRL => field ??= Find<ParentConstraint>(RigLayerId.Hips).Source;

    public AimConstraint ForArmRAimConstraint => field ??= Find<AimConstraint>(RigLayerId.RightArm);

    public TwoBoneConstraint HandRIKConstrain => field ??= Find<TwoBoneConstraint>(RigLayerId.RightArm);

    public SceneObject ForArmRCTRL => ForArmRAimConstraint.Source;

    public SceneObject HandRCTRL => HandRIKConstrain.Target;

    public SceneObject ElbowRCTRL => HandRIKConstrain.Hint!;

    public SceneObject HandLCTRL => Find<TwoBoneConstraint>(RigLayerId.LeftArm).Target;

    public SceneObject ElbowLCTRL => Find<TwoBoneConstraint>(RigLayerId.LeftArm).Hint!;

    public SceneObject FootLCTRL => Find<TwoBoneConstraint>(RigLayerId.LeftLeg).Target;

    public SceneObject FootRCTRL => Find<TwoBoneConstraint>(RigLayerId.RightLeg).Target;

    private IReadOnlyList<RigLayer> RigLayers => field ??= Owner.Require<Rig>().Layers;

    public static void SetCharacterLimbPostition(SceneObject limb, SceneObject pos) =>
        (limb.LocalPosition, limb.LocalRotation) = (pos.LocalPosition, pos.LocalRotation);

    public static void SetCharacterLimbPostition(SceneObject limb, Vector3 pos, Vector3 eulerAngle) =>
        (limb.LocalPosition, limb.LocalAngles) = (pos, eulerAngle);

    public void InitializeRig()
    {
        if (IsInitialized)
            return;

        CurrentLookTarget = DefaultLookTarget =
            Owner.AddChild(new SceneObject("[DefaultLookTarget]") { LocalPosition = DefaultLookTargetDir });
        BodyAimTARGET.Position = HeadAimTARGET.Position = CurrentLookTarget.Position;
        _layers = new LayerFader(RigLayers.Select(layer => layer.Weight), (layer, weight) => RigLayers[layer].Weight = weight);
    }

    public void SetLayerWeightWithSpeed(RigLayerId layer, float weight, float speed) => _layers?.Aim((int)layer, weight, speed);

    /// <summary>Switches the constraints that only holding the detector needs, as against holding a steering lever.</summary>
    public void SetDetectorHoldWeight(float weight) =>
        ShoulderOverrideConstraint.Weight = HandROverrideConstraint.Weight = ForArmRAimConstraint.Weight = weight;

    protected override void OnFrame()
    {
        // The states' speeds are tuned in physics steps to the frame.
        _layers?.Advance(GameClock.PhysicsStep);
        if (CurrentLookTarget is null)
            return;

        BodyAimTARGET.Position = BodyAimTARGET.Position.Mix(CurrentLookTarget.Position, AimRate * Clock.Delta);
        HeadAimTARGET.Position = HeadAimTARGET.Position.Mix(CurrentLookTarget.Position, AimRate * Clock.Delta);
    }

    private T Find<T>(RigLayerId layer)
        where T : Constraint => RigLayers[(int)layer].Owner.GetBelow<T>(includeHidden: true)
        ?? throw new InvalidOperationException($"The rig layer {layer} of {Owner} has no {typeof(T).Name}.");
}
