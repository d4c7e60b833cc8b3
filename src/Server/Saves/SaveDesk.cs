/*
 * Turns each save request into a reply text: the token store first resolves the calling account,
 * then the save store reads or writes its rows. The key "prefs" means the whole save, and a
 * coinsMap key means one map's dug list. Order matters for uploads, as a dug list is accepted only
 * from the session that wrote the stored save.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Coilwalker.Server;

/// <summary>Answers the cloud-save requests. Between two saves of an account, the one played for longer wins.</summary>
internal sealed partial class SaveDesk(SaveStore saves, TokenStore tokens)
{
    private const string SaveKey = "prefs";
    private const string SecondsPlayed = "user_time_in_game";

    [GeneratedRegex(@"\AcoinsMap[0-9]{0,2}\z")]
    private static partial Regex DugListKey { get; }

    /// <summary>
    /// Accepts "3,14,15" but not "", "3," or "3, 14". Without backtracking, matching time stays
    /// linear in the length of the uploaded text.
    /// </summary>
    [GeneratedRegex(@"\A[0-9]+(,[0-9]+)*\z", RegexOptions.NonBacktracking)]
    private static partial Regex DugList { get; }

    /// <summary>
    /// A filled email_last_update both names the caller and selects the comparison; otherwise email
    /// names the caller of a download.
    /// </summary>
    public string DecideOrDownload(Call call)
    {
        string asking = call["email_last_update"];
        if (tokens.Caller(call, asking.Length > 0 ? asking : call["email"]) is not { } account)
            return Replies.UnknownUser;

        return asking.Length > 0 ? Decide(call, account) : Download(call, account);
    }

    public string Upload(Call call)
    {
        if (tokens.Caller(call, call["email"]) is not { } account)
            return Replies.UnknownUser;

        string key = call["key_prefs"];
        string value = call["value_prefs"];
        if (key == SaveKey)
            return saves.TryReplace(account, call.Session, ReadSave(call, value)) ? Replies.Ok : Replies.InvalidBase;
        if (!DugListKey.IsMatch(key) || !DugList.IsMatch(value))
            throw Call.Malformed("value_prefs");

        return saves.TryReplaceDugList(account, call.Session, key, value, call.Number("coins_find")) ? Replies.Ok : Replies.InvalidBase;
    }

    private static Save ReadSave(Call call, string text)
    {
        // Both go back to the game as they came, so they must be in the form that it will be able to read.
        if (!DateTime.TryParseExact(call["date"], "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            throw Call.Malformed("date");
        // The closing '!' matters because Download appends one more entry straight after this
        // text.
        if (!text.StartsWith("Score:", StringComparison.Ordinal) || !text.EndsWith('!'))
            throw Call.Malformed("value_prefs");

        // The rating sorts by percent first, so a level of 130 is stored as 100 and -5 as 0.
        return new Save(text, call["date"], call.Number(SecondsPlayed), call.Number("money"), Math.Clamp(call.Number("lvl"), 0, 100));
    }

    private string Decide(Call call, Account account)
    {
        long secondsPlayed = call.Number(SecondsPlayed);
        if (call["needResetAccount"] == "need")
            saves.Reset(account, call.Session);

        // With 500 seconds stored, a device at 400 must download and one at 600 may upload, unless
        // its session missed a reset. At exactly 500 the date texts decide: equal means nothing to
        // do, different means the server's copy wins.
        return saves.Find(account) switch
        {
            null => Replies.UpdateFromDevice,
            var save when secondsPlayed < save.SecondsPlayed || saves.HasMissedReset(call.Session) => Replies.UpdateFromServer,
            var save when secondsPlayed > save.SecondsPlayed => Replies.UpdateFromDevice,
            var save => save.Date == call["date_last_update"] ? Replies.UpdateNotNeeded : Replies.UpdateFromServer,
        };
    }

    private string Download(Call call, Account account)
    {
        string key = call["key_prefs"];
        if (key != SaveKey)
            return DugListKey.IsMatch(key) ? saves.FindDugList(account, key) ?? Replies.Empty : throw Call.Malformed("key_prefs");

        // Fetching the whole save clears the missed-reset mark, so this session's longer play can
        // win again in Decide.
        saves.MarkCaughtUp(call.Session);
        return saves.Find(account) is { } save ? $"{save.Text}PrefsFromServerDate:{save.Date}:string!" : Replies.Empty;
    }
}
