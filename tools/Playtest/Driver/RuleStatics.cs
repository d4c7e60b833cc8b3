using Coilwalker.Game;

namespace Coilwalker.Playtest;

/// <summary>Gives each game of a process the static state that the first one had.</summary>
public static class RuleStatics
{
    private static readonly StaticState Untouched = new(typeof(GameStart).Assembly);

    /// <summary>The first call records the state, so it has to come before any rule has run.</summary>
    public static void Reset() => Untouched.Reset();
}
