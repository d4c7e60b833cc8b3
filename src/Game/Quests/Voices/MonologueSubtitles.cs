/*
 * Shows the caption of a voice clip and hides it again. MonologsScript calls
 * ShowMonologueSubtitles once the clip has been started; Caption then fades the panel in, waits
 * for the source to stop, lingers and fades out.
 */
namespace Coilwalker.Game.Quests;

/// <summary>The caption of the line being spoken. There is one panel, which lives across scenes.</summary>
public sealed class MonologueSubtitles : Component
{
    /// <summary>The player's choice to see captions; absent means yes.</summary>
    public const string ShownKey = "ShowMonologueSubtitles";

    private const float FadeSeconds = 0.2f;
    private const float LingerSeconds = 1;

    public static MonologueSubtitles? singleton { get => field.OrNull(); private set; }

    public required Label textSubtitles { get; init; }

    public required FadeGroup canvasGroup { get; init; }

    public void ShowMonologueSubtitles(string clipName, SoundSource source)
    {
        if (Settings.GetInt(ShownKey, 1) != 1)
            return;

        // The former caption's routine must end first, or its fade-out would work against the new
        // fade-in. The panel keeps its alpha, and FadeTo goes on from there.
        StopRoutines();
        StartRoutine(Caption(XMLItems.xml.getSubtitlesData(clipName), source));
    }

    protected override void OnCreated()
    {
        canvasGroup.Alpha = 0;
        singleton = this.KeepFirst(singleton);
    }

    private IEnumerable<Wait> Caption(string text, SoundSource source)
    {
        LanguageScript.SetDecoratedText(textSubtitles, text.Length > 0 ? LanguageScript.TextDecor(text) : "");
        canvasGroup.BlocksPointer = true;
        yield return Wait.For(FadeTo(1));
        // A source destroyed in mid-line ends the wait too.
        yield return Wait.Until(() => !source.Exists() || !source.IsPlaying);
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.For(FadeTo(0));
        canvasGroup.BlocksPointer = false;
    }

    private IEnumerable<Wait> FadeTo(float alpha)
    {
        while (canvasGroup.Alpha != alpha)
        {
            // A frame of 0.02 seconds moves alpha by 0.1, so a full fade takes ten such frames.
            canvasGroup.Alpha = Maths.Approach(canvasGroup.Alpha, alpha, Clock.RealDelta / FadeSeconds);
            yield return Wait.NextFrame;
        }
    }
}
