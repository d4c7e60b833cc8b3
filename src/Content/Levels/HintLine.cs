namespace Coilwalker.Content.Levels;

/// <summary>
/// The hint line of a scene: a short message under the top of the screen, which fades in and out. It keeps clear of a
/// notch, and it lets the pointer through, since it is shown over whatever the player is doing.
/// </summary>
public static class HintLine
{
    private const float Lift = -220;

    public static SceneObject Build(out HintManager hints)
    {
        var fade = new FadeGroup { BlocksPointer = false, Alpha = 0 };
        SceneObject line = Ui.Row(Ui.Paragraph(Caption.Blank, Lettering.Strong).Giving(out Label text).Growing())
            .Padded(new Margins(32, 16)).On(Skins.Paper).Wide(760).Fitted().Pinned(Anchor.UpperCentre, 0, Lift)
            .Named("Hint").With(fade, new SafeAreaOffset { applyLeft = false, applyTop = true });
        hints = new HintManager { hintText = text, hintCanvasGroup = fade };
        return line;
    }
}
