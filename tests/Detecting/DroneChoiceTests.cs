namespace Coilwalker.Tests;

/// <summary>Which find the drone points at, among those of the pool's latest batch.</summary>
public sealed class DroneChoiceTests : IDisposable
{
    private const float Reach = 0.1f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A find of the batch: its price, its depth, and whether it is still in the ground.</summary>
    public sealed record Find(int Price, float Depth = Reach, bool InTheGround = true);

    public static TheoryData<string, float, Find[], int?> Batches => new()
    {
        { "equal prices: the earlier", 20, [new(300), new(300)], 0 },
        { "the dearest, wherever it lies", 20, [new(40), new(250), new(90)], 1 },
        { "a find worth nothing never", 0, [new(0)], null },
        { "deeper than the detector hears", 20, [new(200, Depth: Reach + 0.01f), new(100)], 1 },
        { "at the detector's very reach", 20, [new(200, Depth: Reach), new(100)], 0 },
        { "dearer than the drone looks for", 20, [new(301), new(100)], 1 },
        { "both ends of its prices", 20, [new(20), new(300)], 1 },
        { "cheaper than it looks for", 20, [new(19)], null },
        { "already dug up", 20, [new(250, InTheGround: false), new(30)], 1 },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void The_drone_chooses_the_dearest_find_that_it_may(string _, float cheapest, Find[] batch, int? chosen)
    {
        QuadcopterFlight drone = Drone(cheapest);
        List<QuadCoin> finds = Place(batch);

        drone.FilterCoins(finds);

        Assert.Equal(chosen is { } index ? finds[index] : null, drone.FindValuableCoin());
    }

    [Fact]
    public void Only_the_latest_batch_counts_even_when_it_has_nothing_in_range()
    {
        QuadcopterFlight drone = Drone(20);
        drone.FilterCoins(Place([new(200)]));
        Assert.NotNull(drone.FindValuableCoin());

        drone.FilterCoins(Place([new(5000)]));

        Assert.Empty(drone.currentCoinsInRange);
        Assert.Null(drone.FindValuableCoin());
    }

    [Fact]
    public void A_find_dug_up_after_the_batch_came_is_passed_over()
    {
        QuadcopterFlight drone = Drone(20);
        List<QuadCoin> finds = Place([new(250), new(30)]);
        drone.FilterCoins(finds);

        finds[0].coinObject.Hide();

        Assert.Equal(finds[1], drone.FindValuableCoin());
    }

    private static QuadcopterFlight Drone(float cheapest) =>
        new() { TargetCoinPricesRange = new Vector2(cheapest, 300), playerDetectorDepth = Reach };

    private static List<QuadCoin> Place(Find[] batch) =>
    [
        .. batch.Select(find =>
        {
            var coin = new CoinScript { Depth = find.Depth };
            SceneObject placed = new SceneObject("Find") { Shown = find.InTheGround }.With(coin).Spawn();
            return new QuadCoin(coin, placed, find.Price);
        }),
    ];
}
