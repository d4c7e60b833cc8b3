namespace Coilwalker.Game.Foundation;

/// <summary>Lets a button open a link in the device's browser.</summary>
public sealed class OpenUrlScript : Component
{
    public void OpenUrl(string link) => Outside.OpenLink(link);
}
