using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Gear;

/// <summary>
/// The screen of each detector, as the player reads it while sweeping. The cheapest models have a needle meter; the
/// rest have a lit screen that tells more the more the model costs: the figure of the signal, the metal that it
/// means, a scale, the depth, the battery and the discrimination.
/// </summary>
public static partial class DetectorScreens
{
    /// <summary>Ink on a lit screen.</summary>
    private static readonly Color Ink = Color.Hex(0x1B2A22);

    private static readonly Color Lamp = Color.Hex(0xA8E67E);

    /// <summary>The glass of the dearest screens, which light their figures instead.</summary>
    private static readonly Color DarkGlass = Color.Hex(0x0E1A1F);

    /// <summary>The colour of each model's screen, as its control box shows it; null for a needle meter.</summary>
    private static readonly Color?[] Glass =
    [
        null, null, Fittings.GreenScreen, null, Fittings.AmberScreen, Fittings.BlueScreen, Fittings.BlueScreen,
        Fittings.GreenScreen, Fittings.BlueScreen, Fittings.AmberScreen, Color.Hex(0xF3EBD2), Fittings.AmberScreen,
        Fittings.GreenScreen, Color.Hex(0xFFD98A), Fittings.BlueScreen, Fittings.AmberScreen, Color.Hex(0xFFCF6E),
    ];

    public static int Count => Glass.Length;

    public static void Stock(AssetLibrary assets)
    {
        foreach (int model in Enumerable.Range(0, Count))
        {
            // The first screen is built in, for the tutorial and for a save whose detector has no screen of its own.
            AssetShelf shelf = model == 0 ? assets.BuiltIn : assets.Bundled;
            shelf.AddTemplate(GamePlayUI.DetectorScreenPath + model.ToText(), () => Build(model));
        }
    }

    public static SceneObject Build(int model)
    {
        var plan = new ScreenPlan(model, DetectorDesigns.All[model].Body, Glass[model]);
        var display = new DetectorDisplay
        {
            majorBacklightColor = plan.Backlight,
            minorBacklightColor = plan.Figures,
            audioForMetals = Clips.DetectorTones.Takes,
        };

        SceneObject face = plan.IsMeter ? Meter(plan, display) : Lcd(plan, display);
        return Ui.Box("DetectorScreen", plan.Size.X, plan.Size.Y, face)
            .With(new Picture { Sprite = Skins.DetectorCase, Color = plan.Case })
            .With(display, new SoundSource(), new KeptClear());
    }

    /// <summary>What one model's screen has.</summary>
    private sealed record ScreenPlan(int Model, Color Body, Color? GlassColour)
    {
        public bool IsMeter => GlassColour is null;

        public bool IsDark => Model >= 10;

        public bool ShowsDepth => Model >= 1;

        public bool ShowsDepthFigures => Model >= 7;

        public bool ShowsMetal => Model >= 4;

        public bool ShowsScale => Model >= 5;

        public bool ShowsBatteryFigures => Model >= 5;

        public bool Discriminates => Model != 0;

        public int ScaleSegments => Model >= 9 ? 20 : 10;

        public int BatterySegments => 3 + Model / 6;

        public Vector2 Size => IsMeter ? new Vector2(340, 228) : new Vector2(500 + 10 * Model, 270 + 2 * Model);

        /// <summary>The case's plastic, a little darker than the body so that the screen stands out from the world.</summary>
        public Color Case => Body.Mix(Color.Hex(0x2A2A2A), 0.35f);

        public Color Backlight => IsDark ? DarkGlass : GlassColour ?? Theme.Paper;

        /// <summary>A meter's gauges lie on the case, where they glow like lamps.</summary>
        public Color Figures => IsMeter ? Lamp : IsDark ? GlassColour!.Value : Ink;
    }
}
