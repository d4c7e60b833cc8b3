using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Levels;

/// <summary>What is heard all the time under the open sky: the day or the night, and the music.</summary>
public sealed class Soundscape
{
    public const float MusicVolume = 0.4f;

    private const int Foremost = 0;

    public Soundscape()
    {
        Music = Loop(Clips.MusicLoop, MusicVolume);
        Root = new SceneObject("Soundscape").With(Music).With(Day, Night, new SceneObject("Ears").With(new SoundListener(), new Ears()));
    }

    public SceneObject Root { get; }

    /// <summary>The rules hide whichever of the two does not fit the hour, with everything under it.</summary>
    public SceneObject Day { get; } = new SceneObject("Day").With(Loop(Clips.DayLoop));

    public SceneObject Night { get; } = new SceneObject("Night").With(Loop(Clips.NightLoop));

    public SoundSource Music { get; }

    /// <summary>A loop at a place, which plays only while the player is within earshot.</summary>
    public static SceneObject Spring(SoundClip clip, Vector3 position, float earshot, float volume = 1)
    {
        SoundSource source = Loop(clip, volume);
        source.Range = (earshot / 6, earshot);
        return Zone(clip.Name, position, earshot).With(source, new AudioPriority { audioSourceDisable = true });
    }

    public static SceneObject Zone(string name, Vector3 position, float radius) =>
        new SceneObject(name) { Layer = Layers.SoundZones, LocalPosition = position }
            .With(new SphereCollider { IsTrigger = true, Radius = radius, Meets = LayerSet.Of(Layers.Player) });

    public static SoundSource Loop(SoundClip clip, float volume = 1) =>
        new() { Clip = clip, Volume = volume, Loops = true, PlaysWhenEnabled = true, Priority = Foremost };
}
