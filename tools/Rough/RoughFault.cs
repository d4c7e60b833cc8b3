namespace Coilwalker.Rough;

/// <summary>The game failed under rough handling. The message says what was done and what went wrong.</summary>
public sealed class RoughFault(string message) : Exception(message);
