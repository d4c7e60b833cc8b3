namespace Coilwalker.Tests;

/// <summary>The finds around the player come and go as scene objects while the ground keeps them.</summary>
public sealed class FindsPoolJourneys
{
    private static CoinsPool Pool => Scenes.Find<CoinsPool>()!;

    /// <summary>The finds that the pool has placed in the ground, and shows.</summary>
    private static List<CoinScript> Placed() =>
        [.. Pool.coinsOnScene!.Children.Where(find => find.IsActive).Select(find => find.Require<CoinScript>())];

    [Fact]
    public void A_find_left_behind_goes_back_to_its_spares_and_is_placed_again_when_the_player_walks_back()
    {
        using var game = TestGame.OnTheMap();
        game.TakeOutTheDetector();
        game.Wait(0.5f);
        Vector2 start = game.Place;
        CoinScript behind = Placed().Where(find => find.Owner.Position.Z < start.Y).MinBy(find => find.Owner.Position.Z)!;
        (FindRow row, int type, Vector3 spot) = (behind.Row, behind.id, behind.Owner.Position);

        game.Down(Key.W);
        game.WaitUntil(() => game.Place.Y > spot.Z + 12, description: "the player is well past the find");
        game.Up(Key.W);
        game.Wait(0.5f);
        Assert.DoesNotContain(Placed(), find => find.Row == row);
        Assert.Equal(Pool.coinsTipeForPool[type], behind.Owner.Parent);

        game.Down(Key.S);
        game.WaitUntil(() => game.Place.Y < start.Y, description: "the player is back where he started");
        game.Up(Key.S);
        game.Wait(0.5f);
        CoinScript again = Assert.Single(Placed(), find => find.Row == row);
        Assert.Equal((type, spot), (again.id, again.Owner.Position));
    }
}
