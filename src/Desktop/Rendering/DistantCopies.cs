using System.Runtime.InteropServices;

namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// Which copies of a frame's opaque batches may come from a kept picture, and whether the kept picture holds them
/// as they are now. A copy may be kept where the light of the moment does not reach it and nothing about it changes from
/// frame to frame: it does not sway, fade or bend, and is not water.
/// </summary>
internal sealed class DistantCopies
{
    private readonly List<Part> _parts = [];
    private readonly Dictionary<BatchKey, Kept> _kept = [];

    /// <summary>Batches whose distant copies have moved lately, with the copies last seen; they are drawn every frame.</summary>
    private readonly Dictionary<BatchKey, Moving> _moving = [];

    private Instance[] _copies = new Instance[1024];
    private Instance[] _keptCopies = [];

    /// <summary>The opaque batches of this frame, each with its copies: first those to draw, then the distant ones.</summary>
    public IReadOnlyList<Part> Parts => _parts;

    /// <summary>Parts each of this frame's opaque batches into what must be drawn and what may be kept.</summary>
    /// <param name="light">What the shadows and lamps of the moment reach.</param>
    public void Sort<TReach>(ReadOnlySpan<Batch> batches, TReach light, long frame)
        where TReach : IReach
    {
        _parts.Clear();
        int used = 0;
        foreach (Batch batch in batches)
        {
            if (batch.IsBlended)
                continue;

            int count = batch.Instances.Length;
            if (_copies.Length < used + count)
                Array.Resize(ref _copies, 2 * (used + count));
            Span<Instance> copies = _copies.AsSpan(used, count);
            batch.Instances.CopyTo(copies);
            int drawn = CanBeKept(batch) ? light.Part(batch.Key.Mesh.Bounds, copies) : count;
            if (drawn < count && IsMoving(batch, copies[drawn..], frame))
                drawn = count;
            _parts.Add(new Part(batch, used, drawn, count - drawn));
            used += count;
        }
    }

    public ReadOnlySpan<Instance> Drawn(Part part) => _copies.AsSpan(part.Start, part.Drawn);

    public ReadOnlySpan<Instance> Distant(Part part) => _copies.AsSpan(part.Start + part.Drawn, part.Distant);

    /// <summary>Whether this frame's distant copies are those last kept, with the same pictures on them.</summary>
    public bool AreKept()
    {
        int shown = 0;
        foreach (Part part in _parts)
        {
            if (part.Distant == 0)
                continue;
            if (!_kept.TryGetValue(part.Batch.Key, out Kept kept) || !Shows(kept, part.Batch, Distant(part)))
                return false;
            shown++;
        }

        return shown == _kept.Count;
    }

    /// <summary>Takes note of this frame's distant copies as those that the picture now holds.</summary>
    public void Keep()
    {
        _kept.Clear();
        int used = 0;
        foreach (Part part in _parts)
        {
            if (part.Distant == 0)
                continue;

            ReadOnlySpan<Instance> distant = Distant(part);
            if (_keptCopies.Length < used + distant.Length)
                Array.Resize(ref _keptCopies, 2 * (used + distant.Length));
            distant.CopyTo(_keptCopies.AsSpan(used));
            _kept[part.Batch.Key] = new Kept(used, distant.Length, PicturesOf(part.Batch.Key.Material));
            used += distant.Length;
        }
    }

    public void Forget()
    {
        _parts.Clear();
        _kept.Clear();
        _moving.Clear();
    }

    /// <summary>
    /// Whether distant copies of this batch have moved lately: since they were kept, or since they were last seen, less
    /// than a while ago. What moves for good, such as a mill's sails, is drawn every frame, and the rest stays kept.
    /// </summary>
    private bool IsMoving(Batch batch, ReadOnlySpan<Instance> distant, long frame)
    {
        if (_moving.TryGetValue(batch.Key, out Moving? moving))
        {
            if (!moving.Shows(distant))
                moving.Take(distant, frame);
            else if (frame - moving.Since >= KeptCasters.SettlingFrames)
                _moving.Remove(batch.Key);
            return _moving.ContainsKey(batch.Key);
        }

        if (!_kept.TryGetValue(batch.Key, out Kept kept) || Shows(kept, batch, distant))
            return false;

        _moving[batch.Key] = moving = new Moving();
        moving.Take(distant, frame);
        return true;
    }

    private bool Shows(Kept kept, Batch batch, ReadOnlySpan<Instance> distant) =>
        PicturesOf(batch.Key.Material) == kept.Pictures && AreSame(distant, _keptCopies.AsSpan(kept.Start, kept.Count));

    /// <summary>What may be kept: opaque copies that do not sway, and are drawn in depth order like the rest.</summary>
    private static bool CanBeKept(Batch batch) =>
        batch.Key is { Skin: null, IsFading: false, Material: not WaterMaterial and { IgnoresDepth: false } } && !batch.Key.Mesh.Sways;

    // A texture can be given another image, such as the picture that a camera draws into.
    private static Pictures PicturesOf(Material material) => material switch
    {
        GroundMaterial ground => new(ground.Cover, ground.Cover.Version, ground.Soil, ground.Soil.Version),
        _ => new(material.Texture, material.Texture?.Version ?? 0, null, 0),
    };

    private static bool AreSame(ReadOnlySpan<Instance> copies, ReadOnlySpan<Instance> others) =>
        MemoryMarshal.AsBytes(copies).SequenceEqual(MemoryMarshal.AsBytes(others));

    /// <summary>One opaque batch of the frame, whose copies lie from <see cref="Start"/> in the frame's list.</summary>
    public readonly record struct Part(Batch Batch, int Start, int Drawn, int Distant);

    /// <summary>Where a batch's kept copies lie, and the pictures that its material showed.</summary>
    private readonly record struct Kept(int Start, int Count, Pictures Pictures);

    /// <summary>The textures that a material showed, and which of their images.</summary>
    private readonly record struct Pictures(Texture? First, int FirstVersion, Texture? Second, int SecondVersion);

    private sealed class Moving
    {
        private Instance[] _copies = [];
        private int _count;

        public long Since { get; private set; }

        public bool Shows(ReadOnlySpan<Instance> copies) => AreSame(copies, _copies.AsSpan(0, _count));

        public void Take(ReadOnlySpan<Instance> copies, long frame)
        {
            if (_copies.Length < copies.Length)
                _copies = new Instance[copies.Length];
            copies.CopyTo(_copies);
            (_count, Since) = (copies.Length, frame);
        }
    }
}
