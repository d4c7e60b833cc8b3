/*
 * Registers three states and three transitions on the built-in shelf, each as a factory under a
 * path from StateAssets, so a lookup has to build the same path to find it.
 */
namespace Coilwalker.Content.Levels;

/// <summary>The states of the player's character, and the transitions of those pairs that do not switch at once.</summary>
public static class CharacterStates
{
    public static void Stock(AssetLibrary assets)
    {
        AssetShelf shelf = assets.BuiltIn;
        shelf.Add(StateAssets.BasePath(StateAssets.FreeRun), () => new FreeRunState());
        shelf.Add(StateAssets.BasePath(StateAssets.Searching), () => new SearchingState());
        shelf.Add(StateAssets.BasePath(StateAssets.Driving), () => new DrivingState());

        // A transition is keyed by its from and to states in that order, so the way back needs its
        // own entry. Searching to driving has one, while driving to searching has none and
        // switches at once.
        shelf.Add(
            StateAssets.TransitionPath(typeof(FreeRunState), typeof(SearchingState)),
            () => new TransitionState_FreeRun_Searching
            {
                directionType = TransitionState_FreeRun_Searching.DirectionType.FreeDirection,
            });
        shelf.Add(
            StateAssets.TransitionPath(typeof(SearchingState), typeof(FreeRunState)),
            () => new TransitionState_Searching_FreeRun());
        shelf.Add(
            StateAssets.TransitionPath(typeof(SearchingState), typeof(DrivingState)),
            () => new TransitionState_Searching_Driving());
    }
}
