using System.Reflection;
using Coilwalker.Content;

namespace Coilwalker.Tests;

public sealed partial class ContentLint
{
    /// <summary>
    /// Components of the rules that nothing places, each with the reason why it still has a place in the code. Keep
    /// this short: a component that no player meets is either placed where it belongs or removed.
    /// </summary>
    private static readonly Dictionary<string, string> PlacedByNothing = new()
    {
    };

    /// <summary>
    /// A component counts as placed when a scene or template holds it, or when code of the rules, the content or the
    /// executable makes one or adds one to an object: a developer scene's button may make it when pressed, and the
    /// character is put together as the game runs.
    /// </summary>
    [Fact]
    public void Every_component_of_the_rules_is_placed_somewhere()
    {
        HashSet<Type> placed =
        [
            .. SceneRoots().Concat(ShelvedSpecimens()).SelectMany(WithTheirTemplates).Select(component => component.GetType()),
            .. new[] { typeof(MainScript).Module, typeof(GameContent).Module, typeof(Coilwalker.App.GameSession).Module }
                .SelectMany(CalledMethods)
                .SelectMany(method => AddedComponent(method).Concat(MadeComponent(method))),
        ];
        List<Type> components = [.. typeof(MainScript).Assembly.GetTypes().Where(IsComponentClass)];

        AssertNone(
        [
            .. from type in components
               where !placed.Any(type.IsAssignableFrom) && !PlacedByNothing.ContainsKey(type.Name)
               select $"Nothing places {type.Name}",
            .. from name in PlacedByNothing.Keys
               let type = components.FirstOrDefault(type => type.Name == name)
               where type is null || placed.Any(type.IsAssignableFrom)
               select type is null ? $"{name} is listed, but there is no such component" : $"{name} is placed, so unlist it",
        ]);
    }

    private static bool IsComponentClass(Type type) =>
        typeof(Component).IsAssignableFrom(type) && !type.IsAbstract && !type.IsGenericTypeDefinition;

    /// <summary>The component of a call of <see cref="SceneObject.Add{T}()"/> or of its kin.</summary>
    private static IEnumerable<Type> AddedComponent(MethodBase method) =>
        method is MethodInfo { Name: "Add" or "GetOrAdd", IsGenericMethod: true } generic
            && generic.DeclaringType == typeof(SceneObject)
            ? generic.GetGenericArguments()
            : [];

    private static IEnumerable<Type> MadeComponent(MethodBase method) =>
        method is ConstructorInfo { DeclaringType: { } made } && typeof(Component).IsAssignableFrom(made) ? [made] : [];

    /// <summary>Every method that the code of a module calls or constructs with, read from its instructions.</summary>
    private static IEnumerable<MethodBase> CalledMethods(Module module)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
            BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (Type type in module.GetTypes())
        {
            foreach (MethodBase method in type.GetMethods(declared).Concat<MethodBase>(type.GetConstructors(declared)))
            {
                if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
                    continue;
                Type[]? typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
                Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;

                // A call, a virtual call or a construction, followed by a token of a method, a member reference or a
                // generic method's instance. A byte that only looks like one resolves to nothing or to a stray
                // method, which at worst names a component too many.
                for (int at = 0; at + 5 <= code.Length; at++)
                {
                    if (code[at] is 0x28 or 0x6F or 0x73 && code[at + 4] is 0x06 or 0x0A or 0x2B
                        && Resolve(module, BitConverter.ToInt32(code, at + 1), typeArguments, methodArguments) is { } called)
                        yield return called;
                }
            }
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }
}
