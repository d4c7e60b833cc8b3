/*
 * Forwards each property to the world that is current at the moment of the read and stores nothing
 * itself. A system kept in a variable or field therefore stays that of the world it was read from,
 * while reading the property again follows World.Current.
 */
namespace Coilwalker.Engine.Core;

/// <summary>The systems of the current world by their short names; every project imports these statically.</summary>
public static class RunningWorld
{
    public static AssetLibrary Assets => World.Current.Assets;

    public static CanvasSystem Canvases => World.Current.Canvases;

    public static Dice Chance => World.Current.Chance;

    public static GameClock Clock => World.Current.Clock;

    public static DeviceInfo Device => World.Current.Device;

    public static InputState Input => World.Current.Input;

    public static WorkerJobs Jobs => World.Current.Jobs;

    public static OutsideServices Outside => World.Current.Outside;

    public static PhysicsSystem Physics => World.Current.Physics;

    public static SoundMixer Sound => World.Current.Sound;

    public static SceneDirector Scenes => World.Current.Scenes;

    public static StoredSettings Settings => World.Current.Settings;
}
