namespace Coilwalker.Content.Interface;

/// <summary>
/// The kit that every window is put together from. A piece is a dormant scene object; <see cref="UiAdjustments"/> size
/// and place it. Lengths are units of a canvas that is at least 1920 by 1080.
/// </summary>
public static partial class Ui
{
    public const float Gap = 20;

    /// <summary>A canvas over the whole screen. A higher order lies on top.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject> children) =>
        Node(name).With(children).With(
            new UiCanvas { SortingOrder = order },
            new FadeWindowOpeningEffectInstanceData { fadeAnimatorController = WindowMotion.Opening });

    /// <summary>An unseen rectangle as large as its parent, to show and hide things together.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Node(name).Stretched().With(children);

    /// <summary>An unseen rectangle of its own size, whose children are pinned or stretched.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Node(name).Sized(width, height).With(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Node("Row").With(new StackLayout { IsRow = true, Spacing = Gap, Alignment = Anchor.MiddleCentre }).With(children);

    /// <summary>A row as wide as its column that begins where the language does: at the right in Arabic.</summary>
    public static SceneObject Line(params IEnumerable<SceneObject> children) =>
        Row(children).Aligned(Anchor.MiddleLeft).Filling().With(new ReadingOrder());

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Node("Column").With(new StackLayout { Spacing = Gap, Alignment = Anchor.UpperCentre }).With(children);

    /// <summary>As many columns of at least the cell's width as fit.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, params IEnumerable<SceneObject> cells) => Node("Grid")
        .With(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(Gap), FillsWidth = true })
        .Filling()
        .With(cells);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spacer() => Box("Spacer", 0, 0).Growing();

    public static SceneObject Divider() => Patch("Divider", Theme.Pencil.WithAlpha(0.3f)).Sized(0, 2).Filling();

    /// <summary>A plain rectangle of colour.</summary>
    public static SceneObject Patch(string name, Color colour) => Node(name).With(new Picture { Color = colour });

    /// <summary>A picture that keeps its shape within a square. Without a sprite it is a slot for the rules to fill.</summary>
    public static SceneObject Picture(Sprite? sprite, float size = 160) =>
        Box("Picture", size, size).With(new Picture { Sprite = sprite, Fit = PictureFit.Inside, NeedsSprite = true });

    /// <summary>A skin or picture stretched over its rectangle. Pointers pass through it.</summary>
    public static SceneObject Surface(string name, Sprite skin) => Node(name).With(new Picture { Sprite = skin });

    /// <summary>A picture that covers its whole parent, and is cropped to do so.</summary>
    public static SceneObject Backdrop(string name, Sprite? painting) =>
        Group(name).With(new Picture { Sprite = painting, Fit = PictureFit.Cover });

    /// <summary>One centred line, which shrinks when it is too long.</summary>
    public static SceneObject Text(Caption caption, Lettering? lettering = null)
    {
        SceneObject text = Paragraph(caption, lettering ?? Lettering.Strong).Named("Text");
        text.Require<Label>().Wraps = false;
        return text;
    }

    public static SceneObject Heading(Caption caption) => Paragraph(caption, Lettering.Heading).Named("Heading");

    /// <summary>Centred text that wraps, and shrinks when its rectangle is too low.</summary>
    public static SceneObject Paragraph(Caption caption, Lettering? lettering = null)
    {
        SceneObject paragraph = Node("Paragraph");
        paragraph.Add((lettering ?? Lettering.Body).NewLabel()).Text = caption.Text;
        return caption.WordId is { } word ? paragraph.With(new WordLabel { WordId = word }) : paragraph;
    }

    /// <summary>Running text across its column, aligned to the side where the language begins.</summary>
    public static SceneObject Prose(Caption caption, Lettering? lettering = null) =>
        Paragraph(caption, lettering).Aligned(Anchor.UpperLeft).Filling();

    /// <summary>An icon and a figure beside it, such as a price.</summary>
    public static SceneObject Amount(Sprite icon, Caption figure, Lettering? lettering = null) =>
        Row(Picture(icon, 1.4f * (lettering ?? Lettering.Strong).Size), Text(figure, lettering)).Spaced(8).Named("Amount");

    /// <summary>A figure on a dark plate with its icon on the edge, for the corners of the screen.</summary>
    public static SceneObject Counter(string name, Sprite icon, float width = 220) => Box(name, width, 60,
        Text(Caption.Blank, Lettering.Strong.Light).Stretched(new Margins(64, 4, 20, 4)),
        Picture(icon, 76).Pinned(Anchor.MiddleLeft, -14)).On(Skins.Plate);

    /// <summary>A key as it looks on the keyboard, while the key would click the button it is on. Phones hide it.</summary>
    public static SceneObject KeyCap(Key key)
    {
        string legend = key switch
        {
            Key.Escape => "Esc",
            Key.LeftShift => "Shift",
            Key.LeftArrow => "←",
            Key.RightArrow => "→",
            Key.UpArrow => "↑",
            Key.DownArrow => "↓",
            _ => key.ToString().Replace("Digit", ""),
        };
        return Row(Text(legend, Lettering.Strong with { Size = 20 })).Named("KeyCap").Padded(new Margins(11, 6, 11, 2))
            .With(
                new Picture { Sprite = Skins.KeyCap },
                new HideCurObjectOnSpecPlatform { hideOnAndroid = true, hideOnIOS = true },
                new KeyBadge());
    }

    private static SceneObject Node(string name) => new SceneObject(name).With(new UiRect());
}
