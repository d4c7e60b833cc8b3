namespace Coilwalker.Game.Online;

/// <summary>Keeps the terms of use on the screen until the player accepts them.</summary>
public sealed class TermsOfUseScript : Component
{
    public const string AcceptedKey = "TermsOfUseYes";

    public required SceneObject termsOfUse { get; init; }

    /// <summary>
    /// The first start's consent cannot be given without ticking the terms, so a player who answered it has accepted them.
    /// </summary>
    public static bool IsAccepted => Settings.GetInt(AcceptedKey) == 1 || Settings.Has(SaveKeys.ConsentAccept);

    public void CloseWindow()
    {
        Settings.SetInt(AcceptedKey, 1);
        Settings.Flush();
        termsOfUse.Hide();
    }

    protected override void OnCreated() => termsOfUse.Shown = !IsAccepted;
}
