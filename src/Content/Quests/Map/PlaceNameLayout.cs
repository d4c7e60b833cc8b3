namespace Coilwalker.Content.Quests;

/// <summary>
/// Keeps the names of places on a map clear of the markers that stand on it. A name stays below its place unless a
/// marker covers it there; then it moves the least way that leaves it clear: under, over or beside that marker. The
/// markers and names share the picture's space, so the layout holds at every zoom.
/// </summary>
public sealed class PlaceNameLayout : Component
{
    private const float Gap = 4;

    private readonly List<(SceneObject Name, Vector2 Home)> _names = [];
    private readonly List<Rect> _taken = [];
    private readonly List<Vector2> _candidates = [];

    /// <summary>Whose shown children are the markers: the picture itself, and the groups that gather them.</summary>
    public IReadOnlyList<SceneObject> Holders { get; init; } = [];

    /// <summary>Children of the holders that are no markers to keep clear of, such as the groups and the player.</summary>
    public IReadOnlyList<SceneObject> Ignored { get; init; } = [];

    /// <summary>The half size of the picture, which a moved name keeps inside.</summary>
    public Vector2 Room { get; init; }

    /// <summary>Takes on a name, whose place is where it stands now.</summary>
    public void Add(SceneObject name) => _names.Add((name, name.UiRect.Offset));

    protected override void OnLateFrame()
    {
        _taken.Clear();
        for (int index = 0; index < Holders.Count; index++)
        {
            SceneObject holder = Holders[index];
            IReadOnlyList<SceneObject> children = holder.Children;
            for (int child = 0; child < children.Count; child++)
            {
                SceneObject marker = children[child];
                if (marker.Shown && IsMarker(marker) && marker.UiRect.Area is { Width: > 0, Height: > 0 } area)
                    _taken.Add(OnPicture(marker, holder, area));
            }
        }

        int markers = _taken.Count;
        for (int index = 0; index < _names.Count; index++)
        {
            (SceneObject name, Vector2 home) = _names[index];
            Vector2 size = SizeOf(name);
            Vector2 at = Place(home, size, markers);
            name.UiRect.Offset = at;
            _taken.Add(Around(at, size));
        }
    }

    /// <summary>The nearest spot to <paramref name="home"/> where the name meets no marker nor a name placed before it.</summary>
    private Vector2 Place(Vector2 home, Vector2 size, int markers)
    {
        _candidates.Clear();
        _candidates.Add(home);
        Rect there = Around(home, size);
        for (int index = 0; index < markers; index++)
        {
            Rect marker = _taken[index];
            if (!marker.Overlaps(there))
                continue;

            float below = marker.Min.Y - size.Y / 2 - Gap, above = marker.Max.Y + size.Y / 2 + Gap;
            float left = marker.Min.X - size.X / 2 - Gap, right = marker.Max.X + size.X / 2 + Gap;
            _candidates.Add(new Vector2(home.X, below));
            _candidates.Add(new Vector2(home.X, above));
            _candidates.Add(new Vector2(right, home.Y));
            _candidates.Add(new Vector2(left, home.Y));
        }

        Vector2 best = home;
        float bestDistance = float.MaxValue;
        for (int index = 0; index < _candidates.Count; index++)
        {
            Vector2 candidate = _candidates[index];
            Vector2 kept = Vector2.Clamp(candidate, -Room + size / 2, Room - size / 2);
            float distance = Vector2.DistanceSquared(kept, home);
            if (distance < bestDistance && IsClear(Around(kept, size)))
                (best, bestDistance) = (kept, distance);
        }

        return best;
    }

    /// <summary>Where a marker lies in the picture's space, scaled as it is drawn.</summary>
    private Rect OnPicture(SceneObject marker, SceneObject holder, Rect area)
    {
        Vector2 at = marker.LocalPosition.XY + (holder == Owner ? Vector2.Zero : holder.LocalPosition.XY);
        Vector2 scale = marker.LocalScale.XY;
        return Rect.Between(at + area.Min * scale, at + area.Max * scale);
    }

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private bool IsClear(Rect area)
    {
        for (int index = 0; index < _taken.Count; index++)
        {
            if (_taken[index].Overlaps(area))
                return false;
        }

        return true;
    }

    /// <summary>How much of the map a name's words take, which is less than its box.</summary>
    private static Vector2 SizeOf(SceneObject name) =>
        name.Get<Label>() is { } label
            ? new Vector2(MathF.Min(label.PreferredWidth, name.UiRect.Size.X), label.FontSize * 1.1f)
            : name.UiRect.Size;

    private bool IsMarker(SceneObject child)
    {
        for (int index = 0; index < Ignored.Count; index++)
        {
            if (Ignored[index] == child)
                return false;
        }

        for (int index = 0; index < _names.Count; index++)
        {
            if (_names[index].Name == child)
                return false;
        }

        return true;
    }
}
