/*
 * Schedules the coin's whole life in one go when it is enabled: the growth, the slide outwards,
 * the later flight and its own destruction. Without a target or a parent none of this happens, and
 * the coin stays.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>One coin of a shower: it pops out, hangs for a moment, and flies to the counter.</summary>
public sealed class CoinAnim : Component
{
    private const float HangSeconds = 0.5f;
    private const float LingerSeconds = 1;

    public Ease inTypeFirstMove { get; init; } = Ease.OutCubic;

    public Ease inTypeScale { get; init; } = Ease.OutBack;

    public float durationFirstPhase { get; init; } = 0.4f;

    public float dirationFinalPhase { get; init; } = 0.6f;

    public SceneObject? finalPoint { get; set; }

    public Curve? animCurve { get; init; }

    protected override void OnEnabled()
    {
        if (!finalPoint.Exists() || Owner.Parent is not { } parent)
            return;

        UiRect rectTransform = Owner.UiRect;
        float reach = 2 * rectTransform.Size.X;
        Owner.LocalScale = Vector3.Zero;
        Tween.Scale(Owner, Vector3.One, dirationFinalPhase / 10).With(inTypeScale);
        Tween.Slide(rectTransform, new Vector2(Chance.Spread(reach), Chance.Spread(reach)), durationFirstPhase).With(inTypeFirstMove);
        // The target is converted to the parent's space once, here, so a counter that moves later
        // is not followed. By default the flight runs from 0.4 + 0.5 = 0.9 s to 1.5 s.
        Tween.Slide(rectTransform, parent.ToLocal(finalPoint.Position).XY, dirationFinalPhase)
            .With(animCurve)
            .After(durationFirstPhase + HangSeconds);
        // This sum leaves out the hang, so LingerSeconds must stay above HangSeconds or the flight
        // is cut short. By default the coin goes at 2 s.
        Owner.Destroy(durationFirstPhase + dirationFinalPhase + LingerSeconds);
    }
}
