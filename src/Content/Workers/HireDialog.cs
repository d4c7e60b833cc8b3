using Coilwalker.Content.Levels;

namespace Coilwalker.Content.Workers;

/// <summary>What a waiting worker says, his price and the button that hires him; and the button that starts the talk.</summary>
public static class HireDialog
{
    public static SceneObject Window(HiredWorkManagerWorldMap hiring)
    {
        SceneObject dialog = Ui.Dialog("HireDialog", WorkerWords.Workers, 980,
            Ui.Line(
                Ui.Picture(null, 220).Giving(out Picture face),
                Ui.Column(
                        Ui.Line(Ui.Text(Caption.Blank, Lettering.Title).Giving(out Label name)),
                        Ui.Prose(Caption.Blank, Lettering.Body).Tall(190).Giving(out Label greeting))
                    .Spaced(10).Growing())
                .Spaced(30),
            Ui.Line(
                Ui.Text(WorkerWords.HirePrice, Lettering.Body), Ui.Picture(Icons.Coin, 48),
                Ui.Text(Caption.Blank, Lettering.Heading).Giving(out Label price),
                Ui.Spacer(),
                Ui.Button("Hire", WorkerWords.Hire, hiring._OnButtonHire, Tone.Main, Icons.Coins).WithKey(Key.Enter).Giving(out Button hire))
                .Spaced(14))
        .Closable().Hidden();
        (hiring.personIcon, hiring.personName, hiring.welcomeText, hiring.personPrice, hiring.hireButton) = (face, name, greeting, price, hire);
        return hiring.dialogPanel = dialog;
    }

    /// <summary>Shown while the player stands by a worker; the action key opens the dialog too.</summary>
    public static SceneObject Button(HiredWorkManagerWorldMap hiring) => HudSlot.Vehicle.Holder("HireHolder").With(
        HudSlot.Vehicle.Button("HireTalk", Icons.Talk, WorkerWords.Talk, WalkingHud.ActionKey, hiring._OnButtonShowDialogPanel)).Hidden();
}
