namespace Coilwalker.Game.Detecting;

public sealed partial class CoinsPool
{
    public const string NoFinds = "empty";

    /// <summary>Between the types, and between the rows, of a hired worker's reply.</summary>
    public const char HiredSeparator = '-';

    private const int TutorialCoin = 266;

    /// <summary>The finds in a random order, as "types|rows|positions": 12-40|105-77|-51.5_13.25/-50_13.</summary>
    public static string ShuffleArray(IEnumerable<BuriedFind> finds)
    {
        List<BuriedFind> order = [.. finds.OrderBy(_ => Chance.Fraction())];
        return order.Count == 0 ? NoFinds : string.Join(
            '|',
            string.Join(HiredSeparator, order.Select(find => find.Type.ToText())),
            FindsJournal.Join(order.Select(find => find.Row), HiredSeparator),
            string.Join('/', order.Select(find => $"{find.Position.X.ToText()}_{find.Position.Y.ToText()}")));
    }

    /// <summary>Answers with all that a hired worker could dig up around a point, as <see cref="ShuffleArray"/> writes it.</summary>
    public IEnumerable<Wait> GetHiredFinds(float x, float z, int radius, Action<string> callback)
    {
        yield return Wait.NextFrame;

        List<BuriedFind> finds = GetCoins(new Rect(x - radius, z - radius, 2 * radius, 2 * radius)) ?? [];
        if (finds.Count == 0)
            yield return Wait.Seconds(0.3f);
        callback(ShuffleArray(finds.Where(find => find.Type is >= 1 and not TutorialCoin)));
    }
}
