using Coilwalker.Content.Modelling;
using Words = Coilwalker.Content.Rewards.RewardWords;

namespace Coilwalker.Content.Rewards;

/// <summary>The camp's round button for video coins, and its window: a row of windows that open one after another.</summary>
public sealed class CoinLadder
{
    /// <summary>What each window of the ladder gives, in order: enough to help, never a substitute for digging.</summary>
    private static readonly int[] Rewards = [50, 75, 100, 150, 250];

    private readonly List<Label> _refills = [];
    private readonly List<Label> _pauses = [];
    private readonly List<SceneObject> _pauseBackgrounds = [];
    private readonly List<Button> _watchButtons = [];
    private readonly List<Label> _values = [];
    private readonly List<SceneObject> _watchedMarks = [];

    public CoinLadder(RewardedAdsScript broker)
    {
        // The refill under the button comes first: it is the one shown only once the whole ladder has been watched.
        Button = MenuButton(out Button button, out SceneObject videoBadge, out SceneObject notification);
        SceneObject[] windows = [.. Rewards.Index().Select(entry => LadderWindow(entry.Index, broker))];
        Window = Ui.Dialog("CoinLadder", Words.CoinsForVideos, 1480,
                Ui.Paragraph(Words.LadderRules).Filling(),
                Ui.Row(windows).Named("Windows").Spaced(24).With(new ReadingOrder()),
                Refill(Lettering.Strong))
            .Closable()
            .Hidden();

        Ladder = new CooldownScript
        {
            adsRewards = Rewards,
            adsButtons = _watchButtons,
            adsButtonsValue = _values,
            adsVideoEnd = _watchedMarks,
            cooldownCoinsValueOnButtons = _pauses,
            cooldownCoinsValueOnButtonsBg = _pauseBackgrounds,
            cooldownCoinsValue = _refills,
            cooldownCoinsButtonAds = button,
            cooldownCoinsImageAds = videoBadge,
            videoAdsNotification = notification,
        };
        broker.cooldownScript = Ladder;
    }

    /// <summary>For the column of round buttons under the purse.</summary>
    public SceneObject Button { get; }

    public SceneObject Window { get; }

    /// <summary>Belongs on an object that is always shown, such as the scene's "Scripts", so that it runs while its window is shut.</summary>
    public CooldownScript Ladder { get; }

    private SceneObject MenuButton(out Button button, out SceneObject videoBadge, out SceneObject notification)
    {
        SceneObject round = Ui.RoundButton("VideoCoins", Icons.Coins, () => Window.Show(), 96).Giving(out button);
        videoBadge = Ui.Picture(Icons.Video, 44).Named("VideoBadge").Pinned(Anchor.LowerLeft, -6, -4);
        // At the upper left, as on the gifts' button: the key's cap has the upper right.
        notification = Ui.Surface("Notification", Skins.Dot).Tinted(Palette.Red).Sized(40, 40).Pinned(Anchor.UpperLeft, -6, 6)
            .With(Ui.Text("", Lettering.Strong.Light with { Size = 24 }).Stretched());

        // Beside the button, while the whole ladder has been watched: how long until it is full again. Beneath it is
        // the menu's word.
        SceneObject wait = Refill(Lettering.Strong.Outlined).Pinned(Anchor.MiddleLeft, -150, 0);
        return round.With(videoBadge, notification, wait);
    }

    private SceneObject LadderWindow(int index, RewardedAdsScript broker)
    {
        SceneObject watch = Ui.Button($"WatchVideo{index}", Words.Watch, () => broker.GetRewardedVideo(RewardedActions.Coins))
            .Wide(224).Giving(out Button button);
        _watchButtons.Add(button);

        SceneObject watched = Ui.Picture(Glyphs.Tick, 80).Tinted(Theme.Good).Named("Watched").Pinned(Anchor.LowerCentre, 0, 22).Hidden();
        _watchedMarks.Add(watched);

        SceneObject pause = Ui.Patch("Pause", Theme.Ink.WithAlpha(0.7f)).Stretched(6)
            .With(Ui.Text("", Lettering.Strong.Light with { Size = 38 }).Stretched(new Margins(8, 24, 8, 190)).Giving(out Label pauseText).Hidden())
            .Hidden();
        pause.Require<Picture>().BlocksPointer = true;
        _pauses.Add(pauseText);
        _pauseBackgrounds.Add(pause);

        SceneObject card = Ui.Card($"LadderWindow{index}",
                Ui.Picture(Icons.Coins, 96),
                Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Title with { Size = 40 }).Giving(out Label value),
                Ui.Spacer(),
                watch,
                watched,
                pause)
            .Sized(256, 300);
        _values.Add(value);
        return card;
    }

    /// <summary>The time until the ladder is full again, behind a clock; hidden while no refill runs.</summary>
    private SceneObject Refill(Lettering lettering)
    {
        SceneObject refill = Ui.Text("", lettering with { Size = 30 }).Named("RefillTime").Sized(150, 44)
            .With(Ui.Picture(Icons.Clock, 44).Pinned(Anchor.MiddleLeft, -40))
            .Giving(out Label time)
            .Hidden();
        _refills.Add(time);
        return refill;
    }
}
