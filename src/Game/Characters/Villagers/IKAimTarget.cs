namespace Coilwalker.Game.Characters;

/// <summary>Marks the objects that a villager's head and trunk turn towards; their names say which is which.</summary>
public sealed class IKAimTarget : Component;
