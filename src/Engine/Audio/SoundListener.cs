namespace Coilwalker.Engine.Audio;

/// <summary>The player's ears. Of several, the one enabled last hears; with none, sounds in the world are silent.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => World.Current.Sound.Listeners.Add(this);

    protected override void OnDisabled() => World.Current.Sound.Listeners.Remove(this);
}
