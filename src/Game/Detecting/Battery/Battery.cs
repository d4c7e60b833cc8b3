namespace Coilwalker.Game.Detecting;

/// <summary>A charge and its capacity, for gear that carries a battery of its own.</summary>
public sealed class Battery : Component
{
    public float BatteryPower { get; set; }

    public float CurBatteryPower { get; private set; }

    public void Initialize(float maxPower) => BatteryPower = CurBatteryPower = maxPower;

    public void Charge(int power) => CurBatteryPower = power;

    public void ConsumpOnce(float power)
    {
        if (CurBatteryPower > 0)
            CurBatteryPower -= power;
    }
}
