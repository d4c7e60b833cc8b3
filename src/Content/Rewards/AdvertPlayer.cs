/*
 * Runs the whole advert from one number, the real seconds played. Each frame adds to it and then
 * either draws the picture for that moment through Show or finishes through End, so no pose
 * depends on the frame before. AdvertStage sets the moving parts before the player starts, and a
 * part left null is skipped. Running out of time and the close button both lead to End, which lets
 * only the first through.
 */
using Words = Coilwalker.Content.Rewards.AdvertWords;

namespace Coilwalker.Content.Rewards;

/// <summary>
/// Plays the honey advert on its canvas in real time, so that a slowed or paused game does not stretch it, and
/// reports once how it ended: watched to the end, or closed early.
/// </summary>
public sealed class AdvertPlayer : Component
{
    private static readonly int[] Lines = [Words.FromTheHives, Words.GoldenAsAugust, Words.AfterTheField];

    private float _played;
    private bool _isOver;

    /// <summary>
    /// Must be above zero, since Show divides by it.
    /// </summary>
    public required float Seconds { get; init; }

    /// <summary>
    /// Seconds of play before the close button appears; at 0 it is there from the start, and at
    /// Seconds or more it never appears.
    /// </summary>
    public required float ClosableAfter { get; init; }

    public required Action<bool> Ended { get; init; }

    public SceneObject? Meadow { get; set; }

    public UiRect? Jar { get; set; }

    /// <summary>
    /// The order matters: a bee's index sets its starting angle, speed, reach and size.
    /// </summary>
    public List<UiRect> Bees { get; } = [];

    public (FadeGroup Group, Label Line)? Caption { get; set; }

    public FadeGroup? Brand { get; set; }

    public (SceneObject Waiting, SceneObject Earned, Label Seconds)? Countdown { get; set; }

    public SceneObject? Close { get; set; }

    public UiRect? Progress { get; set; }

    public void CloseEarly() => End(isWatched: _played >= Seconds);

    protected override void OnStart() => Show(0);

    protected override void OnFrame()
    {
        _played += Clock.RealDelta;
        if (_played >= Seconds)
            End(isWatched: true);
        else
            Show(_played);
    }

    /// <summary>From 0 before the span to 1 after it, smoothly.</summary>
    private static float Ease(float from, float to, float at)
    {
        // Slow at both ends: a quarter of the way gives 0.16, half gives 0.5. The span must not be
        // empty, as its length is the divisor.
        float share = Maths.Clamp01((at - from) / (to - from));
        return share * share * (3 - 2 * share);
    }

    private void End(bool isWatched)
    {
        if (_isOver)
            return;

        // Set before the callback, so that a call back into End from there does nothing. The
        // canvas is hidden before Ended runs, so what that opens is not covered by it.
        _isOver = true;
        Owner.Hide();
        Owner.Destroy();
        Ended(isWatched);
    }

    private void Show(float at)
    {
        float share = at / Seconds;
        Meadow?.LocalScale = new Vector3(1 + 0.08f * share, 1 + 0.08f * share, 1);
        ShowJar(at);
        ShowBees(at);
        ShowWords(share);

        if (Countdown is var (waiting, earned, secondsLeft))
        {
            // Rounded up, so 12.3 seconds left read as 13 and 0 is not shown while time remains.
            int left = (int)MathF.Ceiling(Seconds - at);
            secondsLeft.Text = left.ToText();
            waiting.Shown = left > 0;
            earned.Shown = left <= 0;
        }

        Close?.Shown = at >= ClosableAfter;
        Progress?.AnchorMax = new Vector2(share, 0);
    }

    private void ShowJar(float at)
    {
        if (Jar is null)
            return;

        // The jar climbs 700 units between 0.2 and 1.6 seconds, from about -760 to -60, and then
        // only bobs by 14.
        float rise = Ease(0.2f, 1.6f, at);
        Jar.Offset = new Vector2(420, -60 - 700 * (1 - rise) + 14 * MathF.Sin(at * 2.1f));
        Jar.Owner.LocalAngles = new Vector3(0, 0, 4 * MathF.Sin(at * 1.3f));
    }

    private void ShowBees(float at)
    {
        foreach ((int index, UiRect bee) in Bees.Index())
        {
            // 1.047 radians is a sixth of a turn, which spreads six bees evenly at the start; each
            // later bee also circles a little faster.
            float phase = index * 1.047f + at * (0.9f + 0.12f * index);
            float reach = 250 + 40 * (index % 3);
            var around = new Vector2(420, -20);
            var place = around + new Vector2(reach * MathF.Cos(phase), 0.45f * reach * MathF.Sin(phase) + 18 * MathF.Sin(at * 7 + index));
            bee.Offset = place;

            // A bee faces the way it flies, and flutters.
            float flight = -MathF.Sin(phase);
            // The sideways place follows the cosine, so minus the sine gives the direction of
            // travel, and a negative width mirrors the picture.
            bee.Owner.LocalScale = new Vector3(flight >= 0 ? 1 : -1, 1, 1) * (0.85f + 0.1f * (index % 2));
            bee.Owner.LocalAngles = new Vector3(0, 0, 8 * MathF.Sin(at * 11 + index));
        }
    }

    private void ShowWords(float share)
    {
        if (Caption is var (group, line))
        {
            int shown = Math.Min((int)(share / 0.25f), Lines.Length - 1);
            float within = share / 0.25f - shown;
            line.Owner.Require<WordLabel>().WordId = Lines[shown];
            group.Alpha = share >= 0.75f ? 1 - Ease(0.75f, 0.8f, share) : Ease(0, 0.12f, within) * (1 - Ease(0.88f, 1, within));
        }

        Brand?.Alpha = Ease(0.72f, 0.8f, share);
    }
}
