/*
 * Runs each list through a playhead of its own, so the three kinds of change neither wait for each
 * other nor share a target. A playhead works out a whole pass in advance, chains its tweens one
 * after another and, when looping, sleeps until the pass should be over before it builds the next.
 * Playing starts on enabling, for the lists flagged so, or on request.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Plays three lists of steps side by side: moves, changes of size and turns, each once or in a loop.</summary>
public sealed class SimpleAnimationSequence : Component
{
    private readonly Playhead _moving = new();
    private readonly Playhead _scaling = new();
    private readonly Playhead _rotating = new();

    public List<SimpleAnimationMove> moveAnimations { get; init; } = [];

    public List<SimpleAnimationScale> scaleAnimations { get; init; } = [];

    public List<SimpleAnimationRotate> rotateAnimations { get; init; } = [];

    public bool loopMoveAnimations { get; init; }

    public bool loopScaleAnimations { get; init; }

    public bool loopRotateAnimations { get; init; }

    public bool doMoveOnEnable { get; init; }

    public bool doScaleOnEnable { get; init; }

    public bool doRotateOnEnable { get; init; }

    public void PlayMoveAnimations() => StartRoutine(_moving.Play(moveAnimations, loopMoveAnimations));

    public void PlayScaleAnimations() => StartRoutine(_scaling.Play(scaleAnimations, loopScaleAnimations));

    public void PlayRotateAnimations() => StartRoutine(_rotating.Play(rotateAnimations, loopRotateAnimations));

    public void PlayAllAnimationsNow()
    {
        PlayMoveAnimations();
        PlayScaleAnimations();
        PlayRotateAnimations();
    }

    protected override void OnEnabled()
    {
        if (doMoveOnEnable)
            PlayMoveAnimations();
        if (doScaleOnEnable)
            PlayScaleAnimations();
        if (doRotateOnEnable)
            PlayRotateAnimations();
    }

    /// <summary>How far one list has come. Its target carries over from pass to pass, so that steps "by" add up.</summary>
    [CopiedWithOwner]
    private sealed class Playhead
    {
        private Vector3 _target;
        /// <summary>
        /// Set after the first full pass of a loop and not cleared, so a later Play also continues
        /// from the stored target.
        /// </summary>
        private bool _hasLooped;

        public IEnumerable<Wait> Play(IReadOnlyList<SimpleAnimationStep> steps, bool loops)
        {
            while (steps.Count > 0)
            {
                // Until a loop has completed a pass, the start is read from the first step's
                // object. Steps "by" on other objects in the list add to that same running value,
                // not to their own.
                if (!_hasLooped)
                    _target = steps[0].Current;

                Tween? previous = null;
                foreach (SimpleAnimationStep step in steps)
                {
                    // Targets are computed, not read from the moving object: from x = 0, two moves
                    // by 10 aim at 10 and 20, and the next pass at 30 and 40.
                    _target = step.TargetAfter(_target);
                    previous = step.TweenTo(_target).With(step.curve).After(previous).After(step.startDelay);
                }

                if (!loops)
                    yield break;

                // The tweens run on their own, so the routine must wait out their total length.
                // Two steps with a 0.5 s delay and 1 s duration take 3 s.
                yield return Wait.Seconds(steps.Sum(step => step.startDelay + step.dur));
                _hasLooped = true;
            }
        }
    }
}
