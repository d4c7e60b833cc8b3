/*
 * Builds a new advert canvas for each call of Play and leaves the running of it to an
 * AdvertPlayer. The player is made first, because the bees, the countdown and the close button are
 * tied to it as they are built; the other moving parts are handed over once the canvas exists.
 * Only then is the player attached and the canvas spawned. From there the player moves the parts,
 * removes the canvas and calls ended.
 */
using Words = Coilwalker.Content.Rewards.AdvertWords;

namespace Coilwalker.Content.Rewards;

/// <summary>Lends the screen to the stand-in video service: each clip is a canvas over everything, kept across scenes.</summary>
public sealed class AdvertStage : IAdStage
{
    private const int SortingOrder = 900;

    /// <summary>
    /// Returns as soon as the canvas is up; ended comes later, from the player. A click on the jar
    /// calls clicked and does not itself stop the clip.
    /// </summary>
    public void Play(float seconds, float closableAfter, Action clicked, Action<bool> ended)
    {
        var player = new AdvertPlayer { Seconds = seconds, ClosableAfter = closableAfter, Ended = ended };
        SceneObject jar = Ui.Picture(Advert.Jar, 380).Named("Jar").Pinned(Anchor.MiddleCentre, 420, -60)
            .With(new Button { OnClick = clicked, Look = ControlLook.Unchanging });
        // The group lets the pointer through, so the words take no clicks. The label is built from
        // a word number, which the player later swaps for the next line.
        SceneObject caption = Ui.Note("Caption",
                Ui.Paragraph(Words.FromTheHives, Lettering.Title with { Size = 52 }).Named("Line").Giving(out Label line).Wide(700))
            .Fitted().Pinned(Anchor.MiddleCentre, -430, 120).With(new FadeGroup { BlocksPointer = false });
        SceneObject brand = Ui.Column(
                Ui.Text(Words.Brand, Lettering.Title.Outlined with { Size = 76 }).Wide(1100),
                Ui.Text(Words.WhereToBuy, Lettering.Strong.Outlined with { Size = 38 }).Wide(1100))
            .Named("Brand").Fitted().Pinned(Anchor.UpperCentre, 0, -150).With(new FadeGroup { BlocksPointer = false });

        // The backdrop comes first so that the rest lies over it. Spreading Bees here is also what
        // fills the player's list of them.
        SceneObject canvas = Ui.Canvas("AdvertCanvas", SortingOrder,
            Ui.Veil("Advert",
                [
                Ui.Backdrop("Meadow", Advert.Backdrop).As(out SceneObject meadow),
                .. Bees(player),
                jar,
                caption,
                brand,
                Tag(),
                Countdown(player),
                Ui.CloseButton(player.CloseEarly).Named("CloseAdvert").Pinned(Anchor.UpperRight, -36, -36).Hidden(),
                Ui.Patch("Progress", Theme.Gold).As(out SceneObject progress),
                ]));

        // Pinned to the lower edge and 14 units tall; the player then moves only the right anchor,
        // from 0 to 1.
        progress.UiRect.Stretch(Vector2.Zero, Vector2.UnitX, new Margins(0, 0, 0, -14));
        player.Meadow = meadow;
        player.Progress = progress.UiRect;
        player.Jar = jar.UiRect;
        player.Caption = (caption.Require<FadeGroup>(), line);
        player.Brand = brand.Require<FadeGroup>();
        player.Close = canvas.Find("CloseAdvert")!;
        // The player sits on the canvas itself, so destroying its owner removes the whole advert.
        canvas.With(player);
        canvas.Spawn();
        // Without this a change of scene would take the player along with the canvas, and ended
        // would not be called.
        canvas.SurviveSceneLoads();
    }

    /// <summary>
    /// Runs lazily and adds to the player's list as it goes, so it must be enumerated exactly once.
    /// </summary>
    private static IEnumerable<SceneObject> Bees(AdvertPlayer player)
    {
        for (int bee = 0; bee < 6; bee++)
        {
            SceneObject picture = Ui.Picture(Advert.Bee, 64).Named("Bee").Pinned(Anchor.MiddleCentre);
            player.Bees.Add(picture.UiRect);
            yield return picture;
        }
    }

    private static SceneObject Tag() =>
        Ui.Row(Ui.Text(Words.Advert, Lettering.Small.Light with { Size = 26 }))
            .Named("Tag").Padded(new Margins(22, 6)).On(Skins.Plate).Fitted().Pinned(Anchor.UpperLeft, 36, -36);

    private static SceneObject Countdown(AdvertPlayer player)
    {
        SceneObject row = Ui.Row(
                Ui.Picture(Icons.Coin, 46),
                Ui.Text(Words.RewardIn, Lettering.Strong.Light with { Size = 30 }).Named("Waiting").As(out SceneObject waiting),
                Ui.Text(Words.RewardEarned, Lettering.Strong.Light with { Size = 30 }).Named("Earned").Hidden().As(out SceneObject earned),
                Ui.Text("", Lettering.Strong.Light with { Size = 34 }).Named("Seconds").Giving(out Label secondsLeft))
            .Named("Countdown").Spaced(12).Padded(new Margins(24, 8, 28, 8)).Tall(70).On(Skins.Plate).With(new ReadingOrder())
            .Fitted().Pinned(Anchor.UpperRight, -150, -42);
        // The seconds label is blank until the player's first Show writes the time into it.
        player.Countdown = (waiting, earned, secondsLeft);
        return row;
    }
}
