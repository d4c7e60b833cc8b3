namespace Coilwalker.Game.Quests;

/// <summary>Shows the help of a quest's target on the minimap, one in each outdoor scene, and sets up the help buttons.</summary>
public sealed class HelpScript : Component
{
    /// <summary>The glyph of a help button before any help; otherwise child 3 less the level.</summary>
    public const int NoHelpGlyph = 4;

    public static HelpScript? instance { get => field.OrNull(); private set; }

    public CoinsPool? coinsPool { get; set; }

    public MapScript? mapScript { get; set; }

    public SceneObject? questsList { get; set; }

    /// <summary>The minimap's panel, which zooms to the help; the parent of the map's picture when not set.</summary>
    public MapPanZoom2? panZoom { get; set; }

    /// <summary>The next help of the target, shown on the opened minimap. The quest's id is not needed.</summary>
    public void GetHelp(int quest, int target, bool main)
    {
        Vector2 spot = GetCoinPos(target);
        SceneObject? circle = mapScript?.SetHelpOnMiniMap(spot.X, spot.Y, target.ToText(), main);
        questsList?.Hide();
        if ((panZoom ?? mapScript?.MiniMap?.Parent?.Get<MapPanZoom2>()) is not { } view)
            return;

        ShowPanel(view.Owner);
        view.SetScaleNool();
        if (circle is not null)
            view.AutoZoom(circle);
    }

    /// <summary>Shows the button with the glyph of the target's stored level.</summary>
    public void SetupButton(int target, SceneObject? button)
    {
        if (button is null)
            return;

        button.Show();
        int glyph = GlyphOf(target);
        foreach ((int index, SceneObject child) in button.Children.Index())
            child.Shown = index == glyph;
    }

    /// <summary>The index of the help button's child that shows the level stored for the target.</summary>
    public static int GlyphOf(int target)
    {
        string key = MapID.Key(QuestScript.HelpPrefix + target.ToText());
        return Settings.Has(key) ? Math.Clamp(MapScript.LastHelpLevel - Settings.GetInt(key), 0, NoHelpGlyph) : NoHelpGlyph;
    }

    /// <summary>Where the first find of that type lies, x and z; (0, 0) when the map has none.</summary>
    public Vector2 GetCoinPos(int target) => (coinsPool ??= Scenes.Find<CoinsPool>())?.GetCoinParameters(target) ?? Vector2.Zero;

    /// <summary>Redraws the stored level of a running quest's target at its stored centre, as after a scene load.</summary>
    public void Redraw(int target, bool main)
    {
        string key = MapID.Key(QuestScript.HelpPrefix + target.ToText());
        if (mapScript is null || !Settings.Has(key))
            return;

        Vector2 spot = GetCoinPos(target);
        mapScript.BuildCircle(spot.X, spot.Y, target.ToText(), main, Settings.GetInt(key));
    }

    protected override void OnCreated() => instance = this;

    /// <summary>The panel and every window above it, up to the canvas.</summary>
    private static void ShowPanel(SceneObject panel)
    {
        for (SceneObject? level = panel; level is not null && level.Get<UiCanvas>() is null; level = level.Parent)
            level.Show();
    }
}
