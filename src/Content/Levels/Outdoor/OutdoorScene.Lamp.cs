using Coilwalker.Content.Effects;
using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Levels;

// The player's lamp as the valley answers it: an ordinary lamp lights the grass around the coil, and the night-vision
// lamp turns the whole night into a green, shadowless picture.
public sealed partial class OutdoorScene
{
    private void AddLamp()
    {
        // The lights trail the camera's rig, which follows the digger, so they are in place before he is made.
        var trail = new PlayerCameraTargetScript { player = _walking.Camera.Root, speed = 6 };
        SceneObject onDetector = new SceneObject("LampOnDetector") { LocalPosition = new Vector3(0, 1.1f, 0), Shown = false }
            .With(new Light(LightKind.Point) { Color = Lighting.Lamplight, Intensity = 1.1f, Range = 6, CastsShadows = false });
        var glowing = new Light(LightKind.Point) { Color = Color.Hex(0xC8FFD0), Intensity = 0.35f, Range = 30, CastsShadows = false };
        SceneObject glow = new SceneObject("NightVisionGlow") { LocalPosition = new Vector3(0, 6, 0), Shown = false }.With(glowing);
        _roots.Add(new SceneObject("PlayersLight").With(trail).With(onDetector, glow));

        // Over the world and under the HUD: the eyepiece's green, dark at its rim, and deeper over snow.
        var overSnow = new Picture { Color = Color.Clear, BlocksPointer = false };
        SceneObject snowTint = Ui.Group("SnowTint").With(overSnow);
        SceneObject tint = Ui.Group("Tint").With(new Picture { Sprite = Skins.NightVisionVeil, Fit = PictureFit.Stretch, BlocksPointer = false });
        SceneObject veil = Ui.Canvas("NightVision", -1, snowTint.Stretched(), tint.Stretched())
            .With(new SnowyNightVision { Tint = overSnow, Glow = glowing })
            .Hidden();
        _roots.Add(veil);

        CurItemActive items = Main.CurItemActive;
        items.LampOnDetector = onDetector;
        items.NightVision = [veil, glow];
        items.AudioNightVision = Clips.NightVisionOn;
    }
}
