/*
 * Blends clips in numbered slots, one for each pair of target name and channel, so that tracks of
 * different clips that drive the same value meet in one slot. The constructor fixes the slots.
 * After that a pass runs BeginAtRest, then for each layer its Add calls and one LayOver, and
 * finally Write, the only step that changes the objects.
 */
namespace Coilwalker.Engine.Animation;

/// <summary>Holds a slot for every value that a graph drives, mixes clips into them layer by layer, and writes them.</summary>
internal sealed class PoseMixer
{
    private const int Unbound = -1;

    private readonly List<Slot> _slots = [];
    /// <summary>
    /// Holds the slot index of each track, in the order of the clip's tracks, or Unbound.
    /// </summary>
    private readonly Dictionary<MotionClip, int[]> _slotsOfTracks = [];

    public PoseMixer(SceneObject root, IEnumerable<MotionClip> clips)
    {
        var known = new Dictionary<(string, Channel), int>();
        foreach (MotionClip clip in clips.Distinct())
            _slotsOfTracks[clip] = [.. clip.Tracks.Select(SlotOf)];

        int SlotOf(Track track)
        {
            if (known.TryGetValue((track.Target, track.Channel), out int index))
                return index;

            SceneObject? target = track.Target == Track.Self ? root : root.Find(track.Target);
            if (target is not null)
                _slots.Add(new Slot(track.Target, target, track.Channel));
            // A missing target is remembered too, so it is looked up only once and its tracks are
            // skipped.
            return known[(track.Target, track.Channel)] = target is null ? Unbound : _slots.Count - 1;
        }
    }

    /// <summary>
    /// Lines up with the slots by index, which holds because none are added after construction.
    /// </summary>
    public bool[] MaskOf(IReadOnlyCollection<string>? names) => [.. _slots.Select(slot => names?.Contains(slot.Name) ?? true)];

    public void BeginAtRest()
    {
        foreach (Slot slot in _slots)
            slot.Value = slot.Rest;
    }

    /// <summary>Adds a clip to the layer that is being mixed.</summary>
    public void Add(MotionClip clip, float time, float weight)
    {
        int[] slots = _slotsOfTracks[clip];
        for (int index = 0; index < slots.Length; index++)
        {
            if (slots[index] == Unbound)
                continue;

            Slot slot = _slots[slots[index]];
            // Rotations are flipped towards the sum so far, since opposite signs of one rotation
            // would cancel out.
            slot.Sum += slot.NearestTo(slot.Sum, clip.Tracks[index].At(time)) * weight;
            slot.Covered += weight;
        }
    }

    /// <summary>Lays what has been added over the layers below, as far as it covers each slot.</summary>
    public void LayOver(float weight, bool[] mask)
    {
        for (int index = 0; index < _slots.Count; index++)
        {
            Slot slot = _slots[index];
            if (slot.Covered > 0 && mask[index])
            {
                // Dividing gives the average of what was added. A lone clip at 0.25 keeps its full
                // value here, and at layer weight 1 moves the slot a quarter of the way to it.
                Vector4 mixed = slot.NearestTo(slot.Value, slot.Sum / slot.Covered);
                slot.Value = Vector4.Lerp(slot.Value, mixed, Maths.Clamp01(weight * slot.Covered));
            }

            (slot.Sum, slot.Covered) = (Vector4.Zero, 0);
        }
    }

    public void Write()
    {
        foreach (Slot slot in _slots)
        {
            if (slot.Target.Exists())
                slot.Channel.Write(slot.Target, slot.Value);
        }
    }

    private sealed class Slot(string name, SceneObject target, Channel channel)
    {
        private readonly bool _isRotation = channel == Channel.Rotation;

        public string Name => name;

        public SceneObject Target { get; } = target;

        public Channel Channel { get; } = channel;

        /// <summary>
        /// Read once, as the mixer is built, so the object must be in its rest pose by then.
        /// </summary>
        public Vector4 Rest { get; } = channel.Read(target);

        public Vector4 Value { get; set; }

        public Vector4 Sum { get; set; }

        public float Covered { get; set; }

        /// <summary>A rotation has two quaternions, and only the nearer one blends the short way round.</summary>
        public Vector4 NearestTo(Vector4 other, Vector4 value) => _isRotation && Vector4.Dot(other, value) < 0 ? -value : value;
    }
}
