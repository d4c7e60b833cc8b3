using System.Runtime.InteropServices;

namespace Coilwalker.Content.Valley;

/// <summary>
/// Files things under the squares of the map that they reach, so that a query looks at a handful and not at all. Once
/// sealed, the squares share one array: the valley's props alone fill some twenty thousand of them.
/// </summary>
internal sealed class MapGrid<T>(float cellSize)
{
    private readonly int _columns = (int)(Boundary.Scenery.Width / cellSize) + 1;
    private readonly int _rows = (int)(Boundary.Scenery.Height / cellSize) + 1;
    private List<T>?[]? _filing;
    private T[] _sealed = [];

    /// <summary>Where each square's things begin in the sealed array, and after the last square, where they end.</summary>
    private int[]? _starts;

    private List<T>?[] Filing => _filing ??= new List<T>?[_columns * _rows];

    public void Add(T item, Vector2 centre, float reach)
    {
        if (_starts is not null)
            throw new InvalidOperationException("Nothing can be filed in a sealed grid.");

        (int west, int south) = CellOf(centre - new Vector2(reach));
        (int east, int north) = CellOf(centre + new Vector2(reach));
        for (int row = south; row <= north; row++)
        {
            for (int column = west; column <= east; column++)
                (Filing[row * _columns + column] ??= []).Add(item);
        }
    }

    /// <summary>Everything that may reach the point, in the order of adding.</summary>
    public ReadOnlySpan<T> Near(Vector2 point)
    {
        (int column, int row) = CellOf(point);
        int cell = row * _columns + column;
        return _starts is null
            ? CollectionsMarshal.AsSpan(Filing[cell])
            : _sealed.AsSpan(_starts[cell], _starts[cell + 1] - _starts[cell]);
    }

    /// <summary>Packs what has been filed, for a grid that is only asked from now on.</summary>
    public MapGrid<T> Seal()
    {
        List<T>?[] cells = Filing;
        _starts = new int[cells.Length + 1];
        for (int cell = 0; cell < cells.Length; cell++)
            _starts[cell + 1] = _starts[cell] + (cells[cell]?.Count ?? 0);

        _sealed = new T[_starts[^1]];
        for (int cell = 0; cell < cells.Length; cell++)
            cells[cell]?.CopyTo(_sealed, _starts[cell]);

        _filing = null;
        return this;
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        Vector2 cell = (point - Boundary.Scenery.Min) / cellSize;
        return (Math.Clamp((int)cell.X, 0, _columns - 1), Math.Clamp((int)cell.Y, 0, _rows - 1));
    }
}
