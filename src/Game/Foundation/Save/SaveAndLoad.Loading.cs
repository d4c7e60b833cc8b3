namespace Coilwalker.Game.Foundation;

public sealed partial class SaveAndLoad
{
    /// <summary>The tutorial's coin, which counts as found from the start.</summary>
    private const int TutorialFind = 266;

    /// <summary>The coins that the player had when the scene opened.</summary>
    public int Score { get; private set; }

    /// <summary>Reads the save, or writes a new game if there is none, and brings an older save up to date.</summary>
    public void LoadProgress()
    {
        if (!Settings.Has(SaveKeys.Score))
            SetStartParameters();

        Score = Settings.GetInt(SaveKeys.Score);
        AddNewPlayerStartParameters();
        if (!Settings.Has(SaveKeys.OpenMapScene(0)))
            Settings.SetInt(SaveKeys.OpenMapScene(0), 1);
        InfoPanel?.Text = Score.ToText();
    }

    /// <summary>Starts the game over. Only the account, the date of its cloud save and having seen the title are kept.</summary>
    /// <param name="saveTimeInGame">Also has the account's copy on the server reset at the next sync.</param>
    public void DelProgress(bool saveTimeInGame)
    {
        string userAccount = Settings.GetText(SaveKeys.UserAccount);
        string prefsFromServerDate = Settings.GetText(SaveKeys.PrefsFromServerDate);
        int goPlay = Settings.GetInt(SaveKeys.GoPlay);

        // The terms were accepted by the player, not by the game that ends here.
        bool acceptedTerms = TermsOfUseScript.IsAccepted;

        using StoredSettings.Scope wholeOrNotAtAll = Settings.Transaction();

        // The time played so far belongs to the game that ends here.
        UserTimeInGameScript.userTimeInGameScript?.CountTimeSoFar();
        Settings.DeleteAll();

        // The bag in memory would otherwise show the old finds until the scene is left, and store them again.
        MainScript.instance?.backpackScript?.bagValueCurList.Clear();
        MapID.getInstance().ReloadPrefs();
        if (userAccount != "")
            Settings.SetText(SaveKeys.UserAccount, userAccount);
        if (prefsFromServerDate != "")
            Settings.SetText(SaveKeys.PrefsFromServerDate, prefsFromServerDate);
        if (goPlay != 0)
            Settings.SetInt(SaveKeys.GoPlay, goPlay);
        if (acceptedTerms)
            Settings.SetInt(TermsOfUseScript.AcceptedKey, 1);

        SetStartParameters();
        MainScript.instance?.PlayerInfoScript?.SetPlayerParam();
        if (saveTimeInGame)
            Settings.SetInt(SaveKeys.NeedResetAccountOnServer, 1);
        Settings.SetInt(SaveKeys.ResetGame, 1);
    }

    /// <summary>Writes a new game and goes back to the title.</summary>
    public void SetStartParameters()
    {
        Log.Info("SetStartParameters");
        NewGame.Write();
        MainScript.instance?.backpackScript?.UpdateBackpackItem(true);
        Owner.Get<TentsScript>()?.SetTentParametersInGame();
        QuestScript.instance?.SetQuestPosition();

        // Every find goes back into the ground with the new game's own flush, or not at all. Inside the transaction of a
        // start over the database is written by the next scene. A scene without buried finds leaves them be.
        if ((Owner.Get<CoinsPool>() ?? Scenes.Find<CoinsPool>(includeHidden: true)) is not null)
            FindsJournal.NoteAllBuried();
        Settings.Flush();

        InfoPanel?.Text = "0";
        FindsJournal.Write();
        SceneLoading.singleton?.RestartGame();
    }

    /// <summary>Carries older saves forward. It runs at every load, so each step is safe to repeat.</summary>
    public void AddNewPlayerStartParameters()
    {
        if (Settings.GetFloat(MapID.Key(SaveKeys.FuelTime)) == 0)
            NewGame.FillTank();
        if (!Settings.Has(SaveKeys.PlayerGUID))
            Settings.SetText(SaveKeys.PlayerGUID, Guid.NewGuid().ToString());

        // A player who found the last find before the balloon was given for it still gets it. The scene's controller
        // is usually not built yet when the save is read; the stored flag is what counts, and the world map reads it.
        if (Settings.Has(SaveKeys.FindCoin(MainScript.LastStoryFind)) && !Settings.Has(MainScript.BalloonKey))
        {
            if (MainScript.instance is { } main)
                main.GiveBalloon();
            else
                Settings.SetInt(MainScript.BalloonKey, 1);
        }

        Settings.SetInt(SaveKeys.FindCoin(TutorialFind), 1);
    }

    private void LoadProgressAfterBundlesReady()
    {
        if (!IsDestroyed)
            LoadProgress();
    }
}
