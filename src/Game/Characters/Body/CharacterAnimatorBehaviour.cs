namespace Coilwalker.Game.Characters;

/// <summary>Blends the animator's layers in and out for the states.</summary>
public sealed class CharacterAnimatorBehaviour : Component
{
    private LayerFader? _layers;

    /// <summary>Takes the layers as they are now. A graph that replaces the present one must have the same layers.</summary>
    public void Init()
    {
        Animator animator = Owner.Require<Animator>();
        _layers = new LayerFader(Enumerable.Range(0, animator.LayerCount).Select(animator.LayerWeight), animator.SetLayerWeight);
    }

    public void SetLayerWeightWithSpeed(int layer, float weight, float speed) => _layers?.Aim(layer, weight, speed);

    protected override void OnStart()
    {
        if (_layers is null)
            Init();
    }

    protected override void OnPhysicsStep() => _layers?.Advance(Clock.Delta);
}
