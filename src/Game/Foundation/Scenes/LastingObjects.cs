namespace Coilwalker.Game.Foundation;

/// <summary>The rule for managers that live across scenes: the first one stays, and every later copy goes.</summary>
public static class LastingObjects
{
    /// <summary>
    /// Keeps the newcomer's object across scene loads if it is the first, else removes it; returns the one that stays.
    /// </summary>
    /// <example><c>instance = this.KeepFirst(instance);</c></example>
    public static T KeepFirst<T>(this T newcomer, T? first)
        where T : Component
    {
        if (!first.Exists() || first == newcomer)
        {
            newcomer.Owner.SurviveSceneLoads();
            return newcomer;
        }

        // Hidden as well, or it would be started in the frame that it has left.
        newcomer.Owner.Hide();
        newcomer.Owner.Destroy();
        return first;
    }
}
