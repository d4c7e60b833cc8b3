namespace Coilwalker.Game.Online;

/// <summary>
/// Tells the player that a link of the game found nothing on the device to open it, and gives them its address to
/// copy into a browser or a mail of their own. It sits on a canvas of every scene and waits there, shown or not.
/// </summary>
public sealed class LinkNotice : Component
{
    public required SceneObject Window { get; init; }

    /// <summary>Shows the address itself, never as a word of the table.</summary>
    public required Label Address { get; init; }

    /// <summary>Says that the address is on the clipboard, until another address comes.</summary>
    public SceneObject? CopiedNote { get; init; }

    public void _Copy()
    {
        Device.Clipboard.Text = Address.Text;
        CopiedNote?.Show();
    }

    public void _Close() => Window.Hide();

    protected override void OnEnabled() => Outside.LinkNotOpened += Tell;

    protected override void OnDisabled() => Outside.LinkNotOpened -= Tell;

    private void Tell(string address)
    {
        Address.Text = address;
        CopiedNote?.Hide();
        Window.Show();
    }
}
