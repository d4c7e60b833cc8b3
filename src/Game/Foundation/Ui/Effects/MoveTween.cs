namespace Coilwalker.Game.Foundation;

/// <summary>Bobs its rectangle up and down while it is shown.</summary>
public sealed class MoveTween : Component
{
    private float _restingY;

    [NotCopied]
    private Tween? _bobbing;

    public Ease inType { get; init; } = Ease.InOutSine;

    public float duration { get; init; } = 0.6f;

    /// <summary>The offset at the far end of the bob.</summary>
    public float distance { get; init; }

    protected override void OnEnabled()
    {
        _restingY = Owner.UiRect.Offset.Y;
        _bobbing = Tween.SlideY(Owner.UiRect, distance, duration).With(inType).PingPong();
    }

    // Otherwise every showing would add another endless tween, and start a shorter bob from wherever the last had got to.
    protected override void OnDisabled()
    {
        _bobbing?.Stop();
        Owner.UiRect.Offset = Owner.UiRect.Offset with { Y = _restingY };
    }
}
