namespace Coilwalker.Content.Quests;

// The pins that stand on the world map: a start point, open or locked, and the tent.
public sealed partial class WorldMapWindow
{
    private const float PinSize = 74;

    /// <summary>
    /// A disc in the colour of the point's state. Its first child is the lock of a closed point, its second the sign of
    /// an open one, which carries the star of the free point; below it the point's name.
    /// </summary>
    private static SceneObject StartPin() => Pin("StartPoint",
        Ui.Picture(Icons.Lock, 46).Named("Lock").Pinned(Anchor.MiddleCentre),
        Ui.Picture(Icons.Pin, 54).Named("Open").Pinned(Anchor.MiddleCentre, 0, 4)
            .With(Ui.Picture(Icons.Star, 34).Named("Free").Pinned(Anchor.UpperRight, 18, 14).Hidden()),
        MapPieces.Name(Caption.Blank, new Vector2(0, PinSize * 0.82f)).Named("Name"));

    private static SceneObject TentPin(MapScript map)
    {
        SceneObject pin = Pin(MapScript.ContinueButtonName,
            Ui.Picture(Icons.Tent, 56).Named("Tent").Pinned(Anchor.MiddleCentre),
            MapPieces.Name(MapWords.Tent, new Vector2(0, PinSize * 0.82f)));
        pin.Require<Picture>().Color = Theme.Brass;
        pin.Require<Button>().OnClick = () => map.SelectDayOrNight(pin);
        return pin;
    }

    private static SceneObject Pin(string name, params IEnumerable<SceneObject> children) =>
        Ui.Box(name, PinSize, PinSize, children)
            .With(Ui.Surface("Ring", Skins.Ring).Tinted(Theme.Ink).Stretched())
            .With(new Picture { Sprite = Skins.Dot, BlocksPointer = true })
            .Clickable(null);
}
