namespace Coilwalker.Game.Online;

// The buttons: links, letters, the rating, the reset, and the window's own closing.
public sealed partial class SetupGame
{
    /// <summary>Asks before a reset, which cannot be undone.</summary>
    public SceneObject? resetQuestion { get; set; }

    public void OpenSocialWeb(string url) => Outside.OpenLink(url);

    public void SendFeedback() => feedbackScript?.SendFeedback();

    public void SendRait() => feedbackScript?.SendRait();

    public void PlayButtonSound(int sound) => MainScript?.ButtonSound(sound);

    /// <summary>Brings the player's vehicles back to where they first stood, unless the player is driving one.</summary>
    public void ResetCarPositions()
    {
        if (MapScript.singleton is not { } map)
            return;

        if (CharacterManager.MainCharacter?.Controller is { IsDriving: true })
        {
            HintManager.instance?.ShowHint(VehicleWords.GetOutFirst, 3);
            return;
        }

        map.ForgetVehiclePlaces();
        HintManager.instance?.ShowHint(VehicleWords.ResetVehiclesDone, 3);
    }

    /// <summary>Starts a new game; a player with an account has it reset on the server too.</summary>
    public void ResetProgress()
    {
        resetQuestion?.Hide();
        SaveAndLoad?.DelProgress(saveTimeInGame: true);
    }

    /// <summary>Keeps what only closing decides, and hides the window.</summary>
    public void CloseWindow()
    {
        VolumeSave();
        Owner.Hide();
    }

    public void Open()
    {
        // The HUD's zoom may have moved since the window last showed it.
        if (IsOutdoors && MainScript?.GamePlayUI is { } hud)
            VolumeCameraSlider.SetSilently(hud.zoomSlider.Value);
        ShowCameraValue();
        Owner.Show();
    }
}
