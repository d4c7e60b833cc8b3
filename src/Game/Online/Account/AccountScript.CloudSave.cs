namespace Coilwalker.Game.Online;

// The busy flag is held from the check to the end of whichever download or upload it leads to.
public sealed partial class AccountScript
{
    private const string SaveKey = "prefs";

    private CloudSaveWriter _prefsFromDevice = new();

    private static (string, string) TimeInGame => ("user_time_in_game", Settings.GetInt(SaveKeys.UserTimeInGame).ToText());

    public static string GetPrefsFromCache() => Settings.GetText(PrefsFromServerKey, "no");

    public static void CloneServerPrefs(string text, string date)
    {
        Settings.SetText(PrefsFromServerKey, text);
        Settings.SetText(SaveKeys.PrefsFromServerDate, date);
    }

    /// <summary>The button that saves to the cloud now.</summary>
    public void GetPrefsFromDevice() => GetPrefsFromDeviceCheck();

    /// <summary>Brings this device and the server into step, in whichever direction the server decides.</summary>
    public void GetPrefsFromDeviceCheck()
    {
        if (!Outside.Device.IsOnline)
            ShowMessageFromServerLoadPrefs(AccountWords.Offline);
        else if (IsLoggedIn && !processConnectionInWork)
            StartRoutine(Synchronise());
    }

    private static int WordForRefusal(string? reply) => reply switch
    {
        "invalid_email" or "user_not_exist" => AccountWords.UnknownAccount,
        "user_not_activated" => AccountWords.NotActivated,
        _ => AccountWords.NoAnswer,
    };

    private IEnumerable<Wait> Synchronise()
    {
        SetProcesConnect(true);

        // The server weighs saves by their time played, so the time of this sitting has to count already.
        UserTimeInGameScript.userTimeInGameScript?.CountTimeSoFar();
        bool hasSynchronised = Settings.GetText(SaveKeys.PrefsFromServerDate).Length > 0;
        yield return Wait.For(hasSynchronised ? GetLastDateUpdate() : DownloadSave());
        SetProcesConnect(false);
    }

    private IEnumerable<Wait> GetLastDateUpdate()
    {
        string? reply = null;
        (string, string)[] reset = Settings.Has(SaveKeys.NeedResetAccountOnServer) ? [("needResetAccount", "need")] : [];
        (string, string) date = ("date_last_update", Settings.GetText(SaveKeys.PrefsFromServerDate));
        yield return Get(urlLoadPrefs, body => reply = body, [("email_last_update", Email), date, TimeInGame, Version, .. reset]);

        if (reply == "update_from_device")
            Settings.Delete(SaveKeys.NeedResetAccountOnServer);

        if (reply == "update_from_server")
            yield return Wait.For(DownloadSave());
        else if (reply is "update_from_device" or "update_not_need")
            yield return Wait.For(GetPrefsFromDeviceIE());
        else
            ShowMessageFromServerLoadPrefs(reply == "invalid_base" ? AccountWords.ServerFault : AccountWords.NoAnswer);
    }

    private static Wait GetPrerfsFromServer(string keyPrefs, Action<string?> handle) =>
        Get(urlLoadPrefs, handle, ("email", Email), TimeInGame, Version, ("key_prefs", keyPrefs));

    private IEnumerable<Wait> DownloadSave()
    {
        string? reply = null;
        yield return GetPrerfsFromServer(SaveKey, body => reply = body);

        if (reply is not null && (reply.Contains(SaveKeys.Score) || reply.Contains(',')))
            yield return Wait.For(UpdatePrefsOnDeviceFromServer(reply));
        else if (reply == "empty")
            yield return Wait.For(GetPrefsFromDeviceIE());
        else
            ShowMessageFromServerLoadPrefs(WordForRefusal(reply));
    }

    private IEnumerable<Wait> UpdatePrefsOnDeviceFromServer(string text)
    {
        yield return Wait.NextFrame;
        if (CloudSave.Parse(text) is not { } save)
        {
            ShowMessageFromServerLoadPrefs(AccountWords.DamagedCloudSave);
            yield break;
        }

        using (Settings.Transaction())
        {
            UserTimeInGameScript.userTimeInGameScript?.CountTimeSoFar();
            save.Store();
            if (save.Date is { } date)
                CloneServerPrefs(text, date);

            // A reset of the game that has just been replaced must not reach the server afterwards.
            Settings.Delete(SaveKeys.NeedResetAccountOnServer);
            AwaitsDugLists = true;

            // The finds that an early save carries go into the database with the save, or not at all.
            if (save.OlderDugList is { } list)
                AddCoinsFromServerOld(list);
        }

        FindsJournal.Write();

        // The bag of the scene that is left reads the restored finds, so that it cannot store the old ones as it goes.
        MainScript.instance?.backpackScript?.SetBagValue();
        Scenes.Load(Scenes[SceneIndex.Camp]);
    }

    private IEnumerable<Wait> GetPrefsFromDeviceIE()
    {
        yield return Wait.EndOfFrame;
        _prefsFromDevice = new CloudSaveWriter();
        yield return Wait.For(_prefsFromDevice.Write());

        string text = _prefsFromDevice.Text;
        if (!Outside.Device.IsOnline && text != GetPrefsFromCache())
            ShowMessageFromServerLoadPrefs(AccountWords.NotYetUploaded);

        string? acceptedOn = null;
        yield return LoadPrefsOnServer(SaveKey, text, date => acceptedOn = date);
        if (acceptedOn is null)
            yield break;

        CloneServerPrefs(text, acceptedOn);
        Settings.Flush();
        yield return Wait.For(GetCoinsFromDevice());
    }

    /// <param name="accepted">Is given the date under which the server has stored the value.</param>
    private Wait LoadPrefsOnServer(string keyPrefs, string valuePrefs, Action<string>? accepted = null)
    {
        string date = Now;
        return Post(
            urlLoadPrefs,
            OnReply,
            ("email", Email),
            ("key_prefs", keyPrefs),
            ("value_prefs", valuePrefs),
            ("date", date),
            ("lvl", _prefsFromDevice.lvlToServer.ToText()),
            ("coins_find", coinsFindToServer.ToText()),
            ("money", _prefsFromDevice.moneyToServer.ToText()),
            ("user_time_in_game", _prefsFromDevice.SecondsPlayed.ToText()));

        void OnReply(string reply)
        {
            int word = reply switch
            {
                "ok" => AccountWords.Uploaded,
                "invalid_base" => AccountWords.CouldNotUpload,
                _ => WordForRefusal(reply),
            };
            ShowMessageFromServerLoadPrefs(word, reply == "ok");
            if (reply == "ok")
                accepted?.Invoke(date);
        }
    }
}
