namespace Coilwalker.Game.Foundation;

/// <summary>Asks a new player for their age and their consent. Once it has been answered, the window stays away.</summary>
public sealed class ConsentScript : Component
{
    public DownloadBundlesScript? downloadBundlesScript { get; set; }

    public required SceneObject consentWindow { get; init; }

    public required Label ageTextValue { get; init; }

    public required Slider ageSlider { get; init; }

    /// <summary>
    /// The first accepts the terms, without which there is no going on; the second is the consent that may be refused.
    /// </summary>
    public required Toggle[] togglesConsent { get; init; }

    public required Button acceptButton { get; init; }

    public void _SetAgeFromSlider()
    {
        ShowAge();
        Settings.SetInt(SaveKeys.UserAge, (int)ageSlider.Value);
    }

    public void _AcceptCheck() => acceptButton.Interactable = togglesConsent[0].IsOn;

    public void _Accept()
    {
        bool consents = togglesConsent[1].IsOn;
        _SetAgeFromSlider();
        Settings.SetInt(SaveKeys.ConsentAccept, consents ? 1 : 0);
        Settings.Flush();
        AnaliticsData.progress.sendAnalitics("ConsentAccept", new()
        {
            ["age"] = ageTextValue.Text,
            ["consentAccept"] = consents,
        });
        consentWindow.Hide();
    }

    protected override void OnCreated()
    {
        downloadBundlesScript?.Enabled = true;
        consentWindow.Shown = !Settings.Has(SaveKeys.ConsentAccept) && Settings.GetInt(SaveKeys.GoPlay) != 1;
    }

    protected override void OnStart()
    {
        _AcceptCheck();
        ShowAge();
    }

    private void ShowAge() => ageTextValue.Text = ageSlider.Value.ToText();
}
