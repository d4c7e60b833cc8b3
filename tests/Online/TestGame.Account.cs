namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    public const string Email = "ann@example.org";
    public const string Password = "long enough";

    public void Register()
    {
        ClickWhenShown("Account");
        Fill("NewEmail", Email);
        Fill("NewPassword", Password);
        Click("Register");
        Wait(0.2f);
        Click("LogIn");
        WaitForTheAccount();
    }

    public void LogIn()
    {
        ClickWhenShown("Account");
        Fill("LoginEmail", Email);
        Fill("LoginPassword", Password);
        Click("LogIn");
        WaitForTheAccount();
    }

    /// <summary>Long enough for a login to lead to a restore, the camp to reload, and the dug lists to follow.</summary>
    public void WaitForTheAccount()
    {
        Wait(4);
        WaitUntil(() => AccountScript.instance?.CheckProcesConnect() == false);
    }

    public bool Shows(int word) => Texts.Contains(LanguageScript.singleton!.GetTranslation(word));

    private void Fill(string field, string text)
    {
        ClickWhenShown(field);
        Type(text);
    }
}
