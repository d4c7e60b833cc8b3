/*
 * Puts the account button in the column under the purse and the panel's canvas among the roots.
 */
using Coilwalker.Content.Online;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddAccount()
    {
        var account = new AccountPanel();
        _serviceButtons.AddChild(MenuItem(account.Button, AccountPanelWords.Account, Key.P));
        _roots.Add(account.Canvas);
    }
}
