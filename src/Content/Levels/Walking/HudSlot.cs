namespace Coilwalker.Content.Levels;

/// <summary>
/// The place of a round button, from the lower right corner. With a mouse the buttons stand in a row; on a phone they
/// lie in an arc around the right stick. The top corners are kept for the map and the gauges, and the bottom middle for
/// the detector's screen.
/// </summary>
public sealed record HudSlot(float Size, Vector2 WithMouse, Vector2 OnPhone)
{
    public static HudSlot Detector { get; } = new(164, new(-44, 64), new(-36, 420));

    /// <summary>Running while the hands are empty, and digging while searching.</summary>
    public static HudSlot Second { get; } = new(128, new(-232, 64), new(-236, 420));

    public static HudSlot Backpack { get; } = new(116, new(-384, 64), new(-400, 280));

    public static HudSlot Lamp { get; } = new(116, new(-524, 64), new(-430, 90));

    /// <summary>On a phone it closes the arc above the bag: over the detector it met the season's button under the map.</summary>
    public static HudSlot Vehicle { get; } = new(128, new(-62, 290), new(-400, 460));

    /// <summary>For the detector's own settings.</summary>
    public static HudSlot Extra { get; } = new(104, new(-244, 256), new(-248, 604));

    /// <summary>An empty holder in this place, which captions keep clear of.</summary>
    public SceneObject Holder(string name)
    {
        Vector2 offset = Device.IsPhone ? OnPhone : WithMouse;
        return Ui.Box(name, Size, Size).Pinned(Anchor.LowerRight, offset.X, offset.Y).With(new KeptClear());
    }

    /// <summary>
    /// A button that fills such a holder, with its key on its shoulder and a word beneath it. The word may be wider than
    /// the button, so that a long one, as the settings are in Ukrainian, keeps a readable size.
    /// </summary>
    public SceneObject Button(string name, Sprite icon, int word, Key key, Action onClick) =>
        Ui.RoundButton(name, icon, onClick, Size).With(
            Ui.KeyCap(key).Fitted().Pinned(Anchor.UpperRight, 6, 6),
            Ui.Text(word, Lettering.Strong.Outlined with { Size = 23 }).Sized(Size + 64, 36).Pinned(Anchor.LowerCentre, 0, -34));
}
