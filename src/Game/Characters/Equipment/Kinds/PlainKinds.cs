namespace Coilwalker.Game.Characters;

// The kinds that add nothing to their base class but a name to be asked for by.

/// <summary>The bag that finds are carried in.</summary>
public sealed class Bag : MeshEquipment;

/// <summary>Whatever is worn on the head.</summary>
public sealed class Hat : MeshEquipment;

/// <summary>The probe that narrows a signal down in the dig view.</summary>
public sealed class PinPointer : MeshEquipment;

/// <summary>Carried on the back, and in the left hand while searching.</summary>
public sealed class Shovel : MeshEquipment;

/// <summary>The belt, which everybody wears.</summary>
public sealed class Belt : SkinnedMeshEquipment;

/// <summary>Whatever covers the trunk and the arms.</summary>
public sealed class Jacket : SkinnedMeshEquipment;

/// <summary>Trousers; the shop's word for them is "Pant".</summary>
public sealed class Pants : SkinnedMeshEquipment;

/// <summary>Shoes or boots.</summary>
public sealed class Shoes : SkinnedMeshEquipment;

/// <summary>A bare part of the body: the digger's head and hands are both of this kind.</summary>
public sealed class Skin : SkinnedMeshEquipment;

/// <summary>The shoulder straps of a bag.</summary>
public sealed class Straps : SkinnedMeshEquipment;
