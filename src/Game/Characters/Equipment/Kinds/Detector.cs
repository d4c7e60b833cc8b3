namespace Coilwalker.Game.Characters;

/// <summary>The metal detector as it is carried: a folding shaft with a socket for its coil.</summary>
public sealed class Detector : MeshEquipment
{
    /// <summary>Every coil socket is given these local angles; a model aims its coil with the socket's parent.</summary>
    public static readonly Vector3 CoilSocketAngles = new(-50, -90, 0);

    private DetectorMovementController? _dmc;

    /// <summary>The equipment id of the coil that comes with this model.</summary>
    public string defaultCoil { get; init; } = "";

    /// <summary>From the grip to the end of the unfolded shaft.</summary>
    public float HandleLength { get; init; } = 1;

    /// <summary>How far the coil hangs below the line of the shaft.</summary>
    public float CoilYOffset { get; init; }

    public SceneObject? CoilAttachPoint { get; private set; }

    public Coil? Coil { get; set; }

    public bool IsOn { get; private set; }

    /// <summary>A detector without a coil stays off.</summary>
    public void SetOn(bool value)
    {
        if (Coil is null)
            return;

        _dmc?.Init(this, Coil);
        IsOn = value;
        Coil.SetOn(value);
    }

    /// <summary>Slides the shaft out or in.</summary>
    public void Fold(bool isOpen) => Owner.Get<FoldingMechanism>()?.OperateAllPositions(isOpen);

    /// <summary>The items that came with the detector turn as well as slide.</summary>
    public void FoldAdditionalItems(bool isOpen)
    {
        foreach (FoldingMechanism mechanism in AdditionalMechanisms())
        {
            mechanism.OperateAllPositions(isOpen);
            mechanism.OperateAllRotations(isOpen);
        }
    }

    public override void LinkToVEC(VisualEquimpmentController controller)
    {
        _dmc = controller.Owner.GetOrAdd<DetectorMovementController>();
        Fold(isOpen: false);
        FoldAdditionalItems(isOpen: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CoilAttachPoint = APH?.GetAttachPoint(Sockets.Coil)?.Owner;
        CoilAttachPoint?.LocalAngles = CoilSocketAngles;
    }

    private IEnumerable<FoldingMechanism> AdditionalMechanisms() =>
        AdditionalEquipments.Select(item => item.Owner.Get<FoldingMechanism>()).OfType<FoldingMechanism>();
}
