/*
 * Puts the camp button on the HUD and builds a hidden dialog whose two choices run the tent
 * script's and Main's handlers, then gives Main the window, label and button.
 */
namespace Coilwalker.Content.Levels;

// The way home: the button in the corner, and the window that offers a tent.
public sealed partial class OutdoorScene
{
    private void AddExit()
    {
        _walking.Hud.Panel.AddChild(HudSlot.Extra.Button("Exit", Icons.Tent, HudWords.ToCamp, Key.Escape, Main.ExitGameButton))
            .Pinned(Anchor.UpperLeft, 24, -32);

        // The handler is bound to the tent script here and now, so Main.TentsScript must be set
        // before this runs.
        SceneObject useTent = Ui.Button("UseTent", HudWords.PitchATent, Main.TentsScript!.UseTent, icon: Icons.Tent);
        SceneObject choices = Ui.Column(
            useTent.Wide(560),
            Ui.Button("LeaveWithoutTent", HudWords.LeaveWithoutTent, Main._OnButtonExitWithoutTent, Tone.Quiet).Wide(560));

        SceneObject window = Ui.Dialog("ExitWindow", HudWords.ExitTitle,
            Ui.Picture(Icons.Tent, 170),
            Ui.Paragraph(HudWords.WhyATent).Filling(),
            Ui.Paragraph(Caption.Blank, Lettering.Strong).Filling().Giving(out Label tentsLeft),
            choices.Named("Choices").Spaced(14));

        Main.Exit = _windows.AddChild(window.Closable().Hidden());
        Main.TentsExit = tentsLeft;
        Main.TentButton = useTent;
    }
}
