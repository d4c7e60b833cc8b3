namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// What can be seen past a window whose opaque page covers much of the screen. The depth cleared to the near plane
/// behind the page spares the pixels there; a copy that lies wholly behind it is not handed to the renderer at all.
/// </summary>
internal sealed class WindowReach : IReach
{
    /// <summary>The page's edge is drawn a pixel in, so that nothing is left out at the margin for a rounding.</summary>
    private const float EdgePixels = 1;

    /// <summary>A smaller page hides too little to be worth sorting every batch for.</summary>
    private const float LeastShareOfScreen = 0.25f;

    /// <summary>The four sides of what lies behind the page, and the near plane.</summary>
    private readonly Plane[] _behind = new Plane[5];

    private Instance[] _seen = [];
    private bool _hidesAny;

    /// <param name="covered">The part of the screen that the page covers, in pixels up from its lower left corner.</param>
    public void Take(in Matrix4x4 viewProjection, Rect covered, Vector2 screen)
    {
        _hidesAny = covered.Width > 2 * EdgePixels && covered.Height > 2 * EdgePixels
            && covered.Width * covered.Height >= LeastShareOfScreen * screen.X * screen.Y;
        if (!_hidesAny)
            return;

        Vector2 low = (covered.Min + new Vector2(EdgePixels)) / screen * 2 - Vector2.One;
        Vector2 high = (covered.Max - new Vector2(EdgePixels)) / screen * 2 - Vector2.One;
        var clip = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides =
            [clip.X - low.X * clip.W, high.X * clip.W - clip.X, clip.Y - low.Y * clip.W, high.Y * clip.W - clip.Y, clip.Z];
        for (int index = 0; index < sides.Length; index++)
            _behind[index] = Plane.Normalize(new Plane(sides[index]));
    }

    /// <summary>Whether any of the box lies beside the page, or before the near plane.</summary>
    public bool Reaches(in WorldBox box)
    {
        foreach (Plane side in _behind)
        {
            if (Plane.DotCoordinate(side, box.Middle) < Vector3.Dot(Vector3.Abs(side.Normal), box.Extent))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The copies that can be seen past the window: all of them while no page covers the screen, and for a blended
    /// batch, whose order is kept whole.
    /// </summary>
    public ReadOnlySpan<Instance> Seen(Batch batch, ReadOnlySpan<Instance> copies)
    {
        if (!_hidesAny || batch.IsBlended || copies.IsEmpty)
            return copies;

        if (_seen.Length < copies.Length)
            _seen = new Instance[copies.Length * 2];
        Span<Instance> seen = _seen.AsSpan(0, copies.Length);
        copies.CopyTo(seen);
        return seen[..this.Part(batch.Key.Mesh.Bounds, seen)];
    }
}
