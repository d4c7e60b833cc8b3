namespace Coilwalker.Content.Levels;

// What is on the screen while no window is open: the purse, the row of places to go, and the way out to the valley.
public sealed partial class CampScene
{
    /// <summary>Along the bottom left. The shop, the catalogue and the others add their buttons to it.</summary>
    private readonly SceneObject _menuButtons = Ui.Row().Named("MenuButtons").Fitted().Pinned(Anchor.LowerLeft, 44, 56);

    private void AddMenu()
    {
        SceneObject purse = Ui.Counter("Coins", Icons.Coin, width: 250)
            .Pinned(Anchor.UpperRight, -40, -40).Giving(out Label coins);
        _scripts.Progress.InfoPanel = coins;

        _main.StartScene = Ui.Group("StartScene", purse, _menuButtons, StartButton());
        _roots.Add(Ui.Canvas("Menu", order: 0, _main.StartScene));
    }

    private SceneObject StartButton()
    {
        SceneObject button = Ui.Button("Start", Caption.Blank, () => _worldMap?.Open(), icon: Icons.Map)
            .Sized(440, 116).Pinned(Anchor.LowerRight, -48, 48).Giving(out Label caption);
        caption.FontSize = 40;
        _scripts.Root.Require<TentsScript>().B_Start = caption.Owner.Add(new GetCurrentTextLang { ID = TentsScript.SetOutWord });
        return button.WithKey(Key.Enter);
    }
}
