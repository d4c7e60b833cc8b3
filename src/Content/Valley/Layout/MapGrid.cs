using System.Runtime.InteropServices;

namespace Coilwalker.Content.Valley;

/// <summary>Files things under the squares of the map that they reach, so that a query looks at a handful and not at all.</summary>
internal sealed class MapGrid<T>(float cellSize)
{
    private readonly int _columns = (int)(Boundary.Scenery.Width / cellSize) + 1;
    private readonly int _rows = (int)(Boundary.Scenery.Height / cellSize) + 1;

    private List<T>?[] Cells => field ??= new List<T>?[_columns * _rows];

    public void Add(T item, Vector2 centre, float reach)
    {
        (int west, int south) = CellOf(centre - new Vector2(reach));
        (int east, int north) = CellOf(centre + new Vector2(reach));
        for (int row = south; row <= north; row++)
        {
            for (int column = west; column <= east; column++)
                (Cells[row * _columns + column] ??= []).Add(item);
        }
    }

    /// <summary>Everything that may reach the point, in the order of adding.</summary>
    public ReadOnlySpan<T> Near(Vector2 point)
    {
        (int column, int row) = CellOf(point);
        return CollectionsMarshal.AsSpan(Cells[row * _columns + column]);
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        Vector2 cell = (point - Boundary.Scenery.Min) / cellSize;
        return (Math.Clamp((int)cell.X, 0, _columns - 1), Math.Clamp((int)cell.Y, 0, _rows - 1));
    }
}
