namespace Coilwalker.Playtest;

// What the speakers would play, frame by frame, for a run that listens.
public partial class GameDriver
{
    /// <summary>One frame's worth of sound, left and right in turn.</summary>
    private const int SamplesPerFrame = 2 * SoundMixer.SampleRate / 30;

    private readonly float[] _frameOfSound = new float[SamplesPerFrame];
    private List<float>? _recording;

    public bool IsRecording => _recording is not null;

    /// <exception cref="PlaytestException">The run does not listen.</exception>
    public void StartRecording()
    {
        if (!Options.Listens)
            throw new PlaytestException("Only a run that listens can record.");
        _recording = [];
    }

    /// <summary>What was heard since the recording started, left and right in turn at the mixer's rate.</summary>
    public float[] StopRecording()
    {
        float[] heard = [.. _recording ?? throw new PlaytestException("Nothing is being recorded.")];
        _recording = null;
        return heard;
    }

    /// <summary>The mix is drawn even when nothing records, as speakers would, so that played voices end.</summary>
    private void Listen()
    {
        if (!Options.Listens)
            return;

        Sound.Mix(_frameOfSound);
        _recording?.AddRange(_frameOfSound);
    }
}
