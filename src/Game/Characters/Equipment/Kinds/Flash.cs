namespace Coilwalker.Game.Characters;

/// <summary>The lamp. Its beam is as wide and as bright as the shop table says of the stored lamp.</summary>
public sealed class Flash : MeshEquipment;
