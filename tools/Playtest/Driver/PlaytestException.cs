namespace Coilwalker.Playtest;

/// <summary>The scripted player was asked to do something that a player could not do now.</summary>
public sealed class PlaytestException(string message) : Exception(message);
