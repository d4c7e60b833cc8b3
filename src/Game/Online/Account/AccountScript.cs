using System.Globalization;
using System.Text.RegularExpressions;

namespace Coilwalker.Game.Online;

/// <summary>The camp's account panel, and through it everything that the game asks of the server about a player.</summary>
public sealed partial class AccountScript : Component
{
    public const string PrefsFromServerKey = "PrefsFromServer";

    private const string urlReg = "/registration/";
    private const string urlEnter = "/enter/";
    private const string urlLostPass = "/lostpass/";
    private const string urlLoadPrefs = "/loadprefs/";
    private const string urlRatingUsers = "/playerrating/";

    /// <summary>A request, or a chain of them, is under way. There is only ever one.</summary>
    private bool processConnectionInWork;

    public static AccountScript? instance { get => field.OrNull(); private set; }

    /// <summary>The page for logging in and registering.</summary>
    public SceneObject accountEnter { get; set; } = null!;

    /// <summary>The page of a player who is logged in.</summary>
    public SceneObject accountDom { get; set; } = null!;

    public SceneObject accountLostPass { get; set; } = null!;

    public (SceneObject LoggedOut, SceneObject LoggedIn, SceneObject Offline) accountStatus { get; set; }

    public Label accountNameText { get; set; } = null!;

    public SceneObject internetErrorWindows { get; set; } = null!;

    /// <summary>The spinner.</summary>
    public SceneObject wait { get; set; } = null!;

    public MessageBox messageFromServerLoadPrefs { get; set; } = null!;

    private static string Email => Settings.GetText(SaveKeys.UserAccount);

    private static bool IsLoggedIn => Email.Length > 0;

    private static (string, string) Version => ("version", VersionGame.Number);

    private static string Now => Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    [GeneratedRegex("<.*?>", RegexOptions.NonBacktracking)]
    private static partial Regex Tag { get; }

    public static string StripHTML(string text) => Tag.Replace(text, "");

    public bool CheckProcesConnect() => processConnectionInWork;

    public void SetProcesConnect(bool isBusy) => wait.Shown = processConnectionInWork = isBusy;

    /// <summary>Opens the panel on the page that fits, and brings a logged-in player's save and rating up to date.</summary>
    public void GoInAccount()
    {
        messageFromServerLoadPrefs.Owner.Hide();
        accountDom.Shown = IsLoggedIn;
        accountEnter.Shown = !IsLoggedIn;
        accountLostPass.Hide();
        if (IsLoggedIn)
        {
            GetPrefsFromDeviceCheck();
            StartRoutine(GetRatingUsers());
            foreach (Form form in Enum.GetValues<Form>())
                SetInteractable(form, true);
        }

        SetAccountStatus();
    }

    public void SetAccountStatus()
    {
        accountStatus.LoggedOut.Shown = !IsLoggedIn;
        accountStatus.LoggedIn.Shown = IsLoggedIn;
        accountStatus.Offline.Shown = !Outside.Device.IsOnline;
        if (!IsLoggedIn)
            return;

        accountNameText.Text = Email;
        GetPrefsFromDeviceCheck();
    }

    /// <summary>Logs out, which leaves a new game on this device.</summary>
    public void ExitFromAccount()
    {
        // A sync that is still under way would otherwise go on with the new game's save.
        StopRoutines();
        SetProcesConnect(false);
        Outside.Server.ForgetSession();
        Settings.SetText(SaveKeys.UserAccount, "");
        Settings.SetText(PrefsFromServerKey, "");
        GoInAccount();
        SaveAndLoad.instance?.DelProgress(saveTimeInGame: false);
    }

    public void ShowMessageFromServerLoadPrefs(int word, bool status = false) => messageFromServerLoadPrefs.Show(word, status);

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        SetAccountStatus();
        if (IsLoggedIn && AwaitsDugLists)
            StartRoutine(GetCoinsFromServer());
    }

    /// <summary>Posts a form and hands over the reply without its tags. A request that fails is only logged.</summary>
    private static Wait Post(string path, Action<string> handle, params (string, string)[] fields) =>
        Outside.Server.Post(path, [.. fields, Version]).Then(reply =>
        {
            if (reply.Error is { } error)
                Log.Warning(error);
            else
                handle(StripHTML(reply.Body));
        });

    /// <summary>Hands over the reply as it came, or null when the request failed.</summary>
    private static Wait Get(string path, Action<string?> handle, params (string, string)[] query) =>
        Outside.Server.Get(path, query).Then(reply =>
        {
            if (reply.Error is { } error)
                Log.Warning("Error: " + error);
            handle(reply.Error is null ? reply.Body : null);
        });

    private bool RequireConnection()
    {
        bool isOnline = Outside.Device.IsOnline;
        if (!isOnline)
            internetErrorWindows.Show();
        return isOnline;
    }
}
