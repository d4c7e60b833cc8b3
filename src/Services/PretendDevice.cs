namespace Coilwalker.Services;

/// <summary>The device of a scripted run: it only remembers what it was asked to do.</summary>
public sealed class PretendDevice : IDeviceServices
{
    public bool IsOnline { get; set; } = true;

    public int Vibrations { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void Vibrate() => Vibrations++;

    public void Open(Uri link) => OpenedLinks.Add(link);
}
