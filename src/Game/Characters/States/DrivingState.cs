/*
 * Hands the character over to the vehicle that the controller holds, and takes it back at the end.
 * Activate stores that vehicle, enters it and poses the body; the updates and Deactivate work on
 * the stored reference, so Activate must have run first. The pose comes from the animator's
 * sitting layer and the four limb rigs, which Sit raises and lowers together.
 */
namespace Coilwalker.Game.Characters;

/// <summary>Sitting in a vehicle, with the gear stowed, and passing the player's input on to it.</summary>
public sealed class DrivingState : OneStageState
{
    private static readonly RigLayerId[] Limbs =
        [RigLayerId.LeftArm, RigLayerId.RightArm, RigLayerId.LeftLeg, RigLayerId.RightLeg];

    /// <summary>Kept here because getting out can take the character beyond the vehicle's reach.</summary>
    private IVehicle _vehicle = null!;

    public override void Activate()
    {
        base.Activate();
        _vehicle = Controller.Vehicle!;
        // Both handlers are attached before CharacterEnter, so an event raised while the character
        // gets in already reaches the controller.
        _vehicle.OnEventCanCharacterOut += Controller.CanOut;
        _vehicle.OnEventAccessChanged += Controller.VehicleAEMChange;
        _vehicle.CharacterEnter(Character);

        Sit(weight: 1, speed: 100);
        TakeHoldOfTheControls(Character.RC);
        if (_vehicle.IsCabine)
            Character.SetVisible(false);
        StowGear(Character.VEC);
    }

    public override void UpdateLogic() =>
        _vehicle.ApplyHandle(Controller.HandledMoveDirection.XZ, Controller.HandledLookDirection.XZ);

    public override void UpdatePhysic() => _vehicle.ApplyDrive();

    public override void Deactivate()
    {
        base.Deactivate();
        _vehicle.OnEventCanCharacterOut -= Controller.CanOut;
        _vehicle.CharacterExit(Character);

        Sit(weight: 0, speed: 1000);
        Character.VEC.SetEquipmentsActive<VisualEquipment>(true);
        Character.SetVisible(true);
        // Detached only after CharacterExit, unlike CanOut, so a change of access raised during
        // the exit still reaches the controller.
        _vehicle.OnEventAccessChanged -= Controller.VehicleAEMChange;
    }

    private static void StowGear(VisualEquimpmentController equipment)
    {
        equipment.SetEquipmentActive<Detector>(false);
        equipment.SetEquipmentActive<Coil>(false);
        equipment.SetEquipmentActive<PinPointer>(false);
        equipment.SetEquipmentActive<Shovel>(false);
        equipment.SetEquipmentActive<Bag>(false);
        equipment.SetEquipmentActive<Straps>(false);
    }

    private void Sit(float weight, float speed)
    {
        Character.Animator.SetLayerWeight(DiggerMotion.SittingLayer, weight);
        foreach (RigLayerId limb in Limbs)
            Character.RC.SetLayerWeightWithSpeed(limb, weight, speed);
    }

    private void TakeHoldOfTheControls(CharacterRigController rig)
    {
        rig.ElbowRCTRL.LocalPosition = new Vector3(0.2f, 0, -1);
        rig.ElbowLCTRL.LocalPosition = new Vector3(-0.2f, 0, -1);
        // The targets are read by position: left hand, right hand, left foot, right foot, with
        // further ones ignored. A null or shorter list leaves the hand and foot controls where
        // they were, though the elbows have already moved.
        if (_vehicle.CharacterLimbsIKTarget is not [var leftHand, var rightHand, var leftFoot, var rightFoot, ..])
            return;

        CharacterRigController.SetCharacterLimbPostition(rig.HandLCTRL, leftHand);
        CharacterRigController.SetCharacterLimbPostition(rig.HandRCTRL, rightHand);
        CharacterRigController.SetCharacterLimbPostition(rig.FootLCTRL, leftFoot);
        CharacterRigController.SetCharacterLimbPostition(rig.FootRCTRL, rightFoot);
    }
}
