using System.Net.Mail;
using Microsoft.Data.Sqlite;

namespace Coilwalker.Server;

internal sealed record Account(long Id, string Email, string PasswordHash, string Language, bool IsActive)
{
    /// <summary>Reads the columns id, email, password, language and active.</summary>
    public static Account Read(SqliteDataReader row) =>
        new(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetBoolean(4));

    /// <summary>The form in which an address is stored, or null when the text is not a plain address.</summary>
    public static string? Normalise(string email) =>
        email.Length <= 254 && MailAddress.TryCreate(email, out MailAddress? address) && address.Address == email && address.Host.Contains('.')
            ? email.ToLowerInvariant()
            : null;
}

/// <summary>The table of accounts.</summary>
internal sealed class AccountStore(Database database, TimeProvider clock)
{
    public Account? Find(string email) =>
        database.Read($"SELECT id, email, password, language, active FROM accounts WHERE email = {email}", Account.Read)
            .FirstOrDefault();

    /// <summary>Null when the address is taken. One whose activation link ran out unused is free again.</summary>
    public Account? Create(string email, string password, string language, bool isActive)
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        database.Run($"""
            DELETE FROM accounts WHERE email = {email} AND NOT active
                AND NOT EXISTS (SELECT 1 FROM tokens WHERE account = accounts.id AND expires > {now})
            """);
        int added = database.Run($"""
            INSERT OR IGNORE INTO accounts (email, password, language, active)
            VALUES ({email}, {Passwords.Hash(password)}, {language}, {isActive})
            """);
        return added > 0 ? Find(email) : null;
    }

    public void Delete(Account account) => database.Run($"DELETE FROM accounts WHERE id = {account.Id}");

    public void Activate(Account account) => database.Run($"UPDATE accounts SET active = 1 WHERE id = {account.Id}");

    /// <summary>Also logs every device out, as whoever knew the old password may be on one of them.</summary>
    public void SetPassword(Account account, string password) => database.Run($"""
        UPDATE accounts SET password = {Passwords.Hash(password)} WHERE id = {account.Id};
        DELETE FROM tokens WHERE account = {account.Id};
        """);
}
