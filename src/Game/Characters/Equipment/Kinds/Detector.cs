namespace Coilwalker.Game.Characters;

/// <summary>The metal detector as it is carried: a folding shaft with a socket for its coil.</summary>
public sealed class Detector : MeshEquipment
{
    /// <summary>Every coil socket is given these local angles; a model aims its coil with the socket's parent.</summary>
    public static readonly Vector3 CoilSocketAngles = new(-50, -90, 0);

    /// <summary>The equipment id of the coil that comes with this model.</summary>
    public string defaultCoil { get; init; } = "";

    /// <summary>From the grip to the end of the unfolded shaft.</summary>
    public float HandleLength { get; init; } = 1;

    /// <summary>How far the coil hangs below the line of the shaft.</summary>
    public float CoilYOffset { get; init; }

    public SceneObject? CoilAttachPoint { get; private set; }

    public Coil? Coil { get; set; }

    public bool IsOn { get; private set; }

    /// <summary>The mechanisms of the items that came with the detector.</summary>
    public IEnumerable<FoldingMechanism> AdditionalMechanisms =>
        AdditionalEquipments.Select(item => item.Owner.Get<FoldingMechanism>()).OfType<FoldingMechanism>();

    public void SetOn(bool value)
    {
        if (Coil is null)
            return;

        IsOn = value;
        Coil.SetOn(value);
    }

    public override void LinkToVEC(VisualEquimpmentController controller)
    {
        Owner.Get<FoldingMechanism>()?.OperateAllPositionsToDefault();
        foreach (FoldingMechanism mechanism in AdditionalMechanisms)
            mechanism.OperateAllPositionsToDefault();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CoilAttachPoint = APH?.GetAttachPoint(Sockets.Coil)?.Owner;
        CoilAttachPoint?.LocalAngles = CoilSocketAngles;
    }
}
