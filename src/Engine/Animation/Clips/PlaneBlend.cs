namespace Coilwalker.Engine.Animation;

/// <summary>Mixes motions laid out on a plane by how near the point of two parameters is to each.</summary>
public sealed class PlaneBlend(string across, string along, params (Vector2 At, Motion Motion)[] spots) : Motion
{
    internal override IEnumerable<MotionClip> Clips => spots.SelectMany(spot => spot.Motion.Clips);

    internal override void Collect(Animator animator, float weight, List<(MotionClip, float)> mix)
    {
        var point = new Vector2(animator.Number(across), animator.Number(along));
        Span<float> pulls = stackalloc float[spots.Length];
        float total = 0;
        for (int index = 0; index < spots.Length; index++)
            total += pulls[index] = Pull(spots[index].At, point);

        for (int index = 0; index < spots.Length; index++)
        {
            if (pulls[index] > 0)
                spots[index].Motion.Collect(animator, weight * pulls[index] / total, mix);
        }
    }

    /// <summary>Is 1 on the spot, and has fallen to 0 once the point has come as far as any other spot.</summary>
    private float Pull(Vector2 spot, Vector2 point)
    {
        float pull = 1;
        foreach ((Vector2 other, _) in spots)
        {
            if (other != spot)
                pull = MathF.Min(pull, 1 - Vector2.Dot(point - spot, other - spot) / Vector2.DistanceSquared(other, spot));
        }

        return MathF.Max(pull, 0);
    }
}
