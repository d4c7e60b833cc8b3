namespace Coilwalker.Content.Levels;

/// <summary>Sets a scene up for spoken lines and their captions.</summary>
public static class Voices
{
    /// <summary>Over the HUD and the find window, under the loading screen.</summary>
    private const int SortingOrder = 90;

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
        // The plate lets pointers through: a remark must never stand between the player and the ground.
        SceneObject plate = Ui.Column(Ui.Paragraph(Caption.Blank, Lettering.Body.Light).Giving(out Label text))
            .Named("Caption").Padded(new Margins(34, 12)).With(new Picture { Sprite = Skins.Plate })
            .Fitted(widest: 900).Pinned(Anchor.LowerCentre, 0, 24);
        var fade = new FadeGroup();
        return Ui.Canvas("Captions", SortingOrder, plate.With(fade)).With(new MonologueSubtitles { textSubtitles = text, canvasGroup = fade });
    }
}
