namespace Coilwalker.Game.Controls;

// What goes on in every frame of a drive: the engine runs faster as the digger drives faster, and the car's body turns
// with him; and the knocks at the door.
public sealed partial class CarController
{
    private const float RestSpeed = 6;

    /// <summary>The engine of the current car.</summary>
    public SoundSource? engineSource { get; private set; }

    /// <summary>At the current car's door.</summary>
    public SoundSource? impactSource { get; private set; }

    public SoundClip? engine { get; set; }

    /// <summary>Two knocks, played in turn.</summary>
    public IReadOnlyList<SoundClip> impact { get; set; } = [];

    /// <summary>The knock that was played last.</summary>
    public int n { get; private set; }

    /// <summary>One of the two knocks, at the current car's door.</summary>
    public void PlayImpact(int take)
    {
        n = take;
        if (impactSource is null || n >= impact.Count)
            return;

        impactSource.Clip = impact[n];
        impactSource.Play();
    }

    protected override void OnFrame()
    {
        if (curCar is null || flyCur || controllerMy is not { } older || Digger is not { } digger)
            return;

        vehiclePhisics?.Rotation = digger.Rotation;
        engineSource?.Pitch = older.runActive ? (speedMax / RestSpeed * 2) + 1
            : older.leftJoystickInput == Vector3.Zero ? 1
            : (older.speed / RestSpeed * 2) + 1;
    }

    private void SetSounds(bool on)
    {
        if (engineSource is not { } source)
            return;

        source.Clip ??= engine;
        source.Loops = true;
        if (on)
            source.Play();
        else
            source.Stop();
    }
}
