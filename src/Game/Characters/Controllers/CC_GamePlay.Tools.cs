namespace Coilwalker.Game.Characters;

// Called by events in the clips, at the moment when a hand reaches the back.
public sealed partial class CC_GamePlay
{
    public void TakeRightHand() => DetectorToHand();

    public void PutRightHand() => DetectorToDefault();

    public void TakeLeftHand() => ShovelToHand();

    public void PutLeftHand() => ShovelToDefault();

    public void DetectorToHand()
    {
        if (Character.EM.GetPrimary<Detector>() is not { } detector)
            return;

        Character.VEC.MoveToAP(detector, Sockets.RightHand);
        detector.Fold(isOpen: true);
    }

    public void DetectorToDefault()
    {
        if (Character.EM.GetPrimary<Detector>() is not { } detector)
            return;

        // A plain child of the character finds its own way to its default socket.
        detector.Owner.SetParent(Owner);
        detector.Fold(isOpen: false);
    }

    public void ShovelToHand()
    {
        if (Character.EM.GetPrimary<Shovel>() is { } shovel)
            Character.VEC.MoveToAP(shovel, Sockets.LeftHand);
    }

    public void ShovelToDefault() => Character.EM.GetPrimary<Shovel>()?.Owner.SetParent(Owner);

    public void SkidStopFinish()
    {
        Character.Animator.Set(DiggerMotion.IsSkidStop, false);
        IsFixedDirection = false;
    }
}
