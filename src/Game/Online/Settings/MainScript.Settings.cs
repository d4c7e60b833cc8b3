// One class keeps one namespace: this part of the scene's controller lies with the settings window, which it serves.
namespace Coilwalker.Game.Detecting;

// The scene's settings window, through which other rules read the player's choices, and the sounds that it turns
// up and down.
public sealed partial class MainScript
{
    /// <summary>Null in a scene without settings, and until its window has been made.</summary>
    public SetupGame? setupGame { get; private set; }

    /// <summary>The scene's tune; null where there is none.</summary>
    public SoundSource? musicAudio { get; private set; }

    /// <summary>The speaker of the carried detector's screen; null until the screen has started.</summary>
    public SoundSource? detectorAudio { get; private set; }

    /// <summary>The settings window has been made from its template, and has applied the stored choices.</summary>
    internal void TakeSettingsWindow(SetupGame window) => setupGame = window;

    /// <summary>Takes the sounds that the settings window turns up and down; what is not given stays as it was.</summary>
    internal void TakeSounds(SoundSource? music = null, SoundSource? detector = null)
    {
        musicAudio = music ?? musicAudio;
        detectorAudio = detector ?? detectorAudio;
    }
}
