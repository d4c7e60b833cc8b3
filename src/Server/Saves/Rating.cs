namespace Coilwalker.Server;

/// <summary>The ten best collectors and the caller. Players appear under a nickname, never under their address.</summary>
internal sealed class Rating(Database database, TokenStore tokens)
{
    private const int Places = 10;

    // The two lengths have no common factor, so every pairing is used before one repeats.
    private static readonly string[] Tempers =
        ["Patient", "Lucky", "Muddy", "Early", "Quiet", "Stubborn", "Curious", "Rusty", "Nimble", "Sleepy", "Bold"];

    private static readonly string[] Beasts =
        ["Badger", "Magpie", "Mole", "Heron", "Fox", "Otter", "Stork", "Hedgehog", "Boar", "Owl", "Hare", "Beaver", "Lynx"];

    public string Table(Call call)
    {
        if (tokens.Caller(call, call["email"]) is not { } caller)
            return Replies.InvalidEmail;

        List<string> records = database.Read(
            $"""
            SELECT place, account, money, finds, percent, account = {caller.Id} AS own
            FROM (SELECT account, money, finds, percent,
                         ROW_NUMBER() OVER (ORDER BY percent DESC, finds DESC, money DESC, account) AS place
                  FROM saves)
            WHERE place <= {Places} OR own ORDER BY place
            """,
            row => $"{row[0]};{Nickname(row.GetInt64(1))};{row[2]};{row[3]};{row[4]};{row[5]}!");
        return "rating!" + string.Concat(records);
    }

    private static string Nickname(long account)
    {
        long round = account / (Tempers.Length * Beasts.Length);
        string name = $"{Tempers[account % Tempers.Length]} {Beasts[account % Beasts.Length]}";
        return round == 0 ? name : $"{name} {round + 1}";
    }
}
