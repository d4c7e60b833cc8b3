namespace Coilwalker.Engine.Providers;

/// <summary>
/// The addresses and keys of outside services. The defaults lead to this machine: the game's own server and the pages
/// that ship with it. A link that the game has no address for is left empty, and its button is not shown.
/// </summary>
public sealed record ServiceSettings
{
    /// <summary>The folder of the packaged files that holds the game's own pages, which a link may name by relative path.</summary>
    public const string OwnPagesFolder = "pages";

    /// <summary>Without an address, the game runs a server of its own on this machine.</summary>
    public string Server { get; set; } = "";

    public string StorePage { get; set; } = "";

    public string ChatInvite { get; set; } = "";

    public string PrivacyPolicy { get; set; } = OwnPagesFolder + "/privacy.html";

    public string TermsOfUse { get; set; } = OwnPagesFolder + "/terms.html";

    /// <summary>The recipient alone, such as "help@example.org"; the game makes the mail link.</summary>
    public string SupportMail { get; set; } = "";

    public string AttributionKey { get; set; } = "";

    public AdvertSettings Adverts { get; set; } = new();
}

/// <summary>How the game's own stand-in for the video service behaves, so that every outcome can be tried.</summary>
public sealed record AdvertSettings
{
    /// <summary>From asking for a video until one is ready. A negative time means that none is ever ready.</summary>
    public float LoadSeconds { get; set; } = 2;

    /// <summary>The length of a video.</summary>
    public float PlaySeconds { get; set; } = 15;

    /// <summary>Until the close button appears; it stays away for the whole video when this is longer.</summary>
    public float CloseAfterSeconds { get; set; } = 3;

    /// <summary>When not empty, every video fails to show, with this reason.</summary>
    public string ShowFailure { get; set; } = "";
}
