namespace Coilwalker.Content.Quests;

// The list of maps: the valley, which is played, and the maps that are still to come.
public sealed partial class WorldMapWindow
{
    /// <summary>Stored once a phone's player has seen the list with the star on it.</summary>
    public const string NewMapsSeenKey = "NewMapsSeen";

    private SceneObject? _selection;

    private void AddMapSelection(SetupHomeScene setup)
    {
        setup.comingSoon = Ui.Dialog("ComingSoon", MapWords.Coming, Ui.Picture(Icons.Compass, 150), Ui.Paragraph(MapWords.StillSurveyed).Filling())
            .Closable().Hidden();

        SceneObject marshes = Entry(setup, id: "1", status: 2, MapWords.Marshes, MapWords.MarshesAbout, Icons.Question, null);
        SceneObject news = marshes.AddChild(NewsStar());
        _selection = Ui.Window("MapSelection", MapWords.Maps, new Vector2(1500, 820),
                Ui.Row(
                    Entry(setup, id: "0", status: 0, MapWords.Valley, MapWords.ValleyAbout, Icons.Map, () => _selection?.Hide()),
                    marshes,
                    Entry(setup, id: "2", status: 1, MapWords.Coast, MapWords.CoastAbout, Icons.Lock, null))
                .Spaced(30).Growing())
            .Closable()
            .With(new FadeGroup(), new PanelFader(), new NotificationsPlatformsInnovations { imageToHighlightMapBlock = news, prefsKey = NewMapsSeenKey })
            .Hidden();
        _windows.AddRange([_selection, setup.comingSoon]);
    }

    /// <summary>
    /// A star on the card of the map that is being surveyed, which bobs and swells to be noticed. On a phone it is there
    /// until the list has been seen once; elsewhere never.
    /// </summary>
    private static SceneObject NewsStar()
    {
        SceneObject star = Ui.Picture(Icons.Star, 84).Named("NewMap").Pinned(Anchor.UpperRight, -10, -10).Hidden();
        return star.With(
            new MoveTween { distance = -22, duration = 0.7f },
            new SimpleAnimationSequence
            {
                scaleAnimations = [SwellTo(star, 1.15f), SwellTo(star, 1)],
                loopScaleAnimations = true,
                doScaleOnEnable = true,
            });
    }

    private static SimpleAnimationScale SwellTo(SceneObject star, float size) => new()
    {
        objToAnimate = star,
        scaleType = SimpleAnimationScale.ScaleType.ScaleTo,
        scaleValue = new Vector3(size),
        dur = 0.7f,
    };

    /// <summary>A card of one map. A map that cannot be played yet tells so when its button is pressed.</summary>
    private static SceneObject Entry(SetupHomeScene setup, string id, int status, int name, int about, Sprite logo, Action? play)
    {
        SceneObject card = Ui.Card($"Map{id}",
                Ui.Picture(logo, 220).Giving(out Picture picture),
                Ui.Heading(name).Filling().Giving(out Label title),
                Ui.Paragraph(about, Lettering.Body with { Size = 26 }).Filling().Growing().Giving(out Label description),
                Ui.Text(Caption.Blank, Lettering.Small).Filling().Giving(out Label price),
                Ui.Button($"PlayMap{id}", status == 0 ? MapWords.Play : MapWords.Buy, play, status == 0 ? Tone.Main : Tone.Other)
                    .Giving(out Button button))
            .Sized(440, 660).Padded(24);
        var item = new CurMapSelectItem
        {
            id = id,
            idScene = SceneIndex.Outdoor,
            status = status,
            setupHomeScene = setup,
            price = price,
            nameMap = title,
            description = description,
            Logo = picture,
            buyButton = status == 0 ? null : button,
        };
        button.OnClick ??= item.OpenScene;
        return card.With(item);
    }
}
