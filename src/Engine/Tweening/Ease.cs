namespace Coilwalker.Engine.Tweening;

/// <summary>The pace of a tween. "In" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}

/// <summary>The shapes of the eases.</summary>
public static class Eases
{
    private const float Overshoot = 1.7f;

    /// <summary>How far along the way a tween is after that fraction of its time.</summary>
    public static float At(this Ease ease, float time) => ease switch
    {
        Ease.InQuad => time * time,
        Ease.OutQuad => Backwards(Ease.InQuad, time),
        Ease.InOutQuad => BothWays(Ease.InQuad, time),
        Ease.InCubic => time * time * time,
        Ease.OutCubic => Backwards(Ease.InCubic, time),
        Ease.InOutCubic => BothWays(Ease.InCubic, time),
        Ease.InOutSine => (1 - Maths.Cos(180 * time)) / 2,
        Ease.InBack => time * time * (time + Overshoot * (time - 1)),
        Ease.OutBack => Backwards(Ease.InBack, time),
        Ease.OutElastic => 1 - Maths.Cos(990 * time) * MathF.Pow(1 - time, 4),
        _ => time,
    };

    private static float Backwards(Ease ease, float time) => 1 - ease.At(1 - time);

    private static float BothWays(Ease ease, float time) => time < 0.5f ? ease.At(2 * time) / 2 : 1 - ease.At(2 - 2 * time) / 2;
}
