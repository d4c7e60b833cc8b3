namespace Coilwalker.Game.Foundation;

/// <summary>Makes the cells of a grid as high as the text in it, whenever it is shown.</summary>
public sealed class GreedTextHeightUpdater : Component
{
    private const float CellWidth = 690;

    private static readonly Vector3 TopOfPage = new(-345.5f, 173.2f, 0);

    protected override void OnEnabled()
    {
        if (Owner.Get<GridLayout>() is not { } grid || Owner.GetBelow<Label>() is not { } text)
            return;

        grid.CellSize = new Vector2(CellWidth, text.HeightFor(CellWidth));
        Owner.LocalPosition = TopOfPage;
    }
}
