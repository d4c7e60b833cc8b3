namespace Coilwalker.Content.Valley;

/// <summary>
/// The grass, flowers and stones of a land. They are sown square by square as they come into view, always in the same
/// places, and each shrinks away at a distance of its own, so that nothing pops.
/// </summary>
public sealed class GroundCover(Land land) : Visual
{
    private const float SquareSize = 8;
    private const int SpotsAcross = 12;

    /// <summary>Squares this far apart share their memory; no view holds both.</summary>
    private const int SquaresKept = 32;

    private const float FarthestSown = 95;

    /// <summary>The share of its distance over which a plant shrinks.</summary>
    private const float Shrinking = 0.25f;

    private static readonly Material Foliage = new() { IsTwoSided = true, IsLitPerVertex = true, IsOutdoors = true, Frosted = Plants.Withered };

    private readonly Square[] _squares = [.. Enumerable.Range(0, SquaresKept * SquaresKept).Select(_ => new Square())];
    private readonly List<(Vector2 Centre, float Radius)> _clearings = [];
    private readonly List<Seedling> _sowing = new(SpotsAcross * SpotsAcross);

    public override void Submit(DrawList list)
    {
        if (list.View.IsShadow)
            return;

        Bounds near = Bounds.Around(list.View.Eye, new Vector3(2 * FarthestSown));
        var seen = new Bounds(Vector3.Max(near.Min, list.View.Extent.Min), Vector3.Min(near.Max, list.View.Extent.Max));
        foreach ((int column, int row) in new GridSpan(seen, land.Area, SquareSize))
        {
            Square square = _squares[row % SquaresKept * SquaresKept + column % SquaresKept];
            if (square.Place != (column, row))
                Move(square, column, row);
            if (!list.View.Sees(square.Centre, SquareSize) || Vector3.Distance(square.Centre, list.View.Eye) > FarthestSown)
                continue;

            if (!square.IsSown)
                Sow(square);
            Submit(list, square);
        }
    }

    private void Submit(DrawList list, Square square)
    {
        FindClearings(square);
        foreach ((Plant plant, Instance full, float reach) in square.Seedlings)
        {
            float size = Maths.Fraction(reach, reach * (1 - Shrinking), Vector3.Distance(full.Position, list.View.Eye));
            if (size > 0 && list.View.Sees(full.Position, radius: 1.2f) && !IsCleared(full.Position.XZ))
                list.BatchFor(plant.Mesh, Foliage).Add(full with { Right = full.Right * size, Up = full.Up * size, Forward = full.Forward * size });
        }
    }

    private void FindClearings(Square square)
    {
        const float PlantRadius = 0.35f;
        _clearings.Clear();
        foreach (Clearing clearing in World.Current.Stage.Clearings)
        {
            if (Vector2.Distance(clearing.Owner.Position.XZ, square.Centre.XZ) < SquareSize + clearing.Radius)
                _clearings.Add((clearing.Owner.Position.XZ, clearing.Radius + PlantRadius));
        }
    }

    private bool IsCleared(Vector2 point)
    {
        foreach ((Vector2 centre, float radius) in _clearings)
        {
            if (Vector2.Distance(point, centre) < radius)
                return true;
        }

        return false;
    }

    private void Move(Square square, int column, int row)
    {
        Vector2 centre = land.Area.Min + new Vector2(column + 0.5f, row + 0.5f) * SquareSize;
        (square.Place, square.Centre, square.IsSown) = ((column, row), centre.AtHeight(land.HeightAt(centre)), false);
    }

    private void Sow(Square square)
    {
        square.IsSown = true;
        _sowing.Clear();
        for (int spot = 0; spot < SpotsAcross * SpotsAcross; spot++)
        {
            int column = square.Place.Column * SpotsAcross + spot % SpotsAcross;
            int row = square.Place.Row * SpotsAcross + spot / SpotsAcross;
            if (Sprout(column, row) is { } seedling)
                _sowing.Add(seedling);
        }

        // Squares are sown again and again as the view moves: a list that grew by doubling would waste memory and
        // keep allocating, so it is given the room that it needs at once, and all there is when that falls short.
        List<Seedling> seedlings = square.Seedlings;
        seedlings.Clear();
        if (seedlings.Capacity < _sowing.Count)
            seedlings.Capacity = seedlings.Capacity == 0 ? _sowing.Count : SpotsAcross * SpotsAcross;
        seedlings.AddRange(_sowing);
    }

    private Seedling? Sprout(int column, int row)
    {
        // The spots lie in courses, as paving does; plants stray from them, and flagstones hardly.
        Vector2 point = land.Area.Min + new Vector2(column + row % 2 * 0.5f, row) * (SquareSize / SpotsAcross);
        Turf turf = land.TurfAt(point);
        bool isPaved = turf.Habitat == Habitat.Paving;
        point += new Vector2(Luck(1) - 0.5f, Luck(2) - 0.5f) * (isPaved ? 0.1f : 0.55f);

        float height = land.HeightAt(point);
        if (Flora.At(point, turf, land.WaterLevel - height, Luck(3)) is not { } plant || land.IsBuiltOn(point))
            return null;

        Vector3 position = point.AtHeight(plant.Floats ? land.WaterLevel : height);
        var placement = new Placement(position, Heading: 360 * Luck(4), Scale: isPaved ? 0.94f + 0.1f * Luck(5) : 0.75f + 0.5f * Luck(5));
        Color tint = (plant.TakesTurfColor ? turf.Cover * Plants.TurfGain : Color.White) * (0.88f + 0.16f * Luck(6));
        return new Seedling(plant, new Instance(placement.Matrix, tint), plant.Reach * (0.5f + 0.5f * Luck(7) * Luck(7)));

        float Luck(int throwNumber) => Noise.Hash(column, row, throwNumber);
    }

    private readonly record struct Seedling(Plant Plant, Instance Instance, float Reach);

    private sealed class Square
    {
        public (int Column, int Row) Place { get; set; } = (-1, -1);

        public Vector3 Centre { get; set; }

        public bool IsSown { get; set; }

        public List<Seedling> Seedlings { get; } = [];
    }
}
