/*
 * Fills the valley with sound by hanging loops and trigger zones under one Soundscape, whose root
 * joins the scene's roots. AddSounds first sorts the layout's one-shot zones by the time of day
 * they belong to, then adds looping springs for the mill, campfires, hives, ponds and river, and
 * knocking zones at the jetties. Last it hands the day, night and music objects to the shared
 * wiring, which must get the same instances that hang in the soundscape.
 */
using Coilwalker.Content.Sounds;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

public sealed partial class OutdoorScene
{
    private const float RiverEarshot = 36;
    private const float JettyReach = 2.5f;

    private void AddSounds()
    {
        var soundscape = new Soundscape();
        SceneObject daytime = soundscape.Root.AddChild(new SceneObject("OnlyByDay"));
        foreach (SoundZone zone in ValleyLayout.SoundZones)
        {
            // The parent decides when a zone can be heard: day houses go under the object the
            // wiring receives as soundsOnlyDay, night houses under the soundscape's night, and the
            // rest under the root, apart from both.
            SceneObject parent = zone.Sound switch
            {
                ZoneSound.DayHouse or ZoneSound.DayHouseMusic => daytime,
                ZoneSound.NightHouseSoft or ZoneSound.NightHouseHard => soundscape.Night,
                _ => soundscape.Root,
            };
            // OneShotZone casts the zone's sound by number to the trigger's own enum, so the
            // values of the two enums have to stay in step.
            parent.AddChild(OneShotZone(zone));
        }

        soundscape.Root.With(ZoneClips()).With(River()).With(At(PropKind.Mill, Clips.MillLoop, 30));
        soundscape.Root.With(At(PropKind.Campfire, Clips.FireLoop, 12));
        soundscape.Root.With(ValleyLayout.Props.Where(prop => prop.Kind == PropKind.Jetty).Select(prop => Planks(prop.Spot.Position)));
        daytime.With(At(PropKind.Hive, Clips.BeesLoop, 7));
        soundscape.Night.With(Waters.Ponds.Select(pond => Soundscape.Spring(Clips.FrogsLoop, pond.Centre.AtHeight(), 40)));

        _wiring.natureClips = [soundscape.Day, soundscape.Night];
        _wiring.soundsOnlyDay = daytime;
        _wiring.musicAudio = soundscape.Music;
        _scripts.Root.Add(Voices.Player());
        _roots.Add(soundscape.Root);
    }

    private static AudioManagerEnvironment ZoneClips() => new()
    {
        bushSounds = Clips.Bush.Takes,
        grassSounds = Clips.Grass.Takes,
        stoneSounds = Clips.Stone.Takes,
        bridgeSounds = Clips.Bridge.Takes,
        dayHouseSounds = Clips.DayHouse.Takes,
        horseSounds = Clips.Horse.Takes,
        dryBushSounds = Clips.DryBush.Takes,
        nightHouseSoftSounds = Clips.NightHouseSoft.Takes,
        nightHouseHardSounds = Clips.NightHouseHard.Takes,
        dayHouseMusicSound = Clips.DayHouseMusic.Takes,
    };

    /// <summary>A bush rustles at every touch; a house or a horse, heard from afar, keeps quiet for a while afterwards.</summary>
    private static SceneObject OneShotZone(SoundZone zone) =>
        Soundscape.Zone("SoundZone", zone.Centre.AtHeight(0.5f), zone.Radius).With(
            new SoundSource { Range = (zone.Radius + 1, zone.Radius * 2 + 12) },
            new AudioTriggerZoneEnvironment
            {
                triggerType = (AudioTriggerZoneEnvironment.triggerTypes)zone.Sound,
                delay = zone.Radius > 5 ? 15 : 0.6f,
            });

    /// <summary>The boards of a jetty knock under whoever steps onto them.</summary>
    private static SceneObject Planks(Vector3 jetty) => Soundscape.Zone("JettyPlanks", jetty with { Y = 0.5f }, JettyReach)
        .With(new SoundSource { Clip = Clips.Bridge, Range = (JettyReach + 1, JettyReach * 3) }, new SoundStepScript());

    private static IEnumerable<SceneObject> River()
    {
        // With an earshot of 36 the springs stand 18 apart: a river 50 long gets them at 0, 18 and
        // 36, and its last 14 are still within reach of the third. A length of zero gives none.
        for (float along = 0; along < Waters.River.Length; along += RiverEarshot / 2)
            yield return Soundscape.Spring(Clips.RiverLoop, Waters.River.At(along).Position, RiverEarshot, volume: 0.5f);
    }

    private static IEnumerable<SceneObject> At(PropKind kind, SoundClip clip, float earshot) =>
        ValleyLayout.Props.Where(prop => prop.Kind == kind).Select(prop => Soundscape.Spring(clip, prop.Spot.Position, earshot));
}
