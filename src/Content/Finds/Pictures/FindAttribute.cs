namespace Coilwalker.Content.Finds;

/// <summary>Marks a static method that returns a <see cref="Relief"/> as the picture of a row of the finds table.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class FindAttribute(int id) : Attribute
{
    public int Id => id;
}
