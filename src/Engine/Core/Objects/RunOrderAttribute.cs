namespace Coilwalker.Engine.Core;

/// <summary>
/// Declares that a component is created, started and called before (negative) or after (positive) the others.
/// Components of equal order go in the order of the scene.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
