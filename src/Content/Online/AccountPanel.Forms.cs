/*
 * Builds the pages for logging in, registering and asking for a lost password, and hands their
 * inputs, message boxes and buttons to the shared _account, whose methods the buttons call. The
 * constructor builds the entry page and the lost-password page side by side in one window. The
 * entry page starts out visible and the other hidden, and ShowLostPassword swaps them.
 */
using Words = Coilwalker.Content.Online.AccountPanelWords;

namespace Coilwalker.Content.Online;

public sealed partial class AccountPanel
{
    private static SceneObject Field(string name, Caption placeholder, out AccountInput input)
    {
        // The caption alone decides whether this is a password field, so a password field must use
        // Words.Password and not a caption of its own.
        SceneObject field = Ui.TextField(name, placeholder, isPassword: placeholder.WordId == Words.Password);
        SceneObject mark = Ui.Surface("Wrong", Skins.Rounded).Tinted(Theme.Bad.WithAlpha(0.3f)).Stretched(2).Hidden();
        // The input gets the red mark along with the text field. The mark lies hidden over the
        // field until something shows it.
        input = new AccountInput(field.Require<TextField>(), field.AddChild(mark));
        return field;
    }

    private static SceneObject Hint(int word) => Ui.Paragraph(word, Lettering.Small).Filling().Tall(MessageHeight);

    /// <summary>
    /// The page is stored in _account while it is built, because ShowLostPassword hides it through
    /// that field.
    /// </summary>
    private SceneObject EntryPage() => _account.accountEnter =
        Ui.Row(LoginForm(), Ui.Divider().Sized(2, 0).Filling(), RegistrationForm()).Named("Entry").Spaced(50).Filling().Growing().With(new ReadingOrder());

    private SceneObject LoginForm()
    {
        // The out variables are filled while the arguments are evaluated, from top to bottom, so
        // they are all set when the column exists and can be handed over below it.
        SceneObject form = Ui.Column(
            Ui.Picture(Icons.Tent, 130),
            Ui.Heading(Words.Returning),
            Field("LoginEmail", Words.Email, out AccountInput email),
            Field("LoginPassword", Words.Password, out AccountInput password),
            Message(out MessageBox message),
            Ui.Spacer(),
            Ui.Row(
                Ui.Button("LogIn", Words.LogIn, _account.EnterUser).Giving(out Button button),
                Ui.Button("LostPassword", Words.LostPassword, ShowLostPassword, Tone.Quiet)));
        (_account.inputEnterEmail, _account.inputEnterPass) = (email, password);
        (_account.messageFromServerEnter, _account.buttonEnter) = (message, button);
        return form.Wide(600).Filling();
    }

    private SceneObject RegistrationForm()
    {
        // This form has the same kinds of parts as the login form but fills separate fields of
        // _account, so the two never share an input, a message or a button.
        SceneObject form = Ui.Column(
            Ui.Picture(Icons.Bus, 130),
            Ui.Heading(Words.Newcomer),
            Field("NewEmail", Words.Email, out AccountInput email),
            Field("NewPassword", Words.Password, out AccountInput password),
            _account.TextRegInfo = Hint(Words.RegistrationHint),
            Message(out MessageBox message),
            Ui.Spacer(),
            Ui.Button("Register", Words.Register, _account.Registration, Tone.Other).Giving(out Button button));
        (_account.inputRegEmail, _account.inputRegPass) = (email, password);
        (_account.messageFromServer, _account.buttonReg) = (message, button);
        return form.Wide(600).Filling();
    }

    private SceneObject LostPasswordPage()
    {
        // Back calls GoInAccount, the same method that runs when the window is opened, rather than
        // undoing ShowLostPassword here.
        SceneObject page = Ui.Column(
            Ui.Picture(Icons.Letter, 170),
            Ui.Heading(Words.LostPassword),
            Field("LostEmail", Words.Email, out AccountInput email),
            _account.TextLostPassAdd = Hint(Words.LostPasswordHint),
            Message(out MessageBox message),
            Ui.Spacer(),
            Ui.Row(
                Ui.Button("Back", Words.Back, _account.GoInAccount, Tone.Quiet),
                Ui.Button("SendLink", Words.Send, _account.GetLostPass).Giving(out Button button)));
        (_account.inputLostPassEmail, _account.messageFromServerLostPass, _account.buttonGetLostPass) = (email, message, button);
        return _account.accountLostPass = page.Named("LostPasswordPage").Wide(760).Growing().Hidden();
    }

    private void ShowLostPassword()
    {
        // Both pages must have been built by now. The constructor sees to that before anyone can
        // press the button.
        _account.accountEnter.Hide();
        _account.accountLostPass.Show();
    }
}
