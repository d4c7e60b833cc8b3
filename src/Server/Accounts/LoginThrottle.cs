namespace Coilwalker.Server;

/// <summary>
/// Holds off whoever keeps giving wrong passwords, with a wait that doubles at each further failure. Failures are counted
/// for the caller's address at one account, for the address at any account, and for the account from everywhere. The
/// first is tight and the others loose, so that a stranger who guesses slows down himself, and not the owner who logs in
/// from an address of their own.
/// </summary>
internal sealed class LoginThrottle(Database database, TimeProvider clock)
{
    /// <summary>At one account from one address; a player who mistypes gets in long before this.</summary>
    private const int FreeAtAccountFromAddress = 5;

    /// <summary>From one address at any accounts, for a day; a family behind one router has room.</summary>
    private const int FreeFromAddress = 20;

    /// <summary>At one account within an hour, from everywhere: only many addresses together reach it.</summary>
    private const int FreeAtAccount = 30;

    private const long FirstWaitSeconds = 60;
    private const long LongestWaitSeconds = 60 * 60;
    private const long HourSeconds = 60 * 60;
    private const long DaySeconds = 24 * HourSeconds;

    /// <summary>Doubling more often than this already passes the longest wait.</summary>
    private const int MostDoublings = 6;

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Counts the attempt as failed before the password is looked at, so that guesses made side by side gain nothing,
    /// or answers false, counting nothing, while the caller has to wait. An unknown account (null) counts for the address.
    /// </summary>
    public bool TryBegin(Account? account, string address)
    {
        long now = Now;
        long? id = account?.Id;
        database.Run($"DELETE FROM failed_logins WHERE at <= {now - DaySeconds}");
        return database.Run($"""
            INSERT INTO failed_logins (account, address, at)
            SELECT {id}, {address}, {now}
            WHERE NOT EXISTS (
                SELECT 1 FROM (
                    SELECT COUNT(*) AS failures, MAX(at) AS latest, {FreeAtAccountFromAddress} AS free
                    FROM failed_logins WHERE account = {id} AND address = {address}
                    UNION ALL
                    SELECT COUNT(*), MAX(at), {FreeFromAddress} FROM failed_logins WHERE address = {address}
                    UNION ALL
                    SELECT COUNT(*), MAX(at), {FreeAtAccount} FROM failed_logins WHERE account = {id} AND at > {now - HourSeconds})
                WHERE failures >= free
                    AND {now} < latest + MIN({FirstWaitSeconds} << MIN(failures - free, {MostDoublings}), {LongestWaitSeconds}))
            """) > 0;
    }

    /// <summary>The right password takes back what this address has counted at the account, the attempt itself included.</summary>
    public void Forgive(Account account, string address) =>
        database.Run($"DELETE FROM failed_logins WHERE account = {account.Id} AND address = {address}");

    /// <summary>A new password, set through the mailed link, makes the guesses at the old one pointless.</summary>
    public void ForgetAt(Account account) => database.Run($"DELETE FROM failed_logins WHERE account = {account.Id}");
}
