using Coilwalker.Content.Digging;
using Coilwalker.Content.Finds;

namespace Coilwalker.Content.Levels;

// The finds in the ground, the dig view and its spade, the find window, and the holes of this and earlier outings.
public sealed partial class OutdoorScene
{
    /// <summary>Holes lie a hair above the ground, and fresh ones over old ones.</summary>
    private const float HoleHeight = 0.012f;

    private const float OldHoleHeight = 0.008f;

    /// <summary>A hole with its spoil, in metres across.</summary>
    private const float HoleSize = 1.1f;

    private SceneObject? _questNotice;

    private void AddDigging()
    {
        CoinsPool pool = _scripts.Root.Require<CoinsPool>();
        _roots.Add(FindObjects.Equip(pool));

        var view = new DigView(Main);
        _roots.AddRange([view.Camera, view.Canvas]);
        _questNotice = view.QuestNotice;
        foreach (SceneObject window in FindWindow.Build(Main, pool))
            _windows.AddChild(window);

        DigView.GiveSpade(Main, _scripts.Root);

        SceneObject hole = Hole("Hole", HolePictures.Stage[^1], HoleHeight);
        Main.holePref = hole;
        _wiring.kopSprite = hole;
        _wiring.findSprite = Hole("OldHole", HolePictures.OldHole, OldHoleHeight);
        _roots.Add(new SceneObject("Holes").With(hole, _wiring.findSprite));
        _roots.Add(new SceneObject("OldDigs").With(new GridPool_v3()));

        AddDigButton();
    }

    /// <summary>A hole's picture, and the crust that lies round it while snow lies.</summary>
    private static SceneObject Hole(string name, Sprite picture, float height) =>
        HoleSnow.Over(new SceneObject(name) { Shown = false, LocalPosition = new Vector3(0, height, 0) }
            .With(new SpriteVisual(picture) { Size = new Vector2(HoleSize), Order = height > OldHoleHeight ? 2 : 0 }));

    /// <summary>While the detector is out, the button beside it leads into the dig view.</summary>
    private void AddDigButton()
    {
        SceneObject holder = _walking.Hud.Panel.AddChild(HudSlot.Second.Holder("DigHolder"))
            .With(HudSlot.Second.Button("Dig", Icons.Shovel, DigWords.Spade, DigView.Key, Main._OnDigActivate));
        holder.Hide();
        _walking.Hud.Rules.buttonDig = holder;
    }
}
