using Coilwalker.Content.Economy;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The reveal: the find in a glow on the page, its name, worth and story, and the choice to keep it or throw it away.
/// Also the refusal to throw away a quest's find, and the page that ends the story.
/// </summary>
public static class FindWindow
{
    /// <summary>The sound of the coins' section, until the window learns the section of its find.</summary>
    private const int CoinSound = 11;

    private const float PictureSize = 300;

    public static IEnumerable<SceneObject> Build(MainScript main, CoinsPool pool)
    {
        var info = new CoinsInfoScript { mainScript = main, coinsPool = pool };
        // It stands over the find's own window, so it is titled by why the find cannot go.
        SceneObject refusal = Ui.Dialog("QuestFind", DigWords.Promised, 760,
                Ui.Picture(Icons.Quest, 120),
                Ui.Paragraph(DigWords.QuestFind).Giving(out Label message),
                Ui.Button("Close", DigWords.QuestFindButton, null).Giving(out Label button).Giving(out Button ok).WithKey(Key.Enter))
            .Hidden();
        ok.OnClick = refusal.Hide;
        (info.QuestCoinErrorWindow, info.QuestCoinErrorMessageText, info.QuestCoinErrorButtonText) = (refusal, message, button);

        SceneObject stamp = Ui.Row(Ui.Text(DigWords.New, Lettering.Strong.Light with { Size = 28 }))
            .Named("NewFind").Padded(new Margins(22, 6)).On(Skins.RedButton).Fitted().Pinned(Anchor.UpperRight, -10, -10);
        SceneObject picture = Ui.Box("Find", PictureSize + 80, PictureSize + 40,
            // Warm light on a pale page needs colour as well as brightness to show; the rays reach past the picture.
            Ui.Surface("Rays", Skins.Rays).Tinted(Palette.Gold.Mix(Palette.Orange, 0.2f).WithAlpha(0.5f)).Stretched(new Margins(-20, -40)),
            Ui.Surface("Glow", Skins.Glow).Tinted(Palette.Gold.Mix(Palette.Lamplight, 0.35f)).Stretched(new Margins(0, -20)),
            Ui.Picture(null, PictureSize).Giving(out Picture image).Pinned(Anchor.MiddleCentre),
            stamp);
        (info.coinImage, main.newCoinMarker) = (image, stamp);

        // The window's rule names its title each time, as an event's find is headed by the event.
        SceneObject window = Ui.Dialog("FindsInfo", Caption.Blank, 900,
                picture,
                Ui.Heading(Caption.Blank).Giving(out Label name),
                Ui.Row(Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Strong with { Size = 34 }).Giving(out Label price), FavouriteStar.Build())
                    .Spaced(36),
                Story(out Label description),
                Ui.Paragraph(Caption.Blank, Lettering.Small).Named("WhereItGoes").Giving(out Label destination),
                Ui.Row(
                        Ui.Button("Discard", DigWords.ThrowAway, info._DelCoin, Tone.Quiet, Icons.Bin),
                        Ui.Button("Keep", DigWords.Keep, () => Keep(main, info), icon: Icons.Bag).WithKey(Key.Enter))
                    .Spaced(30).With(new KeptClear()))
            .Closable()
            .With(info, new SoundEvent { soundEventType = SoundEvent.SoundEventType.ENABLED, soundEventNumber = [CoinSound] })
            .Hidden();
        (info.coinName, info.coinPrice, info.coinDescription, info.destination) = (name, price, description, destination);
        info.windowTitle = window.Find("Banner")!.GetBelow<Label>(includeHidden: true);
        main.FindsInfo = window;
        main.coinsInfoScript = info;

        // The story's end lies over the window of its last find, which is larger: its veil hides that window, whose
        // title and buttons would stick out around the page as if they were the end's own.
        SceneObject end = Ui.Dialog("StoryEnd", DigWords.StoryEndTitle,
                Ui.Picture(Icons.Balloon, 200),
                Ui.Paragraph(DigWords.StoryEnd),
                Ui.Button("Close", DigWords.Wonderful, null).Giving(out Button wonderful).WithKey(Key.Enter))
            .Tinted(Theme.DeepDusk)
            .Hidden();
        wonderful.OnClick = end.Hide;
        main.finishGameWindow = end;
        return [window, end, refusal];
    }

    /// <summary>The find's story, in a cell of the page's width that is made as high as the story each time it opens.</summary>
    private static SceneObject Story(out Label description) =>
        new SceneObject("Story")
            .With(new UiRect(), new GridLayout { Columns = 1 }, new GreedTextHeightUpdater())
            .With(Ui.Paragraph(Caption.Blank).Giving(out description));

    /// <summary>A kept find leaves the window; one that the bag refused stays in it.</summary>
    private static void Keep(MainScript main, CoinsInfoScript info)
    {
        info.SaveCoin();
        if (info.coinCur is null)
            main.FindsInfo?.Hide();
    }
}
