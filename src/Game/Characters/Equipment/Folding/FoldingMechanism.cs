namespace Coilwalker.Game.Characters;

/// <summary>Folds an item out for use and back for carrying, all its parts at once.</summary>
public sealed class FoldingMechanism : Component
{
    public IReadOnlyList<FoldingPart> parts { get; init; } = [];

    public void OperateAllPositionsToTarget() => Operate(static part => part.PositionToTarget());

    public void OperateAllPositionsToDefault() => Operate(static part => part.PositionToDefault());

    public void OperateAllRotationsToTarget() => Operate(static part => part.RotationToTarget());

    public void OperateAllRotationsToDefault() => Operate(static part => part.RotationToDefault());

    public void OperateAllPositions(bool toTarget)
    {
        if (toTarget)
            OperateAllPositionsToTarget();
        else
            OperateAllPositionsToDefault();
    }

    public void OperateAllRotations(bool toTarget)
    {
        if (toTarget)
            OperateAllRotationsToTarget();
        else
            OperateAllRotationsToDefault();
    }

    // At creation and not at the start, which would fold up a detector that was taken in hand in its first frame.
    protected override void OnCreated() => Operate(static part => part.ToDefault());

    private void Operate(Action<FoldingPart> move)
    {
        foreach (FoldingPart part in parts)
            move(part);
    }
}
