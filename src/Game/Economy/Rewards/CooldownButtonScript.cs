namespace Coilwalker.Game.Economy;

/// <summary>
/// Puts a cooldown on one reward button: a click starts it, and until its deadline the button shows what is left
/// and cannot be pressed, also across restarts.
/// </summary>
public sealed class CooldownButtonScript : Component
{
    public const string VideoIconName = "img_icon_ads";

    public enum CooldownName
    {
        CooldownTent,
        CooldownBattery,
        CooldownFuel,
        CooldownAdsForCoins,
        CooldownHelp,
    }

    private bool _isWorking;

    /// <summary>Days, hours, minutes and seconds.</summary>
    public string cooldown { get; init; } = "00:01:00:00";

    /// <summary>The button's own caption, shown again once the cooldown is over.</summary>
    public int translateID { get; init; }

    public (int Days, int Hours, int Minutes, int Seconds) cooldownArray { get; private set; }

    /// <summary>The text that shows the time left.</summary>
    public Label? cooldownCoinsValue { get; private set; }

    public Button? curButton { get; private set; }

    public LanguageScript? languageScript { get; private set; }

    /// <summary>Holds a wait text of its own, shown only while the cooldown runs.</summary>
    public SceneObject? customTextWait { get; init; }

    public CooldownName cooldownName { get; init; }

    private string Key => cooldownName.ToString();

    public void ButtonClick() => StartCooldown(Key, cooldownArray);

    public void SetCooldown(bool isOn)
    {
        if (isOn)
            StartCooldown(Key, cooldownArray);
        else
            StopCooldown(Key);
    }

    public void StartCooldown(string name, (int Days, int Hours, int Minutes, int Seconds) duration) => Cooldowns.Start(name, duration);

    public void StopCooldown(string name)
    {
        Cooldowns.Stop(name);
        curButton?.Interactable = true;
        customTextWait?.Hide();
        if (languageScript is not null)
            cooldownCoinsValue?.Text = languageScript.GetTranslation(translateID);
    }

    public void UpdateCooldown(string name)
    {
        if (Cooldowns.Remaining(name) is not { } left)
            return;

        if (left <= TimeSpan.Zero)
        {
            StopCooldown(name);
            return;
        }

        cooldownCoinsValue?.Text = Cooldowns.HoursText(left);
        curButton?.Interactable = false;
        customTextWait?.Show();
    }

    protected override void OnStart()
    {
        curButton = Owner.Get<Button>();
        cooldownCoinsValue = (customTextWait ?? Owner).GetAllBelow<Label>(includeHidden: true).FirstOrDefault();
        if (cooldownCoinsValue is null || curButton is null)
        {
            Log.Error("Cooldown Text Wait is EMPTY!");
            return;
        }

        cooldownCoinsValue.Alignment = Anchor.MiddleCentre;
        curButton.Clicked += ButtonClick;
        cooldownArray = Cooldowns.Parse(cooldown);
        languageScript = Scenes.Find(MainScript.ObjectName)?.Get<LanguageScript>();
        Owner.Find(VideoIconName)?.Hide();
        _isWorking = true;
        UpdateCooldown(Key);
    }

    protected override void OnFrame()
    {
        if (_isWorking)
            UpdateCooldown(Key);
    }

    protected override void OnDestroyed() => curButton?.Clicked -= ButtonClick;
}
