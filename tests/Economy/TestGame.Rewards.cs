using System.Text.Json;
using Coilwalker.Services;

namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    /// <summary>A returning player in the camp, whose stand-in video service behaves as told.</summary>
    public static TestGame InTheCamp(AdvertSettings adverts, Action? save = null) => Prepared(null, game =>
    {
        var file = new { adverts };
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettingsFile.Name), JsonSerializer.Serialize(file));
        game.LaunchInTheCamp(save);
    });

    /// <summary>Whether a window of that name is open.</summary>
    public bool IsOpen(string window) => Scenes.Find(window) is { IsActive: true };

    /// <summary>Opens the ladder of video coins and presses the window that is open.</summary>
    public void WatchForCoins(int window = 0)
    {
        ClickWhenShown("VideoCoins");
        ClickWhenShown($"WatchVideo{window}");
    }
}
