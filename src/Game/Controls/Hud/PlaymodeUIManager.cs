namespace Coilwalker.Game.Controls;

/// <summary>Puts the fog just short of the camera's far plane, so that nothing pops into view.</summary>
public sealed class PlaymodeUIManager : Component
{
    protected override void OnStart()
    {
        Atmosphere.Current?.FogStart = 101;
        Atmosphere.Current?.FogEnd = 105;
    }
}
