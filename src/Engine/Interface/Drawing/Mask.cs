namespace Coilwalker.Engine.Interface;

/// <summary>Cuts the object and everything below it to its rectangle, for the eye and for pointers.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the height or more makes a disc or a pill.</summary>
    public float CornerRadius { get; set; }
}
