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

    /// <summary>Opens a web page or a new mail. Any other link could start a program or read a file, and is refused.</summary>
    public void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" or "mailto")
        {
            Jobs.Follow(Device.Open(address), opened =>
            {
                if (!opened)
                    LinkNotOpened?.Invoke(address.Scheme == "mailto" ? Uri.UnescapeDataString(address.UserInfo + "@" + address.Host) : link);
            });
        }
        else
            Log.Warning($"The link '{link}' was not opened: only http, https and mailto are allowed.");
    }
}
