namespace Coilwalker.Engine.Animation;

/// <summary>The running state of one graph on one animator.</summary>
internal sealed class GraphPlayer
{
    private readonly Animator _animator;
    private readonly PoseMixer _mixer;
    private readonly Queue<Action<Animator>> _dueCalls = new(4);

    public GraphPlayer(Animator animator, MotionGraph graph)
    {
        _animator = animator;
        IEnumerable<MotionState> states = graph.Layers.SelectMany(layer => layer.States);
        _mixer = new PoseMixer(animator.Owner, states.SelectMany(state => state.Motion?.Clips ?? []));
        Layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, animator, _mixer, _dueCalls))];
    }

    public LayerPlayer[] Layers { get; }

    public void Advance(float seconds)
    {
        _mixer.BeginAtRest();
        foreach (LayerPlayer layer in Layers)
            layer.Advance(seconds);
        _mixer.Write();

        // Cues and behaviours steer the animator in their turn, so they wait until it is in a settled state.
        while (_dueCalls.TryDequeue(out Action<Animator>? call))
            call(_animator);
    }

    public void Restart()
    {
        foreach (LayerPlayer layer in Layers)
            layer.Restart();
    }

    public void ReturnToRest()
    {
        _mixer.BeginAtRest();
        _mixer.Write();
    }
}
