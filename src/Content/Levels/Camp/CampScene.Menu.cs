namespace Coilwalker.Content.Levels;

// What is on the screen while no window is open: the purse, the menu of the camp along the bottom, the round buttons
// for the game itself under the purse, and the way out to the valley. Every button of the menu looks alike: brass,
// round, its key on the shoulder and its word beneath, as the walking buttons do outdoors.
public sealed partial class CampScene
{
    private const float PlaceSize = 116;
    private const float ServiceSize = 96;

    /// <summary>Along the bottom left, in the order of an evening in camp: unpack, sell, buy.</summary>
    private readonly SceneObject _menuButtons = Ui.Row().Named("MenuButtons").Spaced(40).With(new KeptClear(), new ReadingOrder()).Fitted().Pinned(Anchor.LowerLeft, 60, 74);

    /// <summary>Under the purse: what concerns the game rather than the valley.</summary>
    private readonly SceneObject _serviceButtons =
        Ui.Column().Named("ServiceButtons").Spaced(48).Fitted().Pinned(Anchor.UpperRight, -60, -126);

    /// <summary>A round button of the menu, as big as the others of its row.</summary>
    private static SceneObject Place(string name, Sprite icon, Action onClick) => Ui.RoundButton(name, icon, onClick, PlaceSize);

    /// <summary>Gives a round button of the menu its key on the shoulder, its word beneath and its shortcut.</summary>
    private static SceneObject MenuItem(SceneObject round, int word, Key key)
    {
        float size = round.UiRect.Size.X;
        float lettering = size > ServiceSize ? 24 : 21;
        round.Require<Button>().Shortcut = key;
        return round.With(
            Ui.KeyCap(key).Fitted().Pinned(Anchor.UpperRight, 6, 6),
            Ui.Text(Caption.Blank, Lettering.Strong.Outlined with { Size = lettering }).Named("Word")
                .Sized(size + 56, 34).Pinned(Anchor.LowerCentre, 0, -32).With(new TranslateCurWord { wordID = word }));
    }

    private void AddMenu()
    {
        SceneObject purse = Ui.Counter("Coins", Icons.Coin, width: 250)
            .Pinned(Anchor.UpperRight, -40, -40).Giving(out Label coins);
        _scripts.Progress.InfoPanel = coins;

        _main.StartScene = Ui.Group("StartScene", purse, _menuButtons, _serviceButtons, StartButton());
        _roots.Add(Ui.Canvas("Menu", order: 0, _main.StartScene));
    }

    private SceneObject StartButton()
    {
        SceneObject button = Ui.Button("Start", Caption.Blank, SetOut, icon: Icons.Map)
            .Sized(440, 116).Pinned(Anchor.LowerRight, -48, 48).With(new KeptClear()).Giving(out Label caption);
        caption.FontSize = 40;
        _scripts.Root.Require<TentsScript>().B_Start = caption.Owner.Add(new GetCurrentTextLang { ID = TentsScript.SetOutWord });
        return button.WithKey(Key.Enter);
    }

    private void SetOut()
    {
        _scripts.Milestones._FirstStartButtonPressed();
        _worldMap?.Open();
    }
}
