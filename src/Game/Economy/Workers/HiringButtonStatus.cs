/*
 * Turns the three static events of HiredWorkManager, which raises one of them at each check of the
 * workers' flags, into an icon index and a bubble. The button decides nothing itself and keeps its
 * last state until the next event.
 */
namespace Coilwalker.Game.Economy;

/// <summary>The camp's worker button: its icon says whether workers are out or finds wait, and its bubble how many.</summary>
public sealed class HiringButtonStatus : Component
{
    public const int Nothing = 0;
    public const int Out = 1;
    public const int FindsWaiting = 2;

    /// <summary>Nothing going on, workers out, finds waiting.</summary>
    public Sprite?[] btnIcons { get; set; } = [];

    public Sprite?[] btnPressedIcons { get; set; } = [];

    public SceneObject? bubble { get; set; }

    public Label? bubbleText { get; set; }

    /// <summary>The picture of the button's icon.</summary>
    public Picture? icon { get; set; }

    public Button? btn { get; private set; }

    public int shownIcon { get; private set; }

    public void workersSent()
    {
        setButtonIcon(Out);
        bubble?.Hide();
    }

    public void rewardReady()
    {
        setButtonIcon(FindsWaiting);
        // Counted afresh from the saved flags, as the event carries no number: with two workers'
        // finds waiting and a third still out, the reward event wins and the bubble reads 2.
        int waiting = Enumerable.Range(0, WorkerKeys.Slots).Count(WorkerKeys.HasReward);
        bubble?.Shown = waiting > 0;
        bubbleText?.Text = waiting.ToText();
    }

    public void rewardTake()
    {
        setButtonIcon(Nothing);
        bubble?.Hide();
    }

    protected override void OnCreated()
    {
        btn = Owner.Get<Button>();
        // The events are static and outlive this component, so each handler is paired with its
        // removal.
        Listen(() => HiredWorkManager.onWorkerSent += workersSent, () => HiredWorkManager.onWorkerSent -= workersSent);
        Listen(() => HiredWorkManager.onRewardReady += rewardReady, () => HiredWorkManager.onRewardReady -= rewardReady);
        Listen(() => HiredWorkManager.onRewardTake += rewardTake, () => HiredWorkManager.onRewardTake -= rewardTake);
    }

    private void setButtonIcon(int k)
    {
        shownIcon = k;
        // With too short a list the old picture stays, though shownIcon has already changed.
        if (k < btnIcons.Length)
            icon?.Sprite = btnIcons[k];
    }
}
