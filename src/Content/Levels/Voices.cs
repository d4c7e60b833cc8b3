namespace Coilwalker.Content.Levels;

/// <summary>Sets a scene up for spoken lines and their captions.</summary>
public static class Voices
{
    /// <summary>Over the HUD and the find window, under the loading screen.</summary>
    private const int SortingOrder = 90;

    /// <summary>Of the narrowest screen, 1920 units wide, this leaves the bag's column and the walking keys free.</summary>
    private const float Widest = 760;

    private static readonly SoundGroup Digger = new("Digger", 0.75f);
    private static readonly SoundGroup Villagers = new("Villagers", 0.9f);

    public static MonologsScript Player() => new()
    {
        monologueSubtitlesTemplate = new Template(CaptionPanel),
        VoiceGroups = Enum.GetValues<Speaker>()
            .SelectMany(speaker => (IEnumerable<(Speaker Speaker, string)>)[(speaker, "ua"), (speaker, "ru")])
            .ToDictionary(key => key, key => key.Speaker == Speaker.MainVoic ? Digger : Villagers),
    };

    private static SceneObject CaptionPanel()
    {
        // The plate lets pointers through: a remark must never stand between the player and the ground. It is narrow
        // enough to leave the columns of buttons at the sides free, so a long line wraps, and it rises over whatever
        // the HUD shows beneath it, such as the detector's screen.
        SceneObject plate = Ui.Column(Ui.Paragraph(Caption.Blank, Lettering.Body.Light).Giving(out Label text))
            .Named("Caption").Padded(new Margins(34, 12)).With(new Picture { Sprite = Skins.Plate }, new RisesClear())
            .Fitted(widest: Widest).Pinned(Anchor.LowerCentre, 0, 24);
        var fade = new FadeGroup();
        return Ui.Canvas("Captions", SortingOrder, plate.With(fade)).With(new MonologueSubtitles { textSubtitles = text, canvasGroup = fade });
    }
}
