namespace Coilwalker.Server;

/// <summary>A cloud save, with the figures that decide between devices and those that the rating shows.</summary>
internal sealed record Save(string Text, string Date, long SecondsPlayed, long Money, long Percent);

/// <summary>The tables of cloud saves and of each map's dug finds.</summary>
internal sealed class SaveStore(Database database)
{
    public Save? Find(Account account) => database.Read(
        $"SELECT text, date, seconds_played, money, percent FROM saves WHERE account = {account.Id}",
        row => new Save(row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3), row.GetInt64(4))).FirstOrDefault();

    /// <summary>Answers false, and changes nothing, when the stored save has been played for longer.</summary>
    public bool TryReplace(Account account, Save save) => database.Run($"""
        INSERT INTO saves (account, text, date, seconds_played, money, percent, finds)
        VALUES ({account.Id}, {save.Text}, {save.Date}, {save.SecondsPlayed}, {save.Money}, {save.Percent}, 0)
        ON CONFLICT DO UPDATE SET text = excluded.text, date = excluded.date, seconds_played = excluded.seconds_played,
            money = excluded.money, percent = excluded.percent
        WHERE excluded.seconds_played >= seconds_played
        """) > 0;

    public string? FindDugList(Account account, string map) =>
        database.Read($"SELECT text FROM dug_lists WHERE account = {account.Id} AND map = {map}", row => row.GetString(0))
            .FirstOrDefault();

    public void ReplaceDugList(Account account, string map, string list, long findsOnAllMaps) => database.Run($"""
        INSERT OR REPLACE INTO dug_lists (account, map, text) VALUES ({account.Id}, {map}, {list});
        UPDATE saves SET finds = {findsOnAllMaps} WHERE account = {account.Id};
        """);

    /// <summary>Forgets the account's progress, and marks its other devices, whose saves would otherwise win again.</summary>
    public void Reset(Account account, string? session) => database.Run($"""
        DELETE FROM saves WHERE account = {account.Id};
        DELETE FROM dug_lists WHERE account = {account.Id};
        UPDATE tokens SET missed_reset = digest <> {TokenStore.Digest(session)} WHERE account = {account.Id};
        """);

    public bool HasMissedReset(string? session) =>
        database.Read($"SELECT missed_reset FROM tokens WHERE digest = {TokenStore.Digest(session)}", row => row.GetBoolean(0))
            .FirstOrDefault();

    public void MarkCaughtUp(string? session) =>
        database.Run($"UPDATE tokens SET missed_reset = 0 WHERE digest = {TokenStore.Digest(session)}");
}
