/*
 * Runs the account panel's three forms: registration, login and lost password. Each button method
 * hands its request to Submit, which turns it away without a connection or while other account
 * work is running; otherwise WhileLocked holds the busy flag and the form's controls until the
 * request ends. Cloud synchronising checks the same flag, so the two do not start over each other.
 * The message methods show a result and tidy the hints around it.
 */
namespace Coilwalker.Game.Online;

public sealed partial class AccountScript
{
    public enum Form
    {
        Registration,
        Login,
        LostPassword,
    }

    /// <summary>
    /// This and the properties below start as null despite their types, so they must be set before
    /// a form is submitted or a message shown.
    /// </summary>
    public AccountInput inputRegEmail { get; set; } = null!;

    public AccountInput inputRegPass { get; set; } = null!;

    public AccountInput inputEnterEmail { get; set; } = null!;

    public AccountInput inputEnterPass { get; set; } = null!;

    public AccountInput inputLostPassEmail { get; set; } = null!;

    public Button buttonReg { get; set; } = null!;

    public Button buttonEnter { get; set; } = null!;

    public Button buttonGetLostPass { get; set; } = null!;

    /// <summary>The registration's message.</summary>
    public MessageBox messageFromServer { get; set; } = null!;

    public MessageBox messageFromServerEnter { get; set; } = null!;

    public MessageBox messageFromServerLostPass { get; set; } = null!;

    /// <summary>The hints that stand where a message will appear.</summary>
    public SceneObject TextRegInfo { get; set; } = null!;

    public SceneObject TextLostPassAdd { get; set; } = null!;

    /// <summary>
    /// A status of true means the input is acceptable, so the mark is hidden.
    /// </summary>
    public static void ShowInputStatus(AccountInput input, bool status) => input.WrongMark.Shown = !status;

    public void Registration() => Submit(Form.Registration, CreateUserInCloud());

    public void EnterUser() => Submit(Form.Login, EnterUserInCloud());

    public void GetLostPass() => Submit(Form.LostPassword, GetLostPassIE());

    public void SetInteractable(Form step, bool status)
    {
        Control[] controls = step switch
        {
            Form.Registration => [buttonReg, inputRegEmail.Field, inputRegPass.Field],
            Form.Login => [buttonEnter, inputEnterEmail.Field, inputEnterPass.Field],
            _ => [buttonGetLostPass, inputLostPassEmail.Field],
        };
        foreach (Control control in controls)
            control.Interactable = status;
    }

    public void ShowMessageFromServer(int word, bool status = false)
    {
        messageFromServer.Show(word, status);
        TextRegInfo.Hide();
    }

    public void ShowMessageFromServerEnter(int word, bool status = false)
    {
        messageFromServerEnter.Show(word, status);
        // A login message also puts the registration form back to its resting look: hint shown,
        // message hidden, wrong marks cleared.
        TextRegInfo.Show();
        messageFromServer.Owner.Hide();
        Unmark(inputRegEmail, inputRegPass);
    }

    public void ShowMessageFromServerLostPass(int word, bool status = false)
    {
        messageFromServerLostPass.Show(word, status);
        TextLostPassAdd.Hide();
    }

    private static void Unmark(params ReadOnlySpan<AccountInput> inputs)
    {
        foreach (AccountInput input in inputs)
            ShowInputStatus(input, true);
    }

    private void Submit(Form form, IEnumerable<Wait> request)
    {
        // A refused request is dropped without being enumerated; only WhileLocked steps through
        // it.
        if (RequireConnection() && !processConnectionInWork)
            StartRoutine(WhileLocked(form, request));
    }

    private IEnumerable<Wait> WhileLocked(Form form, IEnumerable<Wait> request)
    {
        SetProcesConnect(true);
        SetInteractable(form, false);
        // Waits for the whole request, so the controls and the flag are released only once it has
        // finished.
        yield return Wait.For(request);
        SetInteractable(form, true);
        SetProcesConnect(false);
    }
}
