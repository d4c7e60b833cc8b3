using System.Security.Cryptography;
using System.Text;

namespace Coilwalker.Server;

/// <summary>What a token is good for, and for how long.</summary>
/// <param name="IsAlone">A new token of this purpose ends the account's older ones, as a link in an old mail must stop working.</param>
internal sealed record Purpose(string Name, TimeSpan Lifetime, bool IsAlone)
{
    public static Purpose Session { get; } = new("session", TimeSpan.FromDays(400), IsAlone: false);

    public static Purpose Activation { get; } = new("activation", TimeSpan.FromDays(2), IsAlone: true);

    public static Purpose Reset { get; } = new("reset", TimeSpan.FromHours(1), IsAlone: true);
}

/// <summary>Random secrets for sessions and mailed links. Only their digests are stored.</summary>
internal sealed class TokenStore(Database database, TimeProvider clock)
{
    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public static string Digest(string? token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token ?? "")));

    public string Issue(Account account, Purpose purpose)
    {
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Run($"""
            DELETE FROM tokens WHERE expires <= {Now} OR ({purpose.IsAlone} AND account = {account.Id} AND purpose = {purpose.Name});
            INSERT INTO tokens (digest, purpose, account, expires)
            VALUES ({Digest(token)}, {purpose.Name}, {account.Id}, {Now + (long)purpose.Lifetime.TotalSeconds});
            """);
        return token;
    }

    public Account? Holder(string? token, Purpose purpose) => database.Read(
        $"""
        SELECT id, email, password, language, active FROM accounts JOIN tokens ON account = id
        WHERE digest = {Digest(token)} AND purpose = {purpose.Name} AND expires > {Now}
        """,
        Account.Read).FirstOrDefault();

    /// <summary>Uses a token up. Of two requests that bring it at once, only one gets the account.</summary>
    public Account? Redeem(string token, Purpose purpose) =>
        Holder(token, purpose) is { } account && database.Run($"DELETE FROM tokens WHERE digest = {Digest(token)}") > 0 ? account : null;

    /// <summary>The account of that address, provided that the call comes from one of its own sessions.</summary>
    public Account? Caller(Call call, string email) =>
        Holder(call.Session, Purpose.Session) is { } account && account.Email == Account.Normalise(email) ? account : null;
}
