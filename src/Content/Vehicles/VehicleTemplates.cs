using Coilwalker.Content.Effects;
using Coilwalker.Content.Sounds;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Vehicles;

/// <summary>
/// The vehicles as the map places them: each model with its rules, its body and reach, the ways out around it and its
/// sounds. A template stands at the vehicle's own place in the lay-by, where it returns when its place is forgotten.
/// </summary>
public static class VehicleTemplates
{
    public const int TrackedId = 1700, BalloonId = 1701, AugerId = 1702;

    /// <summary>How near the player must come to get in.</summary>
    private const float Reach = 2.4f;

    /// <summary>The room that a way out needs: a standing person, a little more.</summary>
    private const float ExitRadius = 0.45f;

    /// <summary>What the balloon's landing test looks through: nothing of these could stop a landing.</summary>
    private static readonly LayerSet SeenThrough =
        LayerSet.Of(Layers.Player, Layers.Finds, Layers.SoundZones, Layers.ToolsInDigMode, Layers.Plants);

    public static void Stock(AssetLibrary assets)
    {
        assets.Bundled.AddTemplate(PathOf(TrackedId), Tracked);
        assets.Bundled.AddTemplate(PathOf(BalloonId), Balloon);
        assets.Bundled.AddTemplate(PathOf(AugerId), Auger);
    }

    public static string PathOf(int id) => MapScript.VehicleModelFolder + id.ToText();

    /// <summary>Where each vehicle stands until it is driven elsewhere.</summary>
    public static Spot HomeOf(int id) => Spots.Vehicles[id - TrackedId];

    /// <summary>The rules of a vehicle on the ground, with its sounds, pitched for going forwards and backwards.</summary>
    private static VehicleTrackController Crawler(
        SceneObject vehicle, VehicleType type, float pivotOffset, (float Forward, float Backward) speedPitch, (float Forward, float Backward) trackPitch) => new()
    {
        type = type,
        cabineObj = OpenCab(vehicle),
        exhaustObject = Smoke(vehicle),
        maxRotationPivotOffset = pivotOffset,
        startEngineClip = Clips.EngineStart,
        lowAccelClip = Clips.EngineLoop,
        tracksClip = Clips.TracksLoop,
        stopEngineClip = Clips.EngineStop,
        impactClip = Clips.Impacts.Takes,
        ForwardSpeedPitch = speedPitch.Forward,
        BackwardSpeedPitch = speedPitch.Backward,
        ForwardTrackPitch = trackPitch.Forward,
        BackwardTrackPitch = trackPitch.Backward,
    };

    public static SceneObject Tracked()
    {
        SceneObject vehicle = TrackedVehicleModel.Build("Vehicle");
        vehicle.Add(Crawler(vehicle, VehicleType.Track, TrackedVehicleModel.TrackOffset, speedPitch: (1.35f, 1.15f), trackPitch: (1.25f, 0.9f)));
        vehicle.Add(TrackAnimation(vehicle, isScrew: false, 1 / TrackedVehicleModel.LinkLength, TrackedVehicleModel.WheelRadius));
        return Furnished(vehicle, TrackedId, new Vector3(1.7f, 1.5f, 3), 0.5f, Around(1.35f, 1.9f));
    }

    public static SceneObject Auger()
    {
        SceneObject vehicle = AugerModel.Build("Vehicle");
        vehicle.Add(Crawler(vehicle, VehicleType.Auger, AugerModel.ScrewOffset, speedPitch: (1.6f, 1.3f), trackPitch: (0.8f, 0.7f)));

        // A turn of a screw carries the hull one pitch along.
        vehicle.Add(TrackAnimation(vehicle, isScrew: true, 0, AugerModel.ScrewPitch / MathF.Tau));
        return Furnished(vehicle, AugerId, new Vector3(2.2f, 1.6f, 3.4f), 0.35f, Around(1.55f, 2.1f));
    }

    public static SceneObject Balloon()
    {
        SceneObject vehicle = BalloonModel.Build("Vehicle");
        vehicle.Add(new VehicleAirBalloonController
        {
            type = VehicleType.AirBaloon,
            // The shop's speed of 350, at 4 metres a second for each hundred.
            targetVelocity = 14,
            collisionMask = SeenThrough,
            flightArea = Boundary.Walkable.Grown(-6),
            flameClip = Clips.BurnerLoop,
            idleClip = Clips.HighWindLoop,
        });
        vehicle.Find(VehicleParts.Effects)!.AddChild(
            new SceneObject("FlameSound") { Shown = false }.With(new SoundSource { Loops = true, Volume = 0.8f, Range = (3, 45) }));
        vehicle.AddChild(new SceneObject(VehicleTrackController.SoundsName).With(
            new SceneObject("GlobalSound").With(new SoundSource { Volume = 0.5f, Range = (3, 40) })));
        return Furnished(vehicle, BalloonId, new Vector3(1.6f, 1.1f, 1.6f), 0, Around(1.3f, 1.3f));
    }

