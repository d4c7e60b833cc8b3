namespace Coilwalker.Engine.Animation;

/// <summary>Mixes the two motions between which a parameter lies. They play in step, so their feet agree.</summary>
/// <param name="stops">In rising order.</param>
public sealed class LineBlend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    internal override IEnumerable<MotionClip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override void Collect(Animator animator, float weight, List<(MotionClip, float)> mix)
    {
        float value = animator.Number(parameter);
        int upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;

        int lower = Math.Max(upper - 1, 0);
        float share = Maths.Fraction(stops[lower].At, stops[upper].At, value);
        if (share < 1)
            stops[lower].Motion.Collect(animator, weight * (1 - share), mix);
        if (share > 0)
            stops[upper].Motion.Collect(animator, weight * share, mix);
    }
}
