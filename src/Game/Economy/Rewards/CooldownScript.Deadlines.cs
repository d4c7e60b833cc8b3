/*
 * OnFrame polls UpdateCooldown for both names; it does nothing without a deadline, writes the time
 * left while one runs, and stops one that has passed. A finished refill then hides its texts and
 * reloads the ladder, while a finished pause only uncovers the windows.
 */
namespace Coilwalker.Game.Economy;

// The ladder's two deadlines: the refill of the whole ladder, and the pause between two of its videos.
public sealed partial class CooldownScript
{
    public void StopCooldown(string name)
    {
        Cooldowns.Stop(name);
        // The stored count must be gone before SetStartAdsAvailable reads it: with nothing stored
        // the ladder restarts at Windows, whereas a leftover 0 would keep it empty.
        if (name == nameof(CooldownName.CooldownCoins))
            Settings.Delete(AvailableKey);
    }

    public void UpdateCooldown(string name)
    {
        if (Cooldowns.Remaining(name) is not { } left)
            return;

        bool isRefill = name == nameof(CooldownName.CooldownCoins);
        if (left <= TimeSpan.Zero)
        {
            StopCooldown(name);
            if (isRefill)
            {
                foreach (Label text in cooldownCoinsValue)
                    text.Owner.Hide();
                SetStartAdsAvailable();
            }
            else
            {
                ShowPause(false);
            }

            return;
        }

        string shown = Cooldowns.HoursText(left);
        if (isRefill)
        {
            foreach (Label text in cooldownCoinsValue)
                text.Text = shown;
            return;
        }

        foreach (Label text in cooldownCoinsValueOnButtons)
            text.Text = shown;
        ShowPause(true);
    }

    private void ShowPause(bool isShown)
    {
        foreach (Label text in cooldownCoinsValueOnButtons)
            text.Owner.Shown = isShown;
        foreach (SceneObject background in cooldownCoinsValueOnButtonsBg)
            background.Shown = isShown;
    }
}
