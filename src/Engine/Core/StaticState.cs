using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coilwalker.Engine.Core;

/// <summary>
/// Lets one process run one game after another although the rules keep static state. Every assignable static field
/// of their assembly (instances, flags, events) goes back to its first value, and every static collection that began
/// empty is emptied. Changing state therefore has to live in one of those two, not inside a shared object.
/// </summary>
public sealed class StaticState
{
    private readonly List<(FieldInfo Field, object? FirstValue)> _fields = [];
    private readonly List<(object Collection, MethodInfo Clear)> _collections = [];

    /// <summary>Records the state of an assembly none of whose code has run yet.</summary>
    public StaticState(Assembly rules)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        IEnumerable<FieldInfo> fields = rules.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral);

        foreach (FieldInfo field in fields)
        {
            object? value = field.GetValue(null);
            if (!field.IsInitOnly)
                _fields.Add((field, value));
            if (value is IEnumerable items && IsEmpty(items) && value.GetType().GetMethod("Clear", []) is { } clear)
                _collections.Add((value, clear));
        }
    }

    public void Reset()
    {
        foreach ((FieldInfo field, object? firstValue) in _fields)
            field.SetValue(null, firstValue);
        foreach ((object collection, MethodInfo clear) in _collections)
            clear.Invoke(collection, null);
    }

    private static bool IsEmpty(IEnumerable items) => !items.Cast<object>().Any();
}
