namespace Coilwalker.Game.Economy;

/// <summary>A hired worker's row in the panel's list: his face, name, figures, and one of four buttons.</summary>
public sealed class HiringGridItem : Component
{
    public const int SendButton = 0;
    public const int RewardButton = 1;
    public const int TiredButton = 2;
    public const int BusyMarker = 3;

    public Picture? icon { get; set; }

    /// <summary>The worker's name.</summary>
    public Label? info { get; set; }

    /// <summary>Not filled: a hired worker is paid for.</summary>
    public Label? price { get; set; }

    public Label? backpack { get; set; }

    public Label? maxStamina { get; set; }

    /// <summary>The current stamina, a slash and the maximum.</summary>
    public Label? curStamina { get; set; }

    /// <summary>Send, reward, tired and busy, of which one shows.</summary>
    public SceneObject[] interactButtons { get; set; } = [];

    public Button? buttonInfo { get; set; }

    /// <summary>A developer's button, which takes stamina from the worker to try the tired worker's road.</summary>
    public Button? buttonSpend { get; set; }

    public void InitItem(Sprite? portrait, string name, int cost, int carries, int staminaMax)
    {
        icon?.Sprite = portrait;
        info?.Text = name;
        backpack?.Text = carries.ToText();
        maxStamina?.Text = staminaMax.ToText();
    }

    public void SetButtonStatus(int k)
    {
        for (int entry = 0; entry < interactButtons.Length; entry++)
            interactButtons[entry].Shown = entry == k;
    }

    public Button? getHireButton() => ButtonAt(SendButton);

    public Button? getRewardButton() => ButtonAt(RewardButton);

    public Button? getTiredButton() => ButtonAt(TiredButton);

    public void SetStamina(int value) => curStamina?.Text = value.ToText();

    /// <summary>The value over the maximum that the roster shows.</summary>
    public void SetStamina(int value, int staminaMax) => curStamina?.Text = $"{value.ToText()}/{staminaMax.ToText()}";

    public Label? curStaminaRef() => curStamina;

    private Button? ButtonAt(int k) => k < interactButtons.Length ? interactButtons[k].Get<Button>() : null;
}
