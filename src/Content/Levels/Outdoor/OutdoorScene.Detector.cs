using Coilwalker.Content.Gear;

namespace Coilwalker.Content.Levels;

// What the detector needs on the map: the battery with its gauge and its window, and the
// button that silences iron.
public sealed partial class OutdoorScene
{
    public const Key DiscriminationKey = Key.Q;

    /// <summary>
    /// Where the gauges start, from the left, and how wide they are. They leave room for the word under the settings'
    /// button, the longest of which is Ukrainian, and end before the hints at the top's middle begin.
    /// </summary>
    private const float GaugeLeft = 324, GaugeWidth = 272;

    /// <summary>
    /// Charge used per physics step, so that a unit of the battery's time is a hundred seconds of searching: the
    /// kiosk cells of a new game then last about seventeen minutes, enough to fill the first bag before they give out.
    /// </summary>
    private const float BatteryUsePerStep = 0.0002f;

    private void AddDetector()
    {
        GamePlayUI hud = _walking.Hud.Rules;
        _scripts.Root.Add(new BatteryScript
        {
            batteryConsumption = BatteryUsePerStep,
            chargedNotice = new Template(ChargedNotice),
            chargedNoticePlace = _walking.Hud.Panel,
        });
        _walking.Hud.Panel.AddChild(BatteryGauge(hud));
        hud.batteryLow = _windows.AddChild(LowBatteryWindow());
        hud.buttonOnDescrim = _walking.Hud.Panel.AddChild(DiscriminationButton()).Hidden();
        Main.buttonsSprites = [Skins.RoundButton, Skins.RoundButtonLit];
    }

    /// <summary>Beside the way home and the settings: the charge in percent over a bar that goes from green to red.</summary>
    private static SceneObject BatteryGauge(GamePlayUI hud)
    {
        SceneObject gauge = Ui.Box("BatteryGauge", GaugeWidth, 64,
                Ui.Picture(Icons.Battery, 64).Pinned(Anchor.MiddleLeft, -6, 2),
                Ui.Bar("BatteryBar", Theme.Good, 100).Sized(GaugeWidth - 170, 20).Pinned(Anchor.MiddleLeft, 66, 0).Giving(out Slider bar),
                Ui.Text("100%", Lettering.Strong.Light with { Size = 28 }).Sized(90, 50).Pinned(Anchor.MiddleRight, -14, 0)
                    .Giving(out Label figure))
            .On(Skins.Plate).Pinned(Anchor.UpperLeft, GaugeLeft, -52);

        bar.Max = 100;
        hud.BatteryValueImg = bar;
        hud.BatteryValue = figure;
        hud.BatterySlot = bar.Fill?.Owner.Get<Picture>();
        return gauge;
    }

    /// <summary>Under the gauge, a moment after the video: the battery is charged. It fades in and away by itself.</summary>
    private static SceneObject ChargedNotice() =>
        Ui.Note("BatteryCharged", Ui.Row(Ui.Picture(Icons.Battery, 56), Ui.Paragraph(DetectorWords.Charged, Lettering.Strong)).Spaced(16))
            .Fitted(widest: 760).Pinned(Anchor.UpperLeft, GaugeLeft, -132).With(new InfoPopUpBatteryCharged());

    /// <summary>Says that the battery is flat, and offers to charge it for a video once an hour.</summary>
    private static SceneObject LowBatteryWindow()
    {
        SceneObject window = null!;
        SceneObject charge = Ui.Button("ChargeBattery", DetectorWords.ChargeForVideo,
                () =>
                {
                    window.Hide();
                    RewardedAdsScript.instance?.GetRewardedVideo(RewardedActions.Battery);
                },
                Tone.Other, Icons.Battery)
            .Wide(560)
            .With(new CooldownButtonScript { cooldownName = CooldownButtonScript.CooldownName.CooldownBattery, translateID = DetectorWords.ChargeForVideo });
        window = Ui.Dialog("LowBattery", DetectorWords.BatteryEmpty,
                Ui.Picture(Icons.BatteryLow, 170),
                Ui.Paragraph(DetectorWords.BatteryEmptyText).Filling(),
                charge)
            .Closable().With(new FadeGroup()).Hidden();
        return window;
    }

    private SceneObject DiscriminationButton()
    {
        Picture? face = null;
        SceneObject button = HudSlot.Extra.Button("Discrimination", Icons.Target, DetectorWords.Discrimination, DiscriminationKey, () =>
            Main.SaveAndLoad.MetalDetector[SaveAndLoad.WalkingDetectorSlot]?.SetDescrimination(face!));
        face = button.Require<Picture>();
        button.Require<Button>().Shortcut = DiscriminationKey;
        return HudSlot.Extra.Holder("DiscriminationHolder").With(button);
    }
}
