namespace Coilwalker.Engine.Core;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line, meant to be shown.</summary>
public sealed class StartUpException(string message, Exception? cause = null) : Exception(message, cause);
