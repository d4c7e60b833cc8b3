/*
 * Copies a tree in two passes. CopyNode first builds the new nodes and a shallow clone of each
 * component, and notes every source and its copy in one dictionary. Only then does Redirect go
 * through the fields of each clone and let Map swap references for their copies, so a component
 * may refer to one that comes later in the tree. A copier serves a single call of Copy, because
 * the dictionary belongs to that one tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coilwalker.Engine.Core;

/// <summary>
/// Copies a tree of scene objects. Collections, closures and <see cref="CopiedWithOwnerAttribute"/> classes are copied
/// along; everything else (assets, objects outside the tree) is shared with the source.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool IsCleared)[]> FieldsByType = new();

    /// <summary>
    /// MemberwiseClone is protected, so it is found once by reflection and bound as a delegate that
    /// takes the instance as its argument.
    /// </summary>
    private static readonly Func<object, object> CloneFields =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Copy, SceneObject Owner)> _components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        SceneObject root = copier.CopyNode(source);
        // Redirect runs before Add, so the clone is attached to its new node only once its fields
        // have been mapped or cleared.
        foreach ((Component component, SceneObject owner) in copier._components)
            owner.Add((Component)copier.Redirect(component));

        root.Name += Template.CopySuffix;
        return root;
    }

    /// <summary>
    /// Lists base class fields first, since private ones are not reported for a derived type. Plain
    /// fields are left out because the shallow clone has them right already. The backing field of a
    /// simple event bears the event's name, which is how subscriptions are found and cleared.
    /// </summary>
    private static (FieldInfo, bool)[] FindFields(Type type) =>
    [
        .. type.BaseType is { } parent ? FindFields(parent) : [],
        .. from field in type.GetFields(Declared)
           let isCleared = field.IsDefined(typeof(NotCopiedAttribute)) || type.GetEvent(field.Name, Declared) is not null
           where isCleared || !IsPlain(field.FieldType)
           select (field, isCleared),
    ];

    /// <summary>
    /// True when a bitwise copy is complete: a struct of three floats is plain, one that holds an
    /// object is not. Testing for primitives first also ends the recursion.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && type.GetFields(Declared).All(field => IsPlain(field.FieldType)));

    private SceneObject CopyNode(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Shown = source.Shown,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        _copies[source] = copy;
        foreach (Component component in source.Components)
            _components.Add(((Component)(_copies[component] = CloneFields(component)), copy));
        return copy.With(source.Children.Select(CopyNode));
    }

    /// <summary>Points the fields of a fresh shallow copy at the other copies.</summary>
    private object Redirect(object copy)
    {
        foreach ((FieldInfo field, bool isCleared) in FieldsByType.GetOrAdd(copy.GetType(), FindFields))
            field.SetValue(copy, isCleared ? null : Map(field.GetValue(copy)));
        return copy;
    }

    /// <summary>
    /// The order of the cases matters. Looking in the dictionary first keeps an object that is
    /// referenced twice a single object in the copy, and lets closures and components refer to each
    /// other in a circle.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null or string => value,
        _ when _copies.TryGetValue(value, out object? copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
        Array array => MapArray(array),
        ValueType => Redirect(CloneFields(value)),
        _ when value.GetType().Namespace == typeof(List<>).Namespace && value is IEnumerable items => MapCollection(items),
        _ when IsOwned(value.GetType()) => Redirect(_copies[value] = CloneFields(value)),
        _ => value,
    };

    // The compiler's own classes are the closures of lambdas and the read-only lists of collection expressions.
    private static bool IsOwned(Type type) =>
        type.IsDefined(typeof(CopiedWithOwnerAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// A static method has no target and stays as it is, as does a handler whose target is shared
    /// with the source.
    /// </summary>
    private Delegate Rebind(Delegate handler) =>
        Map(handler.Target) is { } target && target != handler.Target
            ? handler.Method.CreateDelegate(handler.GetType(), target)
            : handler;

    private Array MapArray(Array source)
    {
        // Noted before the elements are mapped, so that an element leading back to the array finds
        // this copy.
        var copy = (Array)(_copies[source] = source.Clone());
        if (IsPlain(source.GetType().GetElementType()!))
            return copy;

        for (int index = 0; index < copy.Length; index++)
            copy.SetValue(Map(source.GetValue(index)), index);
        return copy;
    }

    /// <summary>Lists, sets, queues and dictionaries can all be made from a sequence of their elements.</summary>
    private object MapCollection(IEnumerable source)
    {
        // For a dictionary the element is a key-value pair, a struct whose key and value are
        // mapped in turn by Redirect.
        Type element = source.GetType().GetInterface(typeof(IEnumerable<>).Name)!.GetGenericArguments()[0];
        var elements = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (object? item in source)
            elements.Add(Map(item));
        return _copies[source] = Activator.CreateInstance(source.GetType(), elements)!;
    }
}
