/*
 * Blends every tenth frame's duration into a running average and writes its inverse to the label.
 */
using System.Globalization;

namespace Coilwalker.Game.Tools;

/// <summary>Shows the frame rate, smoothed, refreshed every tenth frame.</summary>
#pragma warning disable CS8981 // The name is the one the older scenes know it by.
public sealed class myfps : Component
#pragma warning restore CS8981
{
    public Label? TextFPS { get; set; }

    public float deltaTime { get; private set; }

    public int n { get; private set; }

    /// <summary>
    /// An average of 0.02 seconds gives "fps: 50"; zero gives 0 instead of dividing by it.
    /// </summary>
    public static string Format(float deltaTime) =>
        string.Format(CultureInfo.InvariantCulture, "fps:{0:0.0} {1:0.}", "", deltaTime > 0 ? 1 / deltaTime : 0);

    protected override void OnFrame()
    {
        if (++n % 10 != 0)
            return;

        // The nine frames in between never enter the average.
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;
        TextFPS?.Text = Format(deltaTime);
    }
}
