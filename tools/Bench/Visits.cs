using Coilwalker.Content.Valley;

namespace Coilwalker.Bench;

/// <summary>
/// Frames timed place by place over several rounds of the valley. A place's figure is the median of all its frames,
/// so that a moment when the machine was busy elsewhere does not decide which place is the slowest.
/// </summary>
internal sealed class Visits
{
    private const int WarmUpFrames = 12;
    private const int FramesPerVisit = 25;

    private readonly Dictionary<string, List<double>> _frames = [];
    private readonly GameDriver _game;
    private readonly GameWindow _window;

    public Visits(GameDriver game, GameWindow window) => (_game, _window) = (game, window);

    private const int Rounds = 3;

    public int MostDrawCalls { get; private set; }

    /// <summary>Goes round every place of the valley so many times, timing frames at each.</summary>
    public Visits Tour(Action<Place> goTo)
    {
        for (int round = 0; round < Rounds; round++)
        {
            foreach (Place place in Places.All)
            {
                goTo(place);
                Time(place.Name);
            }
        }

        return this;
    }

    private void Time(string place)
    {
        _game.RunFrames(WarmUpFrames);
        if (!_frames.TryGetValue(place, out List<double>? frames))
            _frames[place] = frames = [];

        for (int frame = 0; frame < FramesPerVisit; frame++)
            frames.Add(Report.Milliseconds(() => _game.RunFrames()));
        MostDrawCalls = Math.Max(MostDrawCalls, _window.DrawCalls);
    }

    public (string Place, double Milliseconds) Slowest() =>
        _frames.Select(place => (place.Key, Median(place.Value))).MaxBy(place => place.Item2);

    private static double Median(List<double> frames) => frames.Order().ElementAt(frames.Count / 2);
}
