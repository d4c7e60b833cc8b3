using Coilwalker.Content.Levels;
using Coilwalker.Content.Sale;
using Words = Coilwalker.Content.Rewards.RewardWords;

namespace Coilwalker.Content.Rewards;

/// <summary>The broker of rewarded actions on a scene's "Scripts", and the windows through which it speaks.</summary>
public sealed class RewardWindows
{
    private const int SortingOrder = 70;

    /// <param name="purse">Where the coins of a reward fly to, if the scene shows one.</param>
    public RewardWindows(SceneScripts scripts, MainScript main, SceneObject? purse = null)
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

        SceneObject reward = ReceiptWindow.Build(Broker, purse);

        scripts.Root.With(Broker, new Achivements());
        Canvas = Ui.Canvas("RewardCanvas", SortingOrder,
            Broker.windowAdsNoInternet, Broker.windowAdsNoWatchActions, Broker.AdsWait, reward);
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
