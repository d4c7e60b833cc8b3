using System.Globalization;

namespace Coilwalker.Game.Economy;

/// <summary>The time of the game server, which the workers' jobs and stamina count by when the panel asks for it.</summary>
public static class WebDateTime
{
    /// <summary>How every time of the workers is written and read, in the server's answer and in the save.</summary>
    public const string Format = "dd-MM-yy HH:mm:ss";

    public const string Address = "/GetTime.php";

    /// <summary>One request; the callback gets the server's time and true, or what went wrong and false.</summary>
    public static IEnumerable<Wait> SaveTimeIE(Action<string, bool> callback)
    {
        yield return Outside.Server.Get(Address).Then(reply =>
        {
            if (reply.Error is null && reply.Body.Length > 0 && TryRead(reply.Body, out _))
                callback(reply.Body.Trim(), true);
            else
                callback(reply.Error ?? (reply.Body.Length > 0 ? $"the server's time \"{reply.Body}\" cannot be read" : ""), false);
        });
    }

    /// <summary>False for an absent or damaged text; the years are read back in this century.</summary>
    public static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParseExact(text?.Trim(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);
}
