using Coilwalker.Content.Online;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    /// <summary>The small round buttons under the purse, for what concerns the game rather than the valley.</summary>
    private readonly SceneObject _serviceButtons = Ui.Column().Named("ServiceButtons").Fitted().Pinned(Anchor.UpperRight, -40, -130);

    private void AddAccount()
    {
        var account = new AccountPanel();
        _main.StartScene!.AddChild(_serviceButtons.With(account.Button));
        _roots.Add(account.Canvas);
    }
}
