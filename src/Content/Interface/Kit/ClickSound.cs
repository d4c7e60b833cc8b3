using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Interface;

/// <summary>
/// Makes a control click: through the central controller, whose next sound then takes the click's place, or on the title
/// through a speaker of its own. It cannot come from the control, because many a button hides itself.
/// </summary>
public sealed class ClickSound : Component, IClickable
{
    private const string SpeakerName = "InterfaceSpeaker";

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
