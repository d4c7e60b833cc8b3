/*
 * Works out each bird's pose afresh from the clock and its index, so nothing is kept between
 * frames, and birds out of view are skipped.
 */
namespace Coilwalker.Content.Valley;

/// <summary>Draws poultry that potters around where it was put: a few steps, a few pecks, and on again.</summary>
internal sealed class Flock(Mesh bird, IReadOnlyList<Placement> homes) : Visual
{
    private const float RoundRadius = 0.55f;
    private const float SecondsPerErrand = 4;
    private const float DegreesPerErrand = 70;
    private const float WalkingShare = 0.35f;

    public override void Submit(DrawList list)
    {
        for (int index = 0; index < homes.Count; index++)
        {
            if (list.View.Sees(homes[index].Position, 2))
                list.BatchFor(bird, Material.Default).Add(PoseOf(index) * homes[index].Matrix, Color.White);
        }
    }

    private static Matrix4x4 PoseOf(int index)
    {
        float errands = (float)(Clock.Time / SecondsPerErrand) * (0.8f + 0.4f * Noise.Hash(index, 0)) + Noise.Hash(index, 1);
        float phase = errands % 1;
        float walked = Maths.Smooth(0, WalkingShare, phase);
        float waddle = 9 * Maths.Sin(walked * 1080);
        // Three dips: 900 degrees hold three positive half waves, and Max drops the negative ones
        // between them.
        float peck = 42 * MathF.Max(0, Maths.Sin(Maths.Fraction(0.5f, 0.85f, phase) * 900));
        // Tilts the bird first, then moves it off the centre and swings it round; walked ends at
        // 1, where the next errand starts, so the circle has no jump.
        return Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(peck, 0, waddle))
            * Matrix4x4.CreateTranslation(-RoundRadius, 0, 0)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians((MathF.Floor(errands) + walked) * DegreesPerErrand));
    }
}
