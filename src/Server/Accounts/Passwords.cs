/*
 * Derives a salted hash for a new password, and checks a login by deriving again with the salt and
 * iterations read from the stored text.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Coilwalker.Server;

/// <summary>Passwords are kept as "iterations$salt$hash" of PBKDF2-SHA256, so the cost can be raised later.</summary>
internal static class Passwords
{
    /// <summary>
    /// Counts for new hashes alone, so raising it leaves every stored password valid.
    /// </summary>
    private const int Iterations = 600_000;

    public static bool IsAcceptable(string password) => password.Length is >= 8 and <= 200;

    public static string Hash(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return $"{Iterations}${Convert.ToHexString(salt)}${Convert.ToHexString(Derive(password, salt, Iterations))}";
    }

    /// <summary>
    /// A text without exactly three parts gives false; a part that is not hex or a number throws
    /// FormatException.
    /// </summary>
    public static bool Matches(string password, string stored) =>
        stored.Split('$') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32);
}
