using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Interface;

/// <summary>Makes a control click. The sound comes from an object of its own, because many a button hides itself.</summary>
public sealed class ClickSound : Component, IClickable
{
    private const string SpeakerName = "InterfaceSpeaker";

    void IClickable.OnClicked(PointerEvent pointer)
    {
        if (Owner.Require<Control>().IsUsable)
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
