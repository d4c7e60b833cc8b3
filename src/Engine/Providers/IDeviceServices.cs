namespace Coilwalker.Engine.Providers;

/// <summary>What the device's own system does for the game.</summary>
public interface IDeviceServices
{
    /// <summary>Whether there is a way to the outside services at all; it does not promise that they answer.</summary>
    bool IsOnline { get; }

    void Vibrate();

    /// <summary>
    /// Only for links that <see cref="OutsideServices.OpenLink"/> has checked. Comes true once something on the device
    /// has taken the link, and false when nothing could open it.
    /// </summary>
    Task<bool> Open(Uri link);
}
