using Coilwalker.Content.Sounds;
using Track = Coilwalker.Engine.Animation.Track;
using Coilwalker.Content.Valley;
using Coilwalker.Content.Vehicles;

namespace Coilwalker.Content.Levels;

// The bus that brought the player, at the stop with its door towards him, and its drive away down the road.
public sealed partial class OutdoorScene
{
    /// <summary>It pulls away gently and is out of the stop in a few seconds.</summary>
    private const float BusAcceleration = 3;

    private const float BusTopSpeed = 14;

    private const float HornAt = 0.4f;

    private void AddBus()
    {
        Spot stop = Spots.BusRoute.At(0);
        float seconds = BusScript.SecondsInSight + 1;
        var horn = new SoundSource { Clip = Clips.BusHorn, Range = (4, 80) };
        var drive = new MotionClip(seconds,
            new Track(Track.Self, Channel.Position, time => Spots.BusRoute.At(Driven(time)).Position.AsVector4()),
            new Track(Track.Self, Channel.Rotation, time => Spots.BusRoute.At(Driven(time)).Rotation.AsVector4()))
        {
            // A toot goodbye as it pulls away.
            Cues = [new ClipCue(HornAt, _ => horn.Play())],
        };
        var animator = new Animator { Graph = MotionGraph.Playing(drive) };
        var engine = new SoundSource { Clip = Clips.EngineLoop, Loops = true, Range = (4, 60), Volume = 0.8f };
        SceneObject bus = BusModel.Build("Bus").With(
            animator, engine,
            new BoxCollider { Size = new Vector3(BusModel.Width, BusModel.Height, BusModel.Length), Centre = Vector3.Up * (BusModel.Height / 2) },
            new BusScript { busAnimator = animator, busAudio = engine })
            .With(new SceneObject("Horn") { LocalPosition = new Vector3(0, 1, BusModel.Length / 2) }.With(horn));
        (bus.LocalPosition, bus.LocalRotation) = (stop.Position, stop.Rotation);
        _roots.Add(bus);
    }

    /// <summary>Metres along the route after so many seconds of driving: a steady pull up to the bus's speed.</summary>
    private static float Driven(float seconds)
    {
        float rising = BusTopSpeed / BusAcceleration;
        return seconds < rising
            ? BusAcceleration * seconds * seconds / 2
            : BusTopSpeed * (seconds - rising / 2);
    }
}
