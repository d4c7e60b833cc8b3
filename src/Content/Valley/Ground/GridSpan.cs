/*
 * Turns a box into a range of grid squares, cut to the area, and steps through it row by row in a
 * foreach.
 */
namespace Coilwalker.Content.Valley;

/// <summary>Walks those squares of a grid over an area that lie under a box, without allocating.</summary>
internal struct GridSpan
{
    private readonly (int Column, int Row) _first;
    private readonly (int Column, int Row) _last;

    public GridSpan(Bounds box, Rect area, float squareSize)
    {
        var first = Vector2.Max((box.Min.XZ - area.Min) / squareSize, Vector2.Zero);
        Vector2 end = Vector2.Min(box.Max.XZ - area.Min, area.Size) / squareSize;
        _first = ((int)first.X, (int)first.Y);
        // A box that ends exactly on a border leaves out the next square: 3.0 gives 2, but 3.2
        // gives 3. Outside the area the last falls before the first, and MoveNext returns false at
        // once.
        _last = ((int)MathF.Ceiling(end.X) - 1, (int)MathF.Ceiling(end.Y) - 1);
        // One column early, so that the first MoveNext lands on the first square.
        Current = (_first.Column - 1, _first.Row);
    }

    public (int Column, int Row) Current { get; private set; }

    public readonly GridSpan GetEnumerator() => this;

    public bool MoveNext()
    {
        Current = Current.Column < _last.Column ? (Current.Column + 1, Current.Row) : (_first.Column, Current.Row + 1);
        return Current.Column <= _last.Column && Current.Row <= _last.Row;
    }
}
