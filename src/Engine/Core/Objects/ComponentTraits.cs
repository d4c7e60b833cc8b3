/*
 * Reads from a component class, by reflection, its run order and which calls it overrides. Of
 * keeps one result per type, so the search is not repeated for each component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Coilwalker.Engine.Core;

/// <summary>Which calls a component class wants, so that a frame spends nothing on the others.</summary>
internal sealed class ComponentTraits(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public int Order { get; } = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;

    public bool WantsStart { get; } = Overrides(type, "OnStart");

    public bool WantsPhysicsStep { get; } = Overrides(type, "OnPhysicsStep");

    public bool WantsFrame { get; } = Overrides(type, "OnFrame");

    public bool WantsLateFrame { get; } = Overrides(type, "OnLateFrame");

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(type));

    /// <summary>
    /// The declaring type is the most derived class that overrides the method. SoundSource has no
    /// OnFrame of its own, so the lookup ends at Component and WantsFrame is false.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
