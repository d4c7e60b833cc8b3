using System.Runtime.InteropServices;

namespace Coilwalker.Game.Online;

/// <summary>Asks for a rating in the store, and writes to the game's support, with a description of the device.</summary>
public sealed class FeedbackScript : Component
{
    /// <summary>Stored under <see cref="MainScript.FeedbackKey"/> once the player has answered the request for a rating.</summary>
    public const string FeedbackYes = "FeedbackYes";

    /// <summary>Already made fit for a link: the spaces are "%20".</summary>
    public const string MailSubject = "Coilwalker%20feedback";

    /// <summary>Above the device's description: what the player is asked to write.</summary>
    public const int DescribeWord = 294;

    private const int MegaByte = 1024 * 1024;

    public MainScript? mainScript { get; set; }

    public Toggle? neverShow { get; set; }

    /// <summary>The window that asks for a rating.</summary>
    public SceneObject? rateImpressions { get; set; }

    /// <summary>Shown instead of the store while the device is offline.</summary>
    public SceneObject? noInternetWindow { get; set; }

    /// <summary>A mail can be written only where the game has an address to write to.</summary>
    public static bool CanWrite => Outside.Addresses.SupportMail != "";

    /// <summary>Only the phones' builds are in a store.</summary>
    public static bool CanRate => Device.IsPhone && Outside.Addresses.StorePage != "";

    public void SendRait()
    {
        if (!Outside.Device.IsOnline)
        {
            noInternetWindow?.Show();
            return;
        }

        Settings.SetText(MainScript.FeedbackKey, FeedbackYes);
        Settings.Flush();
        if (CanRate)
            Outside.OpenLink(Outside.Addresses.StorePage);
        else
            Log.Info("There is no store to rate the game in on this platform.");
        rateImpressions?.Hide();
    }

    /// <summary>A blank letter, from the rating window.</summary>
    public void SendEmail()
    {
        OpenMail("");
        CloseRateImpressions(true);
    }

    /// <summary>A letter that begins with the device's description, from the settings.</summary>
    public void SendFeedback() => OpenMail(GetSystemInfo());

    public void CloseRateImpressions(bool afterClickSadAndNeutralButton)
    {
        if (neverShow?.IsOn == true || afterClickSadAndNeutralButton)
        {
            Settings.SetText(MainScript.FeedbackKey, FeedbackYes);
            Settings.Flush();
        }

        rateImpressions?.Hide();
    }

    /// <summary>The letter's body: room for the player's own words, then what helps us find a fault.</summary>
    public static string GetSystemInfo()
    {
        string intro = LanguageScript.singleton?.GetTranslation(DescribeWord) ?? "";
        (string name, string vendor, string version) = Device.Graphics;
        return intro + "\n\n\n\n"
            + "\n----------DO NOT DELETE----------"
            + "\nVersion game: " + VersionGame.Number
            + "\nDevice model: " + RuntimeInformation.OSArchitecture + " " + Device.Platform
            + "\nDevice name: " + Environment.MachineName
            + "\nDevice type: " + (Device.IsPhone ? "Handheld" : "Desktop")
            + "\nGraphics device name: " + name
            + "\nGraphics device vendor: " + vendor
            + "\nGraphics device version: " + version
            + "\nOS: " + RuntimeInformation.OSDescription
            + "\nProcessor count: " + Environment.ProcessorCount.ToText()
            + "\nProcessor type: " + RuntimeInformation.ProcessArchitecture
            + "\nMemory size: " + (GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / MegaByte).ToText()
            + "\n" + new string('-', 33);
    }

    /// <summary>Every character of the body is encoded, so that "&amp;", "#" or a line break cannot cut the letter short.</summary>
    public static string MailLink(string body)
    {
        string link = $"mailto:{Outside.Addresses.SupportMail}?subject={MailSubject}";
        return body == "" ? link : link + "&body=" + Uri.EscapeDataString(body);
    }

    private static void OpenMail(string body)
    {
        if (CanWrite)
            Outside.OpenLink(MailLink(body));
        else
            Log.Warning("The game has no address to write to.");
    }
}
