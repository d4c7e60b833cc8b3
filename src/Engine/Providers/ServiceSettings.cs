namespace Coilwalker.Engine.Providers;

/// <summary>The addresses and keys of outside services. The defaults lead to this machine or to reserved example names.</summary>
public sealed record ServiceSettings
{
    /// <summary>Without an address, the game runs a server of its own on this machine.</summary>
    public string Server { get; set; } = "";

    public string StorePage { get; set; } = "https://coilwalker.example/store";

    public string ChatInvite { get; set; } = "https://coilwalker.example/chat";

    public string PrivacyPolicy { get; set; } = "https://coilwalker.example/privacy";

    public string TermsOfUse { get; set; } = "https://coilwalker.example/terms";

    public string SupportMail { get; set; } = "support@coilwalker.example";

    public string AttributionKey { get; set; } = "";
}
