using Coilwalker.Content.Levels;
using Words = Coilwalker.Content.Rewards.RewardWords;

namespace Coilwalker.Content.Rewards;

/// <summary>The broker of rewarded actions on a scene's "Scripts", and the windows through which it speaks.</summary>
public sealed class RewardWindows
{
    private const int SortingOrder = 70;

    public RewardWindows(SceneScripts scripts, MainScript main)
    {
        Broker = new RewardedAdsScript
        {
            mainScript = main,
            windowAdsNoInternet = Ui.Dialog("VideoNoConnection", Words.NoConnection,
                Ui.Picture(Icons.Cloud), Ui.Paragraph(Words.NoConnectionAdvice).Filling()).Hidden(),
            windowAdsNoWatchActions = Ui.Dialog("VideoNotWatched", Words.NotWatched,
                Ui.Picture(Icons.Video), Ui.Paragraph(Words.NotWatchedAdvice).Filling()).Closable().Hidden(),
            AdsWait = Ui.Dialog("VideoWait", Words.FindingAVideo,
                Ui.Picture(Glyphs.Again, 110).Tinted(Theme.Leather).With(Spinning()),
                Ui.Paragraph(Words.NoVideoYet).Filling()).Closable().With(new AdsWaitRepeatRequests()).Hidden(),
        };

        Broker.windowRewardPlayerCoins = Ui.Dialog("VideoReward", Words.YourReward,
                Ui.Picture(Icons.Coins, 190),
                Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Title with { Size = 64 }).Giving(out Label value),
                Ui.Button("TakeReward", Words.Take, Broker.AddRewardFromAds, icon: Icons.Coin).WithKey(Key.Enter))
            .Hidden();
        Broker.windowRewardPlayerCoinsValue = value;

        scripts.Root.With(Broker, new Achivements());
        Canvas = Ui.Canvas("RewardCanvas", SortingOrder,
            Broker.windowAdsNoInternet, Broker.windowAdsNoWatchActions, Broker.AdsWait, Broker.windowRewardPlayerCoins);
    }

    public RewardedAdsScript Broker { get; }

    /// <summary>A root of the scene.</summary>
    public SceneObject Canvas { get; }

    /// <summary>The object that lives across scenes and reaches the video service.</summary>
    public static SceneObject Lasting() => new SceneObject(AdMediationApi.ObjectName).With(
        new AdMediationApi(),
        new IosAdMediationSetup(),
        new CooldownVideoReward(),
        new WaitReadyAdsOnButton { cooldownVisualToButtonTemplate = new Template(WaitCover) });

    /// <summary>What covers a button that waits for a video.</summary>
    private static SceneObject WaitCover()
    {
        SceneObject cover = Ui.Patch("VideoWaitCover", Theme.Dusk).Stretched()
            .With(Ui.Text("", Lettering.Strong.Light).Stretched().Giving(out Label text));
        cover.Require<Picture>().BlocksPointer = true;
        return cover.With(new CooldownVideoRewardCount { cooldownText = text });
    }

    private static Animator Spinning() => new()
    {
        Graph = MotionGraph.Playing(new MotionClip(1.2f, Track.Turn(Track.Self, (0, default), (1.2f, new(0, 0, -360)))) { Loops = true }),
    };
}
