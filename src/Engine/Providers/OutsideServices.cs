namespace Coilwalker.Engine.Providers;

/// <summary>Everything beyond the game that it talks to. The host decides who stands behind each interface.</summary>
public sealed record OutsideServices
{
    public required ServiceSettings Addresses { get; init; }

    public required ICoreServices Core { get; init; }

    public required ICrashReports CrashReports { get; init; }

    public required IMobileAnalytics MobileAnalytics { get; init; }

    public required IProductAnalytics ProductAnalytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IDeviceServices Device { get; init; }

    public required IGameServer Server { get; init; }

    public required IAdMediation Adverts { get; init; }

    /// <summary>
    /// Raised on the main thread with the address of a link that nothing on the device could open, so that the player
    /// can be shown it to copy: a page's address, or a mail's recipient.
    /// </summary>
    public event Action<string>? LinkNotOpened;

    /// <summary>
    /// Opens a web page, a new mail, or one of the game's own pages, named by its path in the packaged folder. Any other
    /// link could start a program or read a file, and is refused.
    /// </summary>
    public void OpenLink(string link)
    {
        Uri? address = OwnPage(link);
        if (address is not null)
            link = address.AbsoluteUri;
        else if (Uri.TryCreate(link, UriKind.Absolute, out Uri? outside) && outside.Scheme is "http" or "https" or "mailto")
            address = outside;

        if (address is not null)
        {
            Jobs.Follow(Device.Open(address), opened =>
            {
                if (!opened)
                    LinkNotOpened?.Invoke(address.Scheme == "mailto" ? Uri.UnescapeDataString(address.UserInfo + "@" + address.Host) : link);
            });
        }
        else
            Log.Warning($"The link '{link}' was not opened: only web pages, mail and the game's own pages are allowed.");
    }

    /// <summary>
    /// The file of a page that ships with the game, for a relative path into its pages, or null for any other link. A
    /// path that leads out of the pages, or to anything but a page, is not one of them.
    /// </summary>
    public static Uri? OwnPage(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out _) || Path.IsPathRooted(link) || !link.EndsWith(".html", StringComparison.Ordinal))
            return null;

        string pages = Path.GetFullPath(Path.Combine(RunningWorld.Device.PackagedFolder, ServiceSettings.OwnPagesFolder));
        string file = Path.GetFullPath(Path.Combine(RunningWorld.Device.PackagedFolder, link));
        bool isInside = file.StartsWith(pages + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return isInside && File.Exists(file) ? new Uri(file) : null;
    }
}
