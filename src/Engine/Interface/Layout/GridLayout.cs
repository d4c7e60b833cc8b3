namespace Coilwalker.Engine.Interface;

/// <summary>Sets the children in cells of one size, row by row from the top left, or from the top right.</summary>
public sealed class GridLayout : Arrangement
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Rows that run from the right, so that a language read from the right meets the first cell first.</summary>
    public bool IsReversed { get; set; }

    /// <summary>Widens the cells until the columns fill the rectangle.</summary>
    public bool FillsWidth { get; set; }

    public override float PreferredWidth =>
        Extent(Columns > 0 ? Columns : FindItems().Count, CellSize.X, Spacing.X) + Padding.Total.X;

    public override float HeightFor(float width) =>
        Extent(RowsOf(FindItems().Count, ColumnsIn(width)), CellSize.Y, Spacing.Y) + Padding.Total.Y;

    internal override void Arrange(in Rect area)
    {
        List<SceneObject> items = FindItems();
        int columns = ColumnsIn(area.Width);
        Vector2 room = area.Size - Padding.Total;
        Vector2 cell = FillsWidth ? CellSize with { X = (room.X + Spacing.X) / columns - Spacing.X } : CellSize;
        var used = new Vector2(Extent(columns, cell.X, Spacing.X), Extent(RowsOf(items.Count, columns), cell.Y, Spacing.Y));
        var lean = new Vector2(Alignment.Point.X, 1 - Alignment.Point.Y);
        Vector2 first = new Vector2(Padding.Left, Padding.Top) + (room - used) * lean;

        for (int index = 0; index < items.Count; index++)
        {
            int column = IsReversed ? columns - 1 - index % columns : index % columns;
            items[index].UiRect.Occupy(first + new Vector2(column, index / columns) * (cell + Spacing), cell, area);
        }
    }

    private static int RowsOf(int count, int columns) => (count + columns - 1) / columns;

    private static float Extent(int count, float cell, float gap) => MathF.Max(0, count * (cell + gap) - gap);

    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));
}
