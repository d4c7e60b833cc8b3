namespace Coilwalker.Engine.Animation;

/// <summary>Plays a <see cref="MotionGraph"/> on its object and that object's descendants.</summary>
public sealed partial class Animator : Component
{
    [NotCopied]
    private GraphPlayer? _player;

    /// <summary>Another graph starts afresh, as after <see cref="Rebind"/>.</summary>
    public MotionGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rebind();
        }
    }

    /// <summary>How fast it plays; 0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public int LayerCount => Graph?.Layers.Count ?? 0;

    // Targets are looked up as late as possible, so that a tree can be finished after its animator was added.
    private GraphPlayer? Player => _player ??= Graph is null ? null : new GraphPlayer(this, Graph);

    public float LayerWeight(int layer) => Player?.Layers[layer].Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => Player?.Layers[layer].Weight = weight;

    /// <summary>During a cross-fade, the state that is fading in.</summary>
    public StateProgress CurrentState(int layer = 0) => Player?.Layers[layer].Current ?? new StateProgress("", 0, 0);

    /// <summary>Cuts to the beginning of a state.</summary>
    public void Play(string state, int layer = 0) => Player?.Layers[layer].Enter(state, fadeSeconds: 0);

    /// <summary>Puts everything back at rest, forgets the parameters, and starts again on the tree as it now is.</summary>
    public void Rebind()
    {
        GraphPlayer? player = _player;
        _player = null;
        player?.ReturnToRest();
        _numbers?.Clear();
        _triggers?.Clear();
    }

    /// <summary>Plays on by that much and writes the pose. The frame does this for every running animator.</summary>
    public void Advance(float seconds) => Player?.Advance(seconds);

    public SceneObject? Bone(BodyBone bone) => Owner.Find(bone.ToString());

    internal void AdvanceByFrame() => Advance((UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed);

    protected override void OnEnabled() => World.Current.Animation.Animators.Add(this);

    protected override void OnDisabled()
    {
        World.Current.Animation.Animators.Remove(this);

        // A disabled animator only pauses, but a hidden one plays from the start when it is shown again.
        if (!Owner.IsActive)
        {
            _player?.Restart();
            _triggers?.Clear();
        }
    }
}
