namespace Coilwalker.Services;

/// <summary>The device of a scripted run: it only remembers what it was asked to do.</summary>
public sealed class PretendDevice : IDeviceServices
{
    public bool IsOnline { get; set; } = true;

    public int Vibrations { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void Vibrate() => Vibrations++;

    /// <summary>False for a device where nothing opens a link, as on a computer without a browser.</summary>
    public bool OpensLinks { get; set; } = true;

    public Task<bool> Open(Uri link)
    {
        OpenedLinks.Add(link);
        return Task.FromResult(OpensLinks);
    }
}
