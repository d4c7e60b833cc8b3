using Coilwalker.Content.Levels;
using Coilwalker.Content.Sounds;
using Coilwalker.Content.Modelling;
using Track = Coilwalker.Engine.Animation.Track;

namespace Coilwalker.Content.Cleaning;

/// <summary>
/// The card on which a dirty find comes out of the ground: its picture under caked soil, which the player rubs away.
/// It lies over the find window, which is waiting underneath when the find is clean.
/// </summary>
public static class CleaningCard
{
    public const int SortingOrder = 40;

    private const float CardSize = 540;

    /// <summary>Wide enough for the hint on one line in every language, which left a word alone on the next.</summary>
    private const float PageWidth = 840;

    /// <summary>Canvas units a second of rubbing that sound at full volume.</summary>
    private const float BriskRubbing = 1500;

    /// <summary>Puts the cleaning manager on the scene's "Scripts" object, and gives the card's canvas.</summary>
    public static SceneObject AddTo(SceneScripts scripts)
    {
        SceneObject brush = Ui.Box("Brush", 10, 10).Pinned(Anchor.MiddleCentre);
        var surface = new ScratchSurface { Look = DirtLook.Texture, Follower = brush.UiRect };
        var progress = new EraseProgress { Surface = surface };
        var scrape = new SoundSource { Clip = Clips.RubbingLoop, Loops = true, PlaysWhenEnabled = true, Volume = 0 };
        SceneObject dirt = Ui.Group("Dirt", brush).With(surface, progress, scrape).With(
            new CleanItemSound { target = brush, audioSource = scrape, EraseProgress = progress, maxSpeed = BriskRubbing });

        SceneObject shadow = Ui.Picture(null, CardSize).Named("Imprint").Tinted(new Color(0.1f, 0.06f, 0.03f, 0.35f))
            .Pinned(Anchor.MiddleCentre, 10, -12);
        SceneObject find = Ui.Picture(null, CardSize).Named("Find").Pinned(Anchor.MiddleCentre);
        SceneObject finger = Finger();
        SceneObject card = Ui.Box("ScratchCard", CardSize, CardSize, shadow, find, dirt, finger);

        SceneObject hint = Ui.Paragraph(Device.IsPhone ? CleaningWords.RubHint : CleaningWords.RubHintWithTheMouse, Lettering.Body with { Color = Theme.Pencil }).Stretched().Hidden();
        // A remark of the digger's rises above the hint rather than hide it.
        SceneObject hintRoom = Ui.Box("Hint", CardSize, 80, hint).Filling().With(new KeptClear());
        SceneObject dirtLeft = Ui.Row(
                Ui.Text(CleaningWords.DirtLeft, Lettering.Strong with { Size = 26 }),
                Ui.Bar("DirtBar", Palette.Clay, 1).Sized(260, 18).Giving(out Slider bar),
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 26 }).Wide(76).Aligned(Anchor.MiddleRight).Giving(out Label figure))
            .Named("DirtLeft").Spaced(14).Fitted()
            .With(new DirtLeftGauge { Progress = progress, Bar = bar, Figure = figure });
        // The find window already waits under the card, and is wider: the card's veil hides it, or its title and
        // cross would stick out around the card as if they were the card's own.
        SceneObject page = Ui.Dialog("Cleaning", CleaningWords.CleanItFirst, PageWidth, card, dirtLeft, hintRoom).Tinted(Theme.DeepDusk);
        SceneObject canvas = Ui.Canvas("DirtCanvas", SortingOrder, page)
            .With(new ScratchCardStatusChanger(), new ScratchCardEnabler { scratchCard = hint, enableAfterSeconds = 1.5f })
            .Hidden();

        var reveal = new SoundSource { Clip = Clips.Reveal };
        scripts.Root.AddChild(new SceneObject("CleanFind").With(reveal));
        scripts.Root.Add(new EraserManager
        {
            scratchCardObj = card,
            scratchCard = surface,
            EraseProgress = progress,
            maskImg = shadow.Require<Picture>(),
            realImg = find.Require<Picture>(),
            dirtCanvas = canvas,
            finger = finger,
            cleanSound = reveal,
        });
        return canvas;
    }

    /// <summary>A hand that rubs to and fro over the find, until the player does.</summary>
    private static SceneObject Finger()
    {
        SceneObject hand = Ui.Picture(Icons.Hand, 170).Named("Hand").Pinned(Anchor.MiddleCentre, 0, -40);
        var rubbing = new MotionClip(1.2f, Track.Move("Hand",
            (0, new Vector3(-90, -60, 0)),
            (0.5f, new Vector3(80, -10, 0)),
            (1.2f, new Vector3(-90, -60, 0))))
        { Loops = true };
        return Ui.Group("Finger", hand).With(new Animator { Graph = MotionGraph.Playing(rubbing) }).Hidden();
    }
}
