namespace Coilwalker.Engine.Audio;

/// <summary>A channel of the mixing desk, which sets the level of every source routed through it.</summary>
public sealed record SoundGroup(string Name, float Volume = 1);
