/*
 * Measures and places children along one axis, which IsRow picks. Measure settles widths before
 * heights, because a height may depend on the width, and in a row it also shares out the width. A
 * column's heights are shared only in Arrange, as HeightFor runs before the available height is
 * known. Positions are counted from the top left with y downwards, as Occupy expects.
 */
namespace Coilwalker.Engine.Interface;

/// <summary>
/// Lines the children up in a row or a column. Room that is left over goes to those that grow, and room that is
/// lacking is taken from them; a row in which none grows is squeezed as a whole.
/// </summary>
public sealed class StackLayout : Arrangement
{
    public bool IsRow { get; set; }

    /// <summary>A row that runs from the right.</summary>
    public bool IsReversed { get; set; }

    public float Spacing { get; set; }

    /// <summary>Children without a set size are as wide as the column, or as high as the row.</summary>
    public bool FillsAcross { get; set; }

    public override float PreferredWidth
    {
        get
        {
            List<SceneObject> items = FindItems();
            float width = IsRow ? Gaps(items) : 0;
            foreach (SceneObject item in items)
                width = IsRow ? width + LayoutItem.WidthOf(item) : MathF.Max(width, LayoutItem.WidthOf(item));
            return width + Padding.Total.X;
        }
    }

    /// <summary>
    /// Index into a Vector2 of the axis that children follow: 0 is X, 1 is Y.
    /// </summary>
    private int Along => IsRow ? 0 : 1;

    public override float HeightFor(float width)
    {
        List<SceneObject> items = FindItems();
        Span<Vector2> sizes = stackalloc Vector2[items.Count];
        Measure(items, width - Padding.Total.X, sizes);
        float height = IsRow ? 0 : Gaps(items);
        foreach (Vector2 size in sizes)
            height = IsRow ? MathF.Max(height, size.Y) : height + size.Y;
        return height + Padding.Total.Y;
    }

    internal override void Arrange(in Rect area)
    {
        List<SceneObject> items = FindItems();
        Vector2 room = area.Size - Padding.Total;
        Span<Vector2> sizes = stackalloc Vector2[items.Count];
        Measure(items, room.X, sizes);
        if (!IsRow)
            Share(items, room.Y, sizes);

        // Anchor points count y from the bottom, so it is flipped here: UpperCentre, (0.5, 1),
        // becomes (0.5, 0).
        var lean = new Vector2(Alignment.Point.X, 1 - Alignment.Point.Y);
        // With 300 of room, a length of 200 and a lean of 0.5, the first child starts at 50.
        float next = (room[Along] - Length(items, sizes)) * lean[Along];
        for (int index = 0; index < items.Count; index++)
        {
            Vector2 size = sizes[index];
            if (IsRow)
                size.Y = Fills(items[index]) ? room.Y : MathF.Min(size.Y, room.Y);

            Vector2 corner = (room - size) * lean;
            // Mirrors the whole run, alignment included: in 300 of room, an 80 wide child at 0
            // lands at 220. A column reversed this way runs from the bottom.
            corner[Along] = IsReversed ? room[Along] - next - size[Along] : next;
            items[index].UiRect.Occupy(corner + new Vector2(Padding.Left, Padding.Top), size, area);
            next += size[Along] + Spacing;
        }
    }

    private void Measure(List<SceneObject> items, float width, Span<Vector2> sizes)
    {
        for (int index = 0; index < items.Count; index++)
        {
            bool fills = !IsRow && Fills(items[index]);
            sizes[index].X = fills ? width : MathF.Min(LayoutItem.WidthOf(items[index]), width);
        }

        if (IsRow)
            Share(items, width, sizes);
        // Heights wait until the widths are shared, since each is asked for at the final width.
        for (int index = 0; index < items.Count; index++)
            sizes[index].Y = LayoutItem.HeightOf(items[index], sizes[index].X);
    }

    private void Share(List<SceneObject> items, float room, Span<Vector2> sizes)
    {
        float spare = room - Length(items, sizes);
        float shares = 0;
        foreach (SceneObject item in items)
            shares += LayoutItem.GrowthOf(item);

        // The sizes without their gaps. Children of 100 and 150 with a gap of 10 in 210 of room
        // give spare -50 and content 250, so a row scales by 0.8 to 80 and 120. A column where
        // none grows keeps its sizes and overflows.
        float content = room - spare - Gaps(items);
        for (int index = 0; index < items.Count; index++)
        {
            ref Vector2 size = ref sizes[index];
            if (shares > 0)
                size[Along] = MathF.Max(0, size[Along] + spare * LayoutItem.GrowthOf(items[index]) / shares);
            else if (IsRow && spare < 0 && content > 0)
                size.X *= MathF.Max(0, 1 + spare / content);
        }
    }

    /// <summary>
    /// A child's own FillsAcross wins even over its set size; the layout's yields to one.
    /// </summary>
    private bool Fills(SceneObject child) => child.Get<LayoutItem>() is { } item
        ? item.FillsAcross || (FillsAcross && (IsRow ? item.Height : item.Width) is null)
        : FillsAcross;

    private float Length(List<SceneObject> items, Span<Vector2> sizes)
    {
        float length = Gaps(items);
        foreach (Vector2 size in sizes)
            length += size[Along];
        return length;
    }

    /// <summary>
    /// The clamp stops an empty list from yielding minus one gap.
    /// </summary>
    private float Gaps(List<SceneObject> items) => Math.Max(0, items.Count - 1) * Spacing;
}
