/*
 * Carries ten yes-or-no choices between the saved settings, the window's toggles and the
 * properties that hold their current values. At scene start StartWindow calls ReadSwitches, which
 * goes from the save to the properties and then to the toggles. A flip goes the other way: a setup
 * method reads its toggle, passes the value through Store and keeps it in the property. The
 * frame-rate counter and the overall sound are applied on both paths, so a change to one path
 * needs the same change in the other.
 */
namespace Coilwalker.Game.Online;

// The switches. Each is stored as 1 or 0 under its own key the moment that it is flipped.
public sealed partial class SetupGame
{
    /// <summary>
    /// The toggles have to be assigned before SetupGameWindow runs, because ReadSwitches sets them
    /// without a null check.
    /// </summary>
    public Toggle vibro1 { get; set; } = null!;

    public Toggle vibro2 { get; set; } = null!;

    public Toggle showFPS { get; set; } = null!;

    public Toggle personCommentsToggle { get; set; } = null!;

    public Toggle showOldDigs { get; set; } = null!;

    public Toggle audioListenerToggle { get; set; } = null!;

    public Toggle showMonologueSubtitlesToggle { get; set; } = null!;

    public Toggle shovelAnimation { get; set; } = null!;

    public Toggle quadcopterSoundToggle { get; set; } = null!;

    public Toggle consernAcceptToggle { get; set; } = null!;

    /// <summary>The walking detector may shake the phone at a signal.</summary>
    public bool vibro1Active { get; private set; } = true;

    /// <summary>The dig view's detector may shake the phone at a signal.</summary>
    public bool vibro2Active { get; private set; } = true;

    public bool fpsActive { get; private set; }

    public bool personComments { get; private set; } = true;

    public bool oldDigsActive { get; private set; } = true;

    public bool audioListenerActive { get; private set; } = true;

    public bool showMonologueSubtitles { get; private set; } = true;

    public bool showShovelAnimation { get; private set; } = true;

    public bool quadcopterSound { get; private set; } = true;

    /// <summary>
    /// Starts false, and stays so unless exactly 1 is stored: consent is not assumed, unlike the
    /// switches that go through IsOnUnlessRefused.
    /// </summary>
    public bool consernAccept { get; private set; }

    /// <summary>
    /// VolumeSave also calls this as the window closes, so both keys are written then even if
    /// neither toggle was flipped.
    /// </summary>
    public void VibroSetup()
    {
        (vibro1Active, vibro2Active) = (vibro1.IsOn, vibro2.IsOn);
        Store(Vibro1Key, vibro1Active);
        Store(Vibro2Key, vibro2Active);
    }

    public void FPSSetup()
    {
        fpsActive = Store(FpsKey, showFPS.IsOn);
        FPScounter?.Shown = fpsActive;
    }

    public void PersonCommentsSetup() => personComments = Store(MonologsScript.CommentsKey, personCommentsToggle.IsOn);

    public void OldDigsSetup() => oldDigsActive = Store(OldDigs.ShownKey, showOldDigs.IsOn);

    public void AudioListenerSetup()
    {
        audioListenerActive = Store(AudioListenerKey, audioListenerToggle.IsOn);
        Sound.Volume = audioListenerActive ? 1 : 0;
    }

    public void ShowMonologueSubtitlesSetup() =>
        showMonologueSubtitles = Store(MonologueSubtitles.ShownKey, showMonologueSubtitlesToggle.IsOn);

    public void _ShovelAnimation() => showShovelAnimation = Store(RPEF_SHOVEL_ANIMATION, shovelAnimation.IsOn);

    public void _QuadcopterSound()
    {
        quadcopterSound = Store(PREF_QUADCOPTER_SOUND, quadcopterSoundToggle.IsOn);
        // ReadSwitches loads the value without raising this, so a listener has to read the
        // starting value for itself.
        OnQuadcopterSoundChange?.Invoke();
    }

    /// <summary>
    /// Withdrawing consent stores 0 and keeps the key, so TermsOfUseScript.IsAccepted, which asks
    /// only whether the key exists, still holds.
    /// </summary>
    public void _ConsernSetup() => consernAccept = Store(SaveKeys.ConsentAccept, consernAcceptToggle.IsOn);

    /// <summary>On unless it is stored as something other than 1.</summary>
    private static bool IsOnUnlessRefused(string key) => Settings.GetInt(key, 1) == 1;

    /// <summary>
    /// Hands back the value it stored, so a caller can set its property in the same statement and
    /// the two agree.
    /// </summary>
    private static bool Store(string key, bool isOn)
    {
        Settings.SetInt(key, isOn ? 1 : 0);
        Settings.Flush();
        return isOn;
    }

    private void ReadSwitches()
    {
        (vibro1Active, vibro2Active) = (IsOnUnlessRefused(Vibro1Key), IsOnUnlessRefused(Vibro2Key));
        fpsActive = Settings.GetInt(FpsKey) == 1;
        FPScounter?.Shown = fpsActive;
        personComments = IsOnUnlessRefused(MonologsScript.CommentsKey);
        // The fallback of 1 would give the same answer below; writing it makes the key exist. The
        // flush comes later in StartWindow, with SetVolumePinpointer.
        if (!Settings.Has(OldDigs.ShownKey))
            Settings.SetInt(OldDigs.ShownKey, 1);
        oldDigsActive = IsOnUnlessRefused(OldDigs.ShownKey);

        audioListenerActive = IsOnUnlessRefused(AudioListenerKey);
        Sound.Volume = audioListenerActive ? 1 : 0;
        showMonologueSubtitles = IsOnUnlessRefused(MonologueSubtitles.ShownKey);
        showShovelAnimation = IsOnUnlessRefused(RPEF_SHOVEL_ANIMATION);
        if (!Settings.Has(PREF_QUADCOPTER_SOUND))
            Settings.SetInt(PREF_QUADCOPTER_SOUND, 1);
        quadcopterSound = IsOnUnlessRefused(PREF_QUADCOPTER_SOUND);
        consernAccept = Settings.GetInt(SaveKeys.ConsentAccept) == 1;

        // Set silently, since loading is not a flip: if VibroSetup ran after the first toggle
        // alone, it would store the second one's unloaded position over the player's choice.
        vibro1.SetSilently(vibro1Active);
        vibro2.SetSilently(vibro2Active);
        showFPS.SetSilently(fpsActive);
        personCommentsToggle.SetSilently(personComments);
        showOldDigs.SetSilently(oldDigsActive);
        audioListenerToggle.SetSilently(audioListenerActive);
        showMonologueSubtitlesToggle.SetSilently(showMonologueSubtitles);
        shovelAnimation.SetSilently(showShovelAnimation);
        quadcopterSoundToggle.SetSilently(quadcopterSound);
        consernAcceptToggle.SetSilently(consernAccept);
    }
}
