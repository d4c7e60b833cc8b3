using Coilwalker.Content.Developer;

namespace Coilwalker.App;

/// <summary>
/// The data folder of a run that opens a developer scene: a folder of its own inside the player's, emptied at each
/// start, as its tools wipe or rewrite the save and the finds database.
/// </summary>
internal static class ThrowAwayData
{
    /// <exception cref="StartUpException">The folder cannot be emptied or made.</exception>
    public static DeviceInfo For(DeviceInfo player)
    {
        string folder = Path.Combine(player.DataFolder, DeveloperScenes.DataFolderName);
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The developer scenes' folder {folder} cannot be made afresh: {failure.Message}");
        }

        return new DeviceInfo
        {
            DataFolder = folder,
            PackagedFolder = player.PackagedFolder,
            Platform = player.Platform,
            SystemLanguage = player.SystemLanguage,
            IsDeveloper = player.IsDeveloper,
            IsThrowAway = true,
            ScreenSize = player.ScreenSize,
            ScreenInsets = player.ScreenInsets,
            Clipboard = player.Clipboard,
            TargetFrameRate = player.TargetFrameRate,
        };
    }
}
