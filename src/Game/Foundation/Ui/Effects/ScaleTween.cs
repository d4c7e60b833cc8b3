namespace Coilwalker.Game.Foundation;

/// <summary>Pops its object up from nothing when it is shown, and shrinks it away on request.</summary>
public sealed class ScaleTween : Component
{
    public Ease inType { get; init; } = Ease.OutBack;

    public float duration { get; init; } = 0.3f;

    public float delay { get; init; }

    /// <summary>Called when the object has shrunk away; usually <see cref="CloseMe"/>.</summary>
    public Action? onCompleteCallback { get; set; }

    public Curve? animCurve { get; init; }

    public void OnClose() => Tween.Scale(Owner, Vector3.Zero, duration).With(animCurve).InRealTime().Then(onCompleteCallback);

    public void CloseMe() => Owner.Hide();

    protected override void OnEnabled()
    {
        Owner.LocalScale = Vector3.Zero;
        Tween.Scale(Owner, Vector3.One, duration).With(inType).After(delay).InRealTime();
    }
}
