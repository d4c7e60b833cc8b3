namespace Coilwalker.Engine.Core;

/// <summary>Marks running state: in a copy of the component this field starts as null or zero.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a class whose instances belong to one component and are copied with it instead of being shared.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
