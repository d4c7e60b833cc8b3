namespace Coilwalker.Engine.Audio;

/// <summary>The player's ears. Of several, the one enabled last hears; with none, sounds in the world are silent.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Lets a camera high above the ground hear from where the player stands, keeping its own left and right.</summary>
    public SceneObject? HearsFrom { get; set; }

    internal Vector3 Position => (HearsFrom.OrNull() ?? Owner).Position;

    protected override void OnEnabled() => World.Current.Sound.Listeners.Add(this);

    protected override void OnDisabled() => World.Current.Sound.Listeners.Remove(this);
}
