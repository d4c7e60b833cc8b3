using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coilwalker.Tests;

/// <summary>
/// The scene's controller is the hub through which the rules reach the scene's managers. Its references are set as the
/// scene is built, and a rule that must change one calls an operation of the controller.
/// </summary>
public sealed class HubTests
{
    [Fact]
    public void Only_the_two_flags_that_the_rules_change_in_play_may_be_set_on_the_hub_from_outside_the_game()
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;
        string[] settable = [.. typeof(MainScript).GetProperties(Declared)
            .Where(property => property.SetMethod is { IsPublic: true } setter && !IsInit(setter))
            .Select(property => property.Name)
            .Order(StringComparer.Ordinal)];

        // The tutorial says that it runs, and the lamp that it is lit; everything else is the scene's wiring.
        Assert.Equal(["IsLightActivated", "isTutorial"], settable);
    }

    private static bool IsInit(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));
}
