using System.Globalization;

namespace Coilwalker.Game.Tools;

/// <summary>Space saves a picture of the screen in the data folder's "Screenshots", named by the local time.</summary>
public sealed class ScreenshotScript : Component
{
    public const string Folder = "Screenshots";
    public const int SpaceCode = 32;

    /// <summary>The local time in the machine's own form, made fit for a file name.</summary>
    public static string TimeText(DateTime local) => local.ToString(CultureInfo.CurrentCulture)
        .Replace(' ', '_').Replace(':', '_').Replace('/', '_');

    protected override void OnFrame()
    {
        if (!InputCompat.GetKeyDown(SpaceCode))
            return;

        string time = TimeText(Clock.Now);
        if (ScreenCapture.Ask(Path.Combine(Device.DataFolder, Folder, "Screenshot_" + time + ".png")))
            Log.Info("Screenshot: " + time + ".png");
    }
}

/// <summary>
/// Space saves a picture of the screen for the designers, named as the shop pages want it. The picture has the screen's
/// own size; the 1920 by 1080 is only in its name.
/// </summary>
public sealed class ForDesight : Component
{
    public static string FileName(DateTime local) => string.Format(
        CultureInfo.InvariantCulture, "screen_{0}x{1}_{2}.png", 1920, 1080, local.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    protected override void OnFrame()
    {
        if (!InputCompat.GetKeyDown("space"))
            return;

        // Inside the data folder: joined without a separator, the name would run into the folder's and land beside it.
        if (ScreenCapture.Ask(Path.Combine(Device.DataFolder, FileName(Clock.Now))))
            Log.Info("screen");
    }
}

/// <summary>Asks the host for a picture of the next frame drawn.</summary>
internal static class ScreenCapture
{
    public static bool Ask(string path)
    {
        if (!Device.Captures.IsAvailable)
        {
            Log.Warning("There is no screen to take a picture of: the game runs without a window.");
            return false;
        }

        Device.Captures.Ask(path);
        return true;
    }
}
