namespace Coilwalker.Game.Characters;

/// <summary>The lamp. Its beam is as wide and as bright as the shop table says of the player's lamp.</summary>
public sealed class Flash : MeshEquipment
{
    private Light? _flashLight;

    public void SetLight(bool value) => _flashLight?.Enabled = value;

    public override void LinkToVEC(VisualEquimpmentController controller)
    {
        _flashLight = Owner.GetBelow<Light>();
        Setup();
    }

    private void Setup()
    {
        if (_flashLight is null)
            return;

        _flashLight.Enabled = false;
        _flashLight.SpotAngle = CurrentItem.Lamp.ShopValue("Diameter").ToFloat() ?? 0;
        _flashLight.Intensity = CurrentItem.Lamp.ShopValue("Depth").ToFloat() ?? 0;
    }
}
