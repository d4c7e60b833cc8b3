using Coilwalker.Content.Digging;

namespace Coilwalker.Content.Levels;

// The instructor's speech panel and the fingers that point at the control to use.
public sealed partial class BootScene
{
    private const float FingerSize = 110;

    private SceneObject InstructorCanvas(SceneObject films, out SceneObject panel, out SceneObject text, out SceneObject ok)
    {
        text = Ui.Paragraph(Caption.Blank).Growing().With(new TextTypingAnimation { langscript = _scripts.Language });
        ok = Ui.Button("InstructorOk", TutorialWords.Understood, _tutorial._OnButtonOk).Wide(260).WithKey(Key.Enter);
        // High enough up that the coin's flag, ahead of the digger in the meadow, stays in sight below it.
        panel = Ui.Row(
                Ui.Picture(Icons.Talk, 110),
                Ui.Column(Ui.Text(TutorialWords.Instructor, Lettering.Small), text, ok).Spaced(10).Growing(),
                films)
            .Named("InstructorPanel").Spaced(22).Padded(new Margins(30, 22)).On(Skins.Paper).Wide(860 + FilmWidth).Fitted()
            .Pinned(Anchor.UpperLeft, 40, -80).Hidden();
        return Ui.Canvas("Instructor", InstructorOrder, Ui.Group("Panel", panel).With(new SafeAreaPanel())).Hidden();
    }

    /// <summary>Each finger stands on its control, wherever the layout of the screen has put it.</summary>
    private void AddHints(SceneObject canvas, DigView view)
    {
        GamePlayUI hud = _walking.Hud.Rules;
        SceneObject hints = canvas.AddChild(Ui.Group("Hints"));
        if (Device.IsPhone)
        {
            _tutorial.fingerJoystickAnimation = Finger("FingerWalk", hud.roundLeftJoysickUI.Owner.UiRect!);
        }
        else
        {
            // Over the key caps and pointing down at them, where it hides neither the caps nor the words after them.
            UiRect caps = _walking.Hud.Panel.Find("WalkingKeys")!.Children[0].UiRect!;
            _tutorial.fingerJoystickAnimation = Finger("FingerWalk", caps, standsAbove: true);
            _tutorial.fingerJoystickAnimation.LocalRotation = Quaternion.FromAngles(0, 0, 180);
        }

        _tutorial.fingerDetectorAnimation = Finger("FingerDetector", hud.buttons.buttonHolderDetector.PositiveElement.UiRect!);
        _tutorial.fingerDig = Finger("FingerDig", hud.buttonDig!.GetBelow<Button>(includeHidden: true)!.Owner.UiRect!);
        _tutorial.fingerCoil = Finger("FingerCoil", view.Canvas.Find("DigGround")!.UiRect!);
        _tutorial.fingerDigShovel = Finger("FingerSpade", view.Canvas.Find("ShovelTool")!.UiRect!);
        _tutorial.fingerTakeCoin = Finger("FingerKeep", _windows.Find("Keep")!.UiRect!);

        SceneObject Finger(string name, UiRect target, bool standsAbove = false)
        {
            SceneObject finger = Ui.Picture(Icons.Hand, FingerSize).Named(name)
                .With(new FingerHintPosition { pos = target, StandsAbove = standsAbove });
            finger.Require<Picture>().BlocksPointer = false;
            return hints.AddChild(finger).Hidden();
        }
    }
}
