namespace Coilwalker.Content.Interface;

public static partial class Ui
{
    private const string SheetName = "Sheet";
    private const float DialogWidth = 860;

    /// <summary>The notebook's frame and corners, inside which its page has no see-through pixel.</summary>
    private const float PageFrame = 48;

    /// <summary>A notebook page over the dimmed game, as high as its content, which is a centred column.</summary>
    public static SceneObject Dialog(string name, Caption title, params IEnumerable<SceneObject> content) =>
        Dialog(name, title, DialogWidth, content);

    /// <inheritdoc cref="Dialog(string, Caption, IEnumerable{SceneObject})"/>
    public static SceneObject Dialog(string name, Caption title, float width, params IEnumerable<SceneObject> content) =>
        Veil(name, Sheet(title, content).Wide(width).With(new ContentFit { Limit = new Vector2(width, 980) }));

    /// <summary>A page of a set size, at most 1800 by 960. Let one piece of its content grow.</summary>
    public static SceneObject Window(string name, Caption title, Vector2 size, params IEnumerable<SceneObject> content) =>
        Veil(name, Sheet(title, content).Sized(size.X, size.Y));

    /// <summary>Gives a dialog or window its red cross, which hides it unless there is a handler. Escape clicks it too.</summary>
    public static SceneObject Closable(this SceneObject dialog, Action? onClose = null, Key key = Key.Escape)
    {
        SceneObject cross = CloseButton(onClose ?? dialog.Hide).Pinned(Anchor.UpperRight, 22, 24);
        cross.Require<Button>().Shortcut = key;
        dialog.Find(SheetName)!.AddChild(cross);
        return dialog;
    }

    /// <summary>Dims and blocks everything behind its children.</summary>
    public static SceneObject Veil(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Picture { Color = Theme.Dusk, BlocksPointer = true });

    /// <summary>A title on a leather strap.</summary>
    public static SceneObject Banner(Caption title) =>
        Row(Text(title, Lettering.Title.Light with { Size = 40 }).Named("Title"))
            .Named("Banner").Padded(new Margins(56, 17, 56, 15)).On(Skins.Strap);

    /// <summary>A column on a card, for the cells of a grid or list.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> content) =>
        Column(content).Named(name).Spaced(8).Padded(16).On(Skins.Card);

    /// <summary>A column on a loose sheet of paper, for hints and speech over the world.</summary>
    public static SceneObject Note(string name, params IEnumerable<SceneObject> content) =>
        Column(content).Named(name).Spaced(12).Padded(new Margins(32, 22)).On(Skins.Paper);

    /// <summary>Lets a column or grid scroll in the room that its own column leaves. It is the view's first child.</summary>
    public static SceneObject Scrolling(string name, SceneObject content)
    {
        content.Padded(new Margins(10, 12, 36, 10)).With(new ContentFit()).UiRect.Pivot = new Vector2(0.5f, 1);
        content.UiRect.Stretch(Vector2.UnitY, Vector2.One);

        SceneObject bar = ScrollBar().Hidden();
        bar.UiRect.Stretch(Vector2.UnitX, Vector2.One, new Margins(-22, 10, 2, 10));
        return Box(name, 400, 200, content, bar).Filling().Growing().With(
            new Picture { Color = Color.Clear, BlocksPointer = true },
            new Mask(),
            new ScrollView { Content = content.UiRect, VerticalBar = bar.Require<ScrollBar>() });
    }

    public static SceneObject ScrollBar() => Box("ScrollBar", 20, 200)
        .With(Surface("Handle", Skins.Rounded).Tinted(Theme.Leather).Stretched(3).Giving(out UiRect handle))
        .With(new Picture { Sprite = Skins.Rounded, Color = Theme.OldPaper }, new ScrollBar { Handle = handle });

    private static SceneObject Sheet(Caption title, IEnumerable<SceneObject> content) => Column(content)
        .With(Banner(title).Fitted(widest: 640).Pinned(Anchor.UpperCentre, 0, 30))
        .Named(SheetName).Spaced(24).Padded(new Margins(68, 66, 68, 84)).On(Skins.Notebook)
        .With(new FadeWindowOpeningEffect()).WithOpaquePage(PageFrame);

    private static SceneObject WithOpaquePage(this SceneObject sheet, float frame)
    {
        sheet.Require<Picture>().OpaqueInside = frame;
        return sheet;
    }
}
