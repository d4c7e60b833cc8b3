namespace Coilwalker.Game.Characters;

/// <summary>The search coil. Its trigger, swept over the ground, is what touches buried finds.</summary>
public sealed class Coil : MeshEquipment
{
    /// <summary>The coil was switched on or off; the same value may come several times in a row.</summary>
    public event Action<bool>? OnEventCoilOn;

    public void SetOn(bool value) => OnEventCoilOn?.Invoke(value);
}
