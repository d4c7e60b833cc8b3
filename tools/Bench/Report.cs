using System.Diagnostics;

namespace Coilwalker.Bench;

/// <summary>Prints each figure beside its budget. Machines are noisy, so a figure over budget is no failure: run it again.</summary>
internal sealed class Report : IDisposable
{
    private GameWindow? _window;

    /// <summary>The one window that all measurements share, opened when the first needs it.</summary>
    public GameWindow Window => _window ??= GameWindow.Open(new DriverOptions().ScreenSize);

    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(int times, Action action) =>
        Enumerable.Range(0, times).Select(_ => Milliseconds(action)).Order().ToList()[times / 2];

    public void Add(string what, double figure, double budget, string unit = "") =>
        Console.WriteLine($"{what,-58}{figure,9:0.##} {unit,-4} budget {budget,7:0.##}  {(figure <= budget ? "ok" : "OVER")}");

    public void Dispose() => _window?.Dispose();
}
