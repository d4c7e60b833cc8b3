using System.Diagnostics.CodeAnalysis;

namespace Coilwalker.Engine.Core;

/// <summary>Something that references can outlive: a scene object or a component.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Tests a reference that may point at something destroyed, which counts as absent.</summary>
public static class Destructibles
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <example><c>public static Shop? instance { get => field.OrNull(); private set; }</c></example>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
