/*
 * Fills the sound fields of the wiring that AddLandscape made, and loops the fire on the
 * soundscape's root at 0.35.
 */
using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddSounds(PersonSetup wiring)
    {
        var soundscape = new Soundscape();
        wiring.natureClips = [soundscape.Day, soundscape.Night];
        wiring.musicAudio = soundscape.Music;
        _scripts.Root.Add(Voices.Player());
        _roots.Add(soundscape.Root.With(Soundscape.Loop(Clips.FireLoop, 0.35f)));
    }
}
