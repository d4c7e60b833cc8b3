using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Interface;

/// <summary>
/// Makes a control click: through the central controller, whose next sound then takes the click's place, or on the title
/// through a speaker of its own. It cannot come from the control, because many a button hides itself.
/// </summary>
public sealed class ClickSound : Component, IClickable
{
    private const string SpeakerName = "InterfaceSpeaker";

    /// <summary>
    /// The title's speaker for clicks, made with the title and kept for the whole run, so that a click is not cut off
    /// by the change of scene that it starts. Only the first of the run is kept, however often the title is made.
    /// </summary>
    public static SceneObject KeptSpeaker() => new SceneObject(SpeakerName).With(new SoundSource(), new KeepAcrossScenes());

    void IClickable.OnClicked(PointerEvent pointer)
    {
        if (!Owner.Require<Control>().IsUsable)
            return;

        if (MainScript.instance is not null)
            Owner.GetOrAdd<ButtonClickSound>()._OnButtonClickSound();
        else
            Speaker().PlayOnce(Clips.Click);
    }

    private static SoundSource Speaker()
    {
        SceneObject? speaker = Scenes.Roots.FirstOrDefault(root => root.Name == SpeakerName);
        if (speaker is null)
        {
            speaker = new SceneObject(SpeakerName).With(new SoundSource()).Spawn();
            speaker.SurviveSceneLoads();
        }

        return speaker.Require<SoundSource>();
    }
}
