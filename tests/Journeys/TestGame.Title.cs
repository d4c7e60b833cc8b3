namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    /// <summary>Ticks the terms and accepts the consent window, as a new player must before anything else.</summary>
    public void GiveConsent()
    {
        ClickWhenShown("AgreeToTerms");
        Click("AcceptConsent");
    }

    /// <summary>From the title of a first start into the tutorial: consent, Play, and "teach me first".</summary>
    public void StartTheTutorial()
    {
        Wait(1);
        GiveConsent();
        ClickWhenShown("Play");
        ClickWhenShown("Close");
    }
}
