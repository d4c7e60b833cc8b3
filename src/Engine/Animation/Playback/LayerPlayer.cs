/*
 * Advances the states of one layer and feeds their clips to the mixer that the graph's layers
 * share. Each Advance takes at most one transition, splits the pose between the playing states,
 * moves them on and lays the result over the layers below. Cues and behaviours are only queued
 * here; GraphPlayer calls them once the pose is written, so they cannot change the list of states
 * while it is being walked.
 */
using System.Runtime.InteropServices;

namespace Coilwalker.Engine.Animation;

/// <summary>Runs the state machine of one layer. Its current state is the last of those playing; the others fade out.</summary>
internal sealed class LayerPlayer
{
    private readonly MotionLayer _layer;
    private readonly Animator _animator;
    private readonly PoseMixer _mixer;
    private readonly Queue<Action<Animator>> _dueCalls;
    private readonly bool[] _mask;
    private readonly List<Playing> _playing = new(4);
    private readonly List<(MotionClip Clip, float Weight)> _mix = new(4);
    /// <summary>
    /// Belongs to the newest state alone; older ones keep the arrival they had reached.
    /// </summary>
    private float _fadeSeconds;

    public LayerPlayer(MotionLayer layer, Animator animator, PoseMixer mixer, Queue<Action<Animator>> dueCalls)
    {
        (_layer, _animator, _mixer, _dueCalls) = (layer, animator, mixer, dueCalls);
        _mask = mixer.MaskOf(layer.Mask);
        Weight = layer.Weight;
        Restart();
    }

    public float Weight { get; set; }

    public StateProgress Current => new(_playing[^1].State.Name, Gather(_playing[^1].State), (float)_playing[^1].Progress);

    public void Restart()
    {
        // States dropped here get no exit call.
        _playing.Clear();
        Enter(_layer.States[0].Name, fadeSeconds: 0);
    }

    public void Enter(string name, float fadeSeconds)
    {
        MotionState state = StateNamed(name);
        _fadeSeconds = fadeSeconds;
        _playing.Add(new Playing(state));
        if (state.Behaviour is { } behaviour)
            _dueCalls.Enqueue(behaviour.OnStateEntered);
    }

    public void Advance(float seconds)
    {
        TakeTransition();
        Fade(seconds);
        foreach (ref Playing playing in CollectionsMarshal.AsSpan(_playing))
            Play(ref playing, seconds);
        if (Weight > 0)
            _mixer.LayOver(Weight, _mask);
    }

    private MotionState StateNamed(string name)
    {
        for (int index = 0; index < _layer.States.Count; index++)
        {
            if (_layer.States[index].Name == name)
                return _layer.States[index];
        }

        throw new ArgumentException($"{_animator} has no state {name}.");
    }

    private void TakeTransition()
    {
        Playing current = _playing[^1];
        for (int index = 0; index < _layer.Transitions.Count; index++)
        {
            Transition transition = _layer.Transitions[index];
            // Without a trigger, a transition from any state must not lead to the current one, or
            // it would restart it again and again.
            bool leadsFromHere = transition.From is null
                ? transition.Trigger is not null || transition.To != current.State.Name
                : transition.From == current.State.Name;
            // TryUse comes last because it spends the trigger, which must survive when another
            // condition fails.
            if (leadsFromHere && current.Progress >= transition.After && (transition.When?.Invoke(_animator) ?? true)
                && (transition.Trigger is null || _animator.TryUse(transition.Trigger)))
            {
                Enter(transition.To, transition.FadeSeconds);
                return;
            }
        }
    }

    private void Fade(float seconds)
    {
        ref Playing current = ref CollectionsMarshal.AsSpan(_playing)[^1];
        current.Arrival = _fadeSeconds > 0 ? Maths.Clamp01(current.Arrival + seconds / _fadeSeconds) : 1;

        // Each state takes its share of what the newer ones leave, so a fade that is interrupted makes no jump.
        float left = 1;
        // Newest first: if the two newest each take half of what is left, the shares are 0.5, 0.25
        // and, for the oldest, the remaining 0.25. Once nothing is left, the older states are
        // removed, which walking backwards allows.
        for (int index = _playing.Count - 1; index >= 0; index--)
        {
            ref Playing playing = ref CollectionsMarshal.AsSpan(_playing)[index];
            if (left > 0)
            {
                playing.Share = index == 0 ? left : left * Maths.Smooth(playing.Arrival);
                left -= playing.Share;
                continue;
            }

            if (playing.State.Behaviour is { } behaviour)
                _dueCalls.Enqueue(behaviour.OnStateExited);
            _playing.RemoveAt(index);
        }
    }

    private void Play(ref Playing playing, float seconds)
    {
        float length = Gather(playing.State);
        double before = playing.Progress;
        playing.Progress += seconds / length;
        foreach ((MotionClip clip, float weight) in _mix)
        {
            // Clips that are blended carry the same cues, which must not happen twice.
            if (weight > 0.5f)
                QueueCues(clip, before, playing.Progress);

            // Clips of different lengths share one phase and so stay in step. Progress 2.25 gives
            // 0.25 in a loop, while other clips hold their end.
            double phase = clip.Loops ? playing.Progress % 1 : Math.Min(playing.Progress, 1);
            // A layer without weight still moves on and queues its cues. It adds no pose, because
            // LayOver, which clears the sums, is skipped as well.
            if (Weight > 0)
                _mixer.Add(clip, (float)phase * clip.Seconds, weight * playing.Share);
        }
    }

    /// <summary>Finds the clips that a state plays just now, and answers its length. An empty state lasts a second.</summary>
    private float Gather(MotionState state)
    {
        _mix.Clear();
        state.Motion?.Collect(_animator, 1, _mix);
        float length = 0;
        // The length is weighted: 1 second at 0.25 and 2 seconds at 0.75 make 1.75.
        foreach ((MotionClip clip, float weight) in _mix)
            length += clip.Seconds * weight;
        return length > 0 ? length : 1;
    }

    private void QueueCues(MotionClip clip, double from, double to)
    {
        for (int index = 0; index < clip.Cues.Count; index++)
        {
            double moment = clip.Cues[index].Time / clip.Seconds;
            // Moves the cue to its first pass at or after the start: 0.05, in a step from 2.9 to
            // 3.1, becomes 3.05.
            if (clip.Loops)
                moment += Math.Ceiling(from - moment);
            // The end is left out, so a cue on the border of two steps happens once, in the later
            // one.
            if (from <= moment && moment < to)
                _dueCalls.Enqueue(clip.Cues[index].Happen);
        }
    }

    private record struct Playing(MotionState State)
    {
        public double Progress { get; set; }

        /// <summary>How far it has faded in.</summary>
        public float Arrival { get; set; }

        public float Share { get; set; }
    }
}
