namespace Coilwalker.Game.Characters;

/// <summary>The search coil. Its trigger, swept over the ground, is what touches buried finds.</summary>
public sealed class Coil : MeshEquipment
{
    public event Action<CapsuleCollider?>? OnEventCoilCreated;

    /// <summary>The coil was switched on or off; the same value may come several times in a row.</summary>
    public event Action<bool>? OnEventCoilOn;

    public CapsuleCollider? ImagneticFieldArea { get; private set; }

    /// <summary>The rules that read the finds that the coil's field touches; a coil that was never carried has none.</summary>
    public MetalDetectorScript? MDScript { get; private set; }

    public void SetOn(bool value)
    {
        MDScript?.IsOn = value;
        OnEventCoilOn?.Invoke(value);
    }

    public override void LinkToVEC(VisualEquimpmentController controller)
    {
        ImagneticFieldArea = Owner.Get<CapsuleCollider>();
        SoundSource sound = Owner.GetOrAdd<SoundSource>();
        sound.PlaysWhenEnabled = false;
        MDScript = Owner.Add<MetalDetectorScript>();
        MDScript.audioCur = sound;

        // With a body of its own the coil is no part of the character's, and it goes wherever the hand takes it.
        Owner.GetOrAdd<PhysicsBody>().IsKinematic = true;
        OnEventCoilCreated?.Invoke(ImagneticFieldArea);
    }
}
