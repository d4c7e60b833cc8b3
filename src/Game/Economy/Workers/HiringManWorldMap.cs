/*
 * Ties one worker's trigger zone to the hire dialog and to his spoken greeting. OnStart hides a
 * worker already hired, else fetches his sound source and the greeting picked by indx, so indx
 * must be set before then. The player's coming and going show and hide the dialog button, until
 * the matching hire event sets bought and ends both.
 */
namespace Coilwalker.Game.Economy;

/// <summary>A worker who waits in the valley: he greets the player who comes near and offers the hire dialog.</summary>
public sealed class HiringManWorldMap : Component
{
    /// <summary>The greeting of each worker, by index.</summary>
    public static IReadOnlyList<int> Lines { get; } =
        [VoiceLines.Dorvik, VoiceLines.Grisbel, VoiceLines.Wenlo, VoiceLines.Tarsolm, VoiceLines.Velmoran];

    public bool playerInside { get; private set; }

    public bool bought { get; private set; }

    public int indx { get; set; }

    public int curPersonNumber { get; private set; }

    public SoundSource? audioSource { get; private set; }

    public float monologDelay { get; set; } = 12;

    /// <summary>
    /// Starts at minus the default delay, so a first entry at time 3 gives 3 + 12 = 15, above 12,
    /// and the greeting plays.
    /// </summary>
    public float lastMonologPlayedTime { get; private set; } = -12;

    public void SetMonologId() => curPersonNumber = indx >= 0 && indx < Lines.Count ? Lines[indx] : 0;

    public void onHireEventTriggered(int index)
    {
        if (index != indx)
            return;

        bought = true;
        // With bought set, OnTriggerLeft returns early, so the button has to be hidden here.
        HiredWorkManagerWorldMap.instance?.HideDialogButton();
    }

    protected override void OnCreated()
    {
        Listen(
            () => HiredWorkManagerWorldMap.onPersonHired += onHireEventTriggered,
            () => HiredWorkManagerWorldMap.onPersonHired -= onHireEventTriggered);
    }

    protected override void OnStart()
    {
        if (WorkerKeys.IsHired(indx))
        {
            Owner.Hide();
            return;
        }

        audioSource = Owner.GetBelow<SoundSource>(includeHidden: true);
        SetMonologId();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Player) || bought)
            return;

        playerInside = true;
        HiredWorkManagerWorldMap.instance?.ShowDialogButton(indx);
        // Only the greeting is held back, not the button; an entry exactly monologDelay after the
        // last greeting stays silent.
        if (audioSource is null || Clock.Time - lastMonologPlayedTime <= monologDelay)
            return;

        lastMonologPlayedTime = (float)Clock.Time;
        MonologsScript.instance?.MonologsPlay(curPersonNumber, audioSource, findType: 999999);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!other.HasTag(Tags.Player) || bought)
            return;

        playerInside = false;
        HiredWorkManagerWorldMap.instance?.HideDialogButton();
    }
}
