namespace Coilwalker.Content.Interface;

/// <summary>What a button is for, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Brass: the thing to do next.</summary>
    Main,

    /// <summary>Green: another good choice.</summary>
    Other,

    /// <summary>Paper: declining and going back.</summary>
    Quiet,

    /// <summary>Red: what cannot be undone.</summary>
    Danger,
}

public static partial class Ui
{
    public const float ButtonHeight = 80;

    /// <summary>In a row or column it is as wide as its caption needs. Without a handler, the rules subscribe to it.</summary>
    public static SceneObject Button(string name, Caption caption, Action? onClick, Tone tone = Tone.Main, Sprite? icon = null)
    {
        Lettering lettering = tone is Tone.Main or Tone.Quiet ? Lettering.Strong : Lettering.Strong.Light;
        SceneObject button = Row(icon is null ? [] : [Picture(icon, 52)]).With(Text(caption, lettering))
            .Named(name).Spaced(12).Padded(new Margins(30, 8, 30, 2)).Tall(ButtonHeight).On(FaceOf(tone));
        button.UiRect.Size = new Vector2(320, ButtonHeight);
        button.Require<LayoutItem>().MinWidth = 230;
        return button.Clickable(onClick);
    }

    /// <summary>Underlined words that lead out of the game.</summary>
    public static SceneObject Link(string name, Caption caption, Action onClick) =>
        Column(Text(caption, Lettering.Small with { Color = Theme.Cloth }), Patch("Underline", Theme.Cloth).Sized(0, 2).Filling())
            .Named(name).Spaced(0).With(new Picture { Color = Color.Clear }).Clickable(onClick);

    /// <summary>An icon or a glyph in a brass bezel.</summary>
    public static SceneObject RoundButton(string name, Sprite icon, Action? onClick, float size = 120) =>
        Bezel(name, Skins.RoundButton, icon, size).Clickable(onClick);

    /// <summary>The red cross that only dismisses a window.</summary>
    public static SceneObject CloseButton(Action? onClick) =>
        Bezel("Close", Skins.RoundButtonRed, Glyphs.Close, 84).Clickable(onClick);

    /// <summary>Makes any piece with a skin or picture of its own a button, such as a card.</summary>
    public static SceneObject Clickable(this SceneObject piece, Action? onClick) =>
        piece.With(new ClickSound(), new Button { OnClick = onClick });

    /// <summary>A round tool that lights up while it is the chosen one of its group.</summary>
    public static SceneObject RoundToggle(string name, Sprite icon, ToggleGroup? group, Action<bool>? onChange, float size = 120)
    {
        SceneObject toggle = Bezel(name, Skins.RoundButton, icon, size);
        SceneObject lit = toggle.AddChild(Surface("Lit", Skins.RoundButtonLit).Stretched());
        lit.SiblingIndex = 0;
        return toggle.With(new ClickSound(), new Toggle { Mark = lit, Group = group, OnChange = onChange });
    }

    /// <summary>A tick box with its caption, across its column.</summary>
    public static SceneObject Checkbox(string name, Caption caption, Action<bool>? onChange = null, bool isOn = false) => Line(
            Surface("Box", Skins.Well).Sized(52, 52).With(
                Picture(Glyphs.Tick, 58).Tinted(Theme.Good).Pinned(Anchor.MiddleCentre, 5, 5).As(out SceneObject tick)),
            Paragraph(caption, Lettering.Body with { Size = 28 }).Aligned(Anchor.MiddleLeft).Growing())
        .Named(name)
        .With(new Picture { Color = Color.Clear }, new ClickSound(), new Toggle { Mark = tick, IsOn = isOn, OnChange = onChange });

    /// <summary>A row or column of <see cref="Tab"/>s becomes one choice, of which the first is made.</summary>
    public static SceneObject Tabs(SceneObject bar)
    {
        ToggleGroup group = bar.Add<ToggleGroup>();
        foreach ((int index, Toggle tab) in bar.GetAllBelow<Toggle>().Index())
            (tab.Group, tab.IsOn) = (group, index == 0);
        return bar.Named("Tabs").Spaced(10);
    }

    /// <summary>Shows its page while it is chosen.</summary>
    public static SceneObject Tab(string name, Caption caption, SceneObject? page, Sprite? icon = null)
    {
        SceneObject chosen = Surface("Chosen", Skins.GreenButton).Stretched();
        SceneObject tab = Row(chosen).With(icon is null ? [] : [Picture(icon, 46)])
            .With(Text(caption, Lettering.Strong with { Size = 26 }).Giving(out Label label));
        return tab.Named(name).Spaced(10).Padded(new Margins(24, 8, 24, 2)).Tall(70).On(Skins.PaperButton).With(
            new ClickSound(),
            new Toggle { Mark = chosen },
            new ToggleChangedScript { m_Text = label, m_TextColor = [Theme.Ink, Theme.Cream], m_Object = page });
    }

    private static SceneObject Bezel(string name, Sprite face, Sprite icon, float size) =>
        Box(name, size, size, Picture(icon, size * 0.58f).Named("Icon").Pinned(Anchor.MiddleCentre, 0, size / 128)).On(face);

    private static Artwork FaceOf(Tone tone) => tone switch
    {
        Tone.Main => Skins.BrassButton,
        Tone.Other => Skins.GreenButton,
        Tone.Quiet => Skins.PaperButton,
        _ => Skins.RedButton,
    };
}
