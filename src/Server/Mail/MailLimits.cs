using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Coilwalker.Server;

/// <summary>
/// How often mail may be asked for, so that the server cannot be used to flood a mailbox or to send mail for strangers.
/// The limits by address sit in front of the requests; the one by account is taken when a mail is really due.
/// </summary>
internal sealed class MailLimits : IDisposable
{
    public const string RegistrationsFromAddress = "registrations";
    public const string ResetsFromAddress = "resets";

    private const int RegistrationsAnHour = 5;
    private const int ResetsFromAddressAnHour = 5;
    private const int ResetMailsToAccountAnHour = 3;

    private readonly PartitionedRateLimiter<string> _resetMails = PartitionedRateLimiter.Create<string, string>(
        email => RateLimitPartition.GetFixedWindowLimiter(email, _ => AnHour(ResetMailsToAccountAnHour)));

    /// <summary>
    /// Sets up the limits by address. A refusal is an ordinary answer with its own word: the game shows a message
    /// only for the words it knows, and keeps an error of HTTP to its log.
    /// </summary>
    public static void AddTo(RateLimiterOptions limits)
    {
        limits.RejectionStatusCode = StatusCodes.Status200OK;
        limits.OnRejected = (refusal, _) =>
        {
            refusal.HttpContext.Response.ContentType = "text/plain; charset=utf-8";
            refusal.HttpContext.Response.Headers.CacheControl = "no-store";
            return new ValueTask(refusal.HttpContext.Response.WriteAsync(Replies.TooManyAttempts));
        };
        limits.AddPolicy(RegistrationsFromAddress, http => ByAddress(http, RegistrationsAnHour));
        limits.AddPolicy(ResetsFromAddress, http => ByAddress(http, ResetsFromAddressAnHour));
    }

    /// <summary>False when the account has been sent enough links for now, whoever asks for more.</summary>
    public bool TryTakeResetMail(Account account)
    {
        using RateLimitLease lease = _resetMails.AttemptAcquire(account.Email);
        return lease.IsAcquired;
    }

    public void Dispose() => _resetMails.Dispose();

    private static RateLimitPartition<string> ByAddress(HttpContext http, int anHour) =>
        RateLimitPartition.GetFixedWindowLimiter(Call.AddressOf(http), _ => AnHour(anHour));

    private static FixedWindowRateLimiterOptions AnHour(int permits) =>
        new() { PermitLimit = permits, Window = TimeSpan.FromHours(1), QueueLimit = 0 };
}
