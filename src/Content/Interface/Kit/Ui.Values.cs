/*
 * Builds sliders, bars, form lines, text fields and drop-downs as trees of scene objects. Each
 * builder makes its visible parts first, catches the ones it needs through out arguments, and only
 * then adds the control component that refers to them. Slider and Bar share Groove for their fill,
 * and DropDown uses OptionLine both for its caption and for the line in its list.
 */
namespace Coilwalker.Content.Interface;

// Pieces that show or take a value. In a column they span its width; elsewhere give them one.
public static partial class Ui
{
    /// <summary>
    /// Text fields and drop-downs share it, so that they are equally high in a form.
    /// </summary>
    private const float FieldHeight = 68;

    public static SceneObject Slider(string name, float min, float max, float value, Action<float>? onChange = null) =>
        Box(name, 400, 56,
                Groove(Theme.Brass, out UiRect fill).Stretched(new Margins(14, 17)),
                Group("Track", Picture(Skins.Knob, 60).Named("Handle").Giving(out UiRect handle)).Stretched(new Margins(24, 0)))
            .Filling()
            .With(new Picture { Color = Color.Clear })
            .With(new Slider { Min = min, Max = max, Value = value, Fill = fill, Handle = handle, OnChange = onChange });

    /// <summary>A slider that only the rules move, from 0 to 1 unless they say otherwise.</summary>
    public static SceneObject Bar(string name, Color colour, float value = 0) => Groove(colour, out UiRect fill)
        .Named(name).Sized(400, 24).Filling()
        .With(new Slider { Fill = fill, Value = value, Interactable = false, Look = ControlLook.Unchanging });

    /// <summary>An icon, a bar and a figure. The piece's first label is the figure.</summary>
    public static SceneObject StatBar(string name, Sprite icon, float fraction = 0) => Row(
        Picture(icon, 40),
        Bar("Bar", Theme.Brass, fraction).Sized(100, 18).Growing(),
        Text(Caption.Blank, Lettering.Strong with { Size = 26 }).Wide(76).Aligned(Anchor.MiddleRight)).Named(name).Spaced(10).Filling();

    /// <summary>A line of a form: what it is about, and the control for it.</summary>
    public static SceneObject Labelled(Caption caption, SceneObject control, float controlWidth = 420) =>
        Line(Paragraph(caption).Aligned(Anchor.MiddleLeft).Growing(), control.Wide(controlWidth));

    public static SceneObject TextField(string name, Caption placeholder, bool isPassword = false)
    {
        SceneObject hint = Text(placeholder, Lettering.Body with { Color = Theme.Pencil }).Aligned(Anchor.MiddleLeft).Stretched();
        // Typed text has to appear as it is, so tags are not read, and with a smallest scale of 1
        // it does not shrink as other Text does. The window's mask cuts off what runs over.
        SceneObject line = Text(Caption.Blank, Lettering.Body).Aligned(Anchor.MiddleLeft).Stretched().Giving(out Label label);
        (label.ReadsTags, label.SmallestScale) = (false, 1);
        // The anchors (0, 0) and (0, 1) hold the caret at the line's left edge. The margins take
        // 14 off each end, which leaves 40 of the field's 68.
        line.AddChild(Patch("Caret", Theme.Ink).Giving(out Picture caret)).UiRect.Stretch(Vector2.Zero, Vector2.UnitY, new(0, 14));

        return Box(name, 480, FieldHeight, Group("Window", line, hint).Stretched(new Margins(20, 0)).With(new Mask()))
            .Filling().On(Skins.Well)
            .With(new TextField { Label = label, Caret = caret, Placeholder = hint, IsPassword = isPassword });
    }

    public static SceneObject DropDown(string name, Action<int>? onChange, params IEnumerable<DropDownOption> options)
    {
        // The mark goes in first, behind the icon and label, and being stretched it takes no place
        // in the row.
        SceneObject line = OptionLine(Surface("Chosen", Skins.Rounded).Tinted(Theme.Gold).Stretched().As(out SceneObject chosen))
            .Tall(60).Filling()
            .With(new Picture { Sprite = Skins.Rounded, Color = Theme.Paper * 0.97f }, new ClickSound(), new Toggle { Mark = chosen });
        SceneObject list = Column(line).Named("List").Spaced(4).Padded(10).On(Skins.Paper).With(new ContentFit()).Hidden();
        // With its pivot on top and its anchors along the button's lower edge, the list hangs
        // below the button, as wide as it, and grows downwards.
        list.UiRect.Pivot = new Vector2(0.5f, 1);
        list.UiRect.Stretch(Vector2.Zero, Vector2.UnitX);

        return Box(name, 420, FieldHeight,
                OptionLine().Stretched(new Margins(6, 6, 50, 0)).Giving(out OptionView caption),
                Picture(Glyphs.Down, 32).Tinted(Theme.Ink).Pinned(Anchor.MiddleRight, -22, 2),
                list)
            .On(Skins.PaperButton)
            .With(new ClickSound(), new DropDown { Caption = caption, List = list, Options = [.. options], OnChange = onChange });
    }

    private static SceneObject OptionLine(params IEnumerable<SceneObject> behind) => Row(behind)
        .With(Picture(null, 46).Giving(out Picture icon))
        .With(Text(Caption.Blank).Aligned(Anchor.MiddleLeft).Growing().Giving(out Label label))
        .Spaced(14).Padded(new Margins(16, 0))
        .With(new OptionView { Label = label, Icon = icon });

    /// <summary>
    /// The fill is caught on its own surface. Giving looks at a piece before its children, so on
    /// the groove it would hand out the groove's rectangle.
    /// </summary>
    private static SceneObject Groove(Color colour, out UiRect fill) => Surface("Groove", Skins.Groove)
        .With(Group("Channel", Surface("Fill", Skins.Filling).Tinted(colour).Stretched().Giving(out fill)).Stretched(3));
}
