/*
 * Connects a button, a slider or the object's own enabling and disabling to
 * SoundsManager.PlayAudioEvent. The event type decides which hook calls Play, and the play type
 * decides which id of the list Play sends on. The clips themselves belong to SoundsManager, which
 * looks them up by id.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Plays an event sound when its object's button or slider is used, or when the object comes or goes.</summary>
public sealed class SoundEvent : Component
{
    /// <summary>
    /// Counts the plays made in ORDER and is not reset when the object is disabled, so the turn
    /// carries on from there.
    /// </summary>
    private int curIndx;

    public enum SoundEventType
    {
        BUTTON,
        SLIDER,
        ENABLED,
        DISABLED,
    }

    public enum SoundPlayType
    {
        /// <summary>Always the first sound.</summary>
        DEFAULT,
        RANDOM,

        /// <summary>Each in its turn.</summary>
        ORDER,

        /// <summary>The one at the slider's value.</summary>
        INDX,
    }

    public SoundEventType soundEventType { get; set; }

    public SoundPlayType soundPlayType { get; set; }

    public List<int> soundEventNumber { get; set; } = [];

    protected override void OnStart()
    {
        // The subscription is made once, from the type held at this moment, while enabling and
        // disabling read the type each time.
        if (soundEventType == SoundEventType.BUTTON)
            Owner.Get<Button>()?.Clicked += () => Play();
        else if (soundEventType == SoundEventType.SLIDER)
            Owner.Get<Slider>()?.Changed += Play;
    }

    protected override void OnEnabled()
    {
        if (soundEventType == SoundEventType.ENABLED)
            Play();
    }

    protected override void OnDisabled()
    {
        if (soundEventType == SoundEventType.DISABLED)
            Play();
    }

    /// <summary>
    /// Only the slider passes a position; the other hooks leave it at 0, so INDX gives them the
    /// first sound.
    /// </summary>
    private void Play(float position = 0)
    {
        int count = soundEventNumber.Count;
        if (count == 0)
        {
            Log.Info($"<color=red> Missed sound clips on: <color>{Owner.Name}");
            return;
        }

        // With three sounds, ORDER gives 0, 1, 2, 0. INDX drops the fraction and clamps, so a
        // slider at 1.7 gives 1 and one at 5 gives 2.
        SoundsManager.PlayAudioEvent(soundEventNumber[soundPlayType switch
        {
            SoundPlayType.RANDOM => Chance.Index(count),
            SoundPlayType.ORDER => curIndx++ % count,
            SoundPlayType.INDX => Math.Clamp((int)position, 0, count - 1),
            _ => 0,
        }]);
    }
}
