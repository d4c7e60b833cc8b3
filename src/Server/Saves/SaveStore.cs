namespace Coilwalker.Server;

/// <summary>A cloud save, with the figures that decide between devices and those that the rating shows.</summary>
internal sealed record Save(string Text, string Date, long SecondsPlayed, long Money, long Percent);

/// <summary>
/// The tables of cloud saves and of each map's dug finds. A save remembers the session that wrote it, as only that device
/// holds the dug finds that belong with it.
/// </summary>
internal sealed class SaveStore(Database database)
{
    public Save? Find(Account account) => database.Read(
        $"SELECT text, date, seconds_played, money, percent FROM saves WHERE account = {account.Id}",
        row => new Save(row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3), row.GetInt64(4))).FirstOrDefault();

    /// <summary>Answers false, and changes nothing, when the stored save has been played for longer.</summary>
    public bool TryReplace(Account account, string? session, Save save) => database.Run($"""
        INSERT INTO saves (account, text, date, seconds_played, money, percent, finds)
        VALUES ({account.Id}, {save.Text}, {save.Date}, {save.SecondsPlayed}, {save.Money}, {save.Percent}, 0)
        ON CONFLICT DO UPDATE SET text = excluded.text, date = excluded.date, seconds_played = excluded.seconds_played,
            money = excluded.money, percent = excluded.percent
        WHERE excluded.seconds_played >= seconds_played;
        INSERT OR REPLACE INTO save_writers (account, session) SELECT {account.Id}, {TokenStore.Digest(session)} WHERE changes() > 0;
        """) > 0;

    public string? FindDugList(Account account, string map) =>
        database.Read($"SELECT text FROM dug_lists WHERE account = {account.Id} AND map = {map}", row => row.GetString(0))
            .FirstOrDefault();

    /// <summary>
    /// Answers false, and changes nothing, unless the session wrote the stored save: a device whose save lost would
    /// otherwise leave the server with a save and a list of finds from two different games.
    /// </summary>
    public bool TryReplaceDugList(Account account, string? session, string map, string list, long findsOnAllMaps) => database.Run($"""
        INSERT OR REPLACE INTO dug_lists (account, map, text)
        SELECT {account.Id}, {map}, {list} FROM save_writers WHERE account = {account.Id} AND session = {TokenStore.Digest(session)};
        UPDATE saves SET finds = {findsOnAllMaps}
        WHERE account = {account.Id} AND EXISTS (
            SELECT 1 FROM save_writers WHERE account = {account.Id} AND session = {TokenStore.Digest(session)});
        """) > 0;

    /// <summary>Forgets the account's progress, and marks its other devices, whose saves would otherwise win again.</summary>
    public void Reset(Account account, string? session) => database.Run($"""
        DELETE FROM saves WHERE account = {account.Id};
        DELETE FROM save_writers WHERE account = {account.Id};
        DELETE FROM dug_lists WHERE account = {account.Id};
        UPDATE tokens SET missed_reset = digest <> {TokenStore.Digest(session)} WHERE account = {account.Id};
        """);

    public bool HasMissedReset(string? session) =>
        database.Read($"SELECT missed_reset FROM tokens WHERE digest = {TokenStore.Digest(session)}", row => row.GetBoolean(0))
            .FirstOrDefault();

    public void MarkCaughtUp(string? session) =>
        database.Run($"UPDATE tokens SET missed_reset = 0 WHERE digest = {TokenStore.Digest(session)}");
}
