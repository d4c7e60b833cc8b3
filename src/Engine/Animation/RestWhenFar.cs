namespace Coilwalker.Engine.Animation;

/// <summary>Pauses its object's animator and rig while the main camera is too far off for anybody to see them move.</summary>
public sealed class RestWhenFar : Component
{
    private const float Metres = 75;

    private bool _isResting;

    protected override void OnFrame()
    {
        bool isFar = Camera.Main is { } camera && Vector3.Distance(camera.Owner.Position, Owner.Position) > Metres;
        if (isFar == _isResting)
            return;

        _isResting = isFar;
        Owner.Get<Animator>()?.Enabled = !isFar;
        Owner.Get<Rig>()?.Enabled = !isFar;
    }
}
