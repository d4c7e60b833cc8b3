namespace Coilwalker.Tests;

/// <summary>
/// The links that a publisher of the game would name in its services file. The game ships with none of them, so the
/// journeys that follow such a link name them first, at reserved example names.
/// </summary>
public static class OperatorAddresses
{
    public const string ChatInvite = "https://chat.example.org/coilwalker";
    public const string SupportMail = "help@example.org";
    public const string StorePage = "https://store.example.org/coilwalker";

    public static void Give()
    {
        Outside.Addresses.ChatInvite = ChatInvite;
        Outside.Addresses.SupportMail = SupportMail;
        Outside.Addresses.StorePage = StorePage;
    }
}
