namespace Coilwalker.Game.Characters;

/// <summary>Where the character's states lie among the built-in assets.</summary>
public static class StateAssets
{
    public const string FreeRun = "FreeRun";
    public const string Searching = "Searching";
    public const string Driving = "Driving";

    public static string BasePath(string name) =>
        ResourceLoader.CharacterStatePath(ResourceLoader.TutorialFolder, "BaseState", name);

    public static string TransitionPath(Type from, Type to) =>
        ResourceLoader.CharacterStatePath(ResourceLoader.TutorialFolder, "TransitionState", $"{from.Name}_{to.Name}");

    public static OneStageState LoadBase(string name) => Assets.BuiltIn.Require<OneStageState>(BasePath(name));

    /// <summary>Null for a pair of states that switch at once.</summary>
    public static OneStageState? LoadTransition(OneStageState from, OneStageState to) =>
        Assets.BuiltIn.Load<OneStageState>(TransitionPath(from.GetType(), to.GetType()));
}