    /// <summary>The driver sits in the open, to be seen: the cab that would hide him is not there.</summary>
    private static SceneObject OpenCab(SceneObject vehicle) => vehicle.AddChild(new SceneObject("Cab") { Shown = false });

    /// <summary>Blue-grey puffs from the exhaust pipe, hidden until the engine runs.</summary>
    private static SceneObject Smoke(SceneObject vehicle) => vehicle.Find(VehicleParts.Exhaust)!.AddChild(
        new SceneObject("Smoke") { Shown = false }.With(new ParticleEmitter(Particles.Smoke with
        {
            Rate = 8,
            Lifetime = 2.2f,
            Size = 0.32f,
            Growth = 3,
            Velocity = new Vector3(0, 1.2f, 0),
            StartColor = Color.Hex(0x6E737A, 0.7f),
            EndColor = Color.Hex(0xB9BDC2, 0.1f),
        })));

    /// <summary>The tracks and wheels, or the two screws, that run as the vehicle moves.</summary>
    private static CarTrackAnim TrackAnimation(SceneObject vehicle, bool isScrew, float cyclesPerMetre, float radius)
    {
        SceneObject left = vehicle.Find(VehicleParts.LeftWheels)!;
        SceneObject right = vehicle.Find(VehicleParts.RightWheels)!;
        return new CarTrackAnim
        {
            trackL = vehicle.Find(VehicleParts.LeftTrack)?.Get<CyclingVisual>(),
            trackR = vehicle.Find(VehicleParts.RightTrack)?.Get<CyclingVisual>(),
            offsetTextureSpeed = cyclesPerMetre,
            rotationWheelSpeed = float.RadiansToDegrees(1 / radius),
            wheelsL = [.. left.Children],
            wheelsR = [.. right.Children],
            isShnek = isScrew,
            inverseL = 1,
            inverseR = 1,
        };
    }

    /// <summary>Four ways out: to the left and the right first, then behind and ahead.</summary>
    private static Vector3[] Around(float side, float end) =>
        [new(-side, 0, 0), new(side, 0, 0), new(0, 0, -end), new(0, 0, end)];

    /// <summary>The body, the reach, the ways out and the engine's sounds of a ground vehicle; the place of any.</summary>
    private static SceneObject Furnished(SceneObject vehicle, int id, Vector3 body, float clearance, Vector3[] exits)
    {
        Spot home = HomeOf(id);
        vehicle.LocalPosition = home.Position;
        vehicle.LocalRotation = home.Rotation;
        vehicle.Add(new BoxCollider { Size = body - new Vector3(0, clearance, 0), Centre = Vector3.Up * (body.Y + clearance) / 2 });
        vehicle.Add(new PhysicsBody { IsKinematic = true, Mass = 800 });
        vehicle.AddChild(new SceneObject("Reach") { Tag = Tags.Vehicle, LocalPosition = Vector3.Up })
            .Add(new SphereCollider { IsTrigger = true, Radius = Reach + body.Z / 3, Meets = LayerSet.Of(Layers.Player) });

        SceneObject holder = vehicle.AddChild(new SceneObject(Vehicle.ExitPointsName));
        foreach (Vector3 exit in exits)
        {
            holder.AddChild(new SceneObject("Exit") { LocalPosition = exit, LocalRotation = Quaternion.Facing(exit) })
                .With(new SphereCollider { IsTrigger = true, Radius = ExitRadius, Centre = Vector3.Up * 0.9f }, new VehicleDoorLockStatus());
        }

        if (vehicle.Get<VehicleTrackController>() is not null)
        {
            vehicle.AddChild(new SceneObject(VehicleTrackController.SoundsName).With(
                Source("Engine", 0.7f),
                Source("Impact", 0.9f),
                Source("Tracks", 0.55f),
                Source("StartEngine", 0.8f)));
        }

        return vehicle;

        static SceneObject Source(string name, float volume) =>
            new SceneObject(name).With(new SoundSource { Volume = volume, Range = (3, 40) });
    }
}
