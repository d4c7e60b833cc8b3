namespace Coilwalker.Game.Online;

/// <summary>Shows how many frames the last half second drew, per second.</summary>
public sealed class FpsCounter : Component
{
    private const float Period = 0.5f;

    private int _frames;
    private float _seconds;

    public required Label Text { get; init; }

    protected override void OnFrame()
    {
        _frames++;
        _seconds += Clock.RealDelta;
        if (_seconds < Period)
            return;

        Text.Text = Maths.Round(_frames / _seconds).ToText() + " fps";
        (_frames, _seconds) = (0, 0);
    }
}
