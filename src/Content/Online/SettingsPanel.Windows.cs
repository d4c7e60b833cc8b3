/*
 * Builds three dialogs that start out hidden: the question before starting over, the developer's
 * tools and the request for a rating. Window makes the first two, after it has assigned _setup,
 * and hangs them in the settings window. The constructor makes the rating window earlier, for the
 * canvas itself.
 */
using Words = Coilwalker.Content.Online.SettingsWords;

namespace Coilwalker.Content.Online;

// The windows that open from the settings, or in their stead.
public sealed partial class SettingsPanel
{
    /// <summary>
    /// The dialog is stored in _setup as it is built, so _setup must be assigned before this is
    /// called.
    /// </summary>
    private SceneObject ResetQuestion() => _setup.resetQuestion =
        Ui.Dialog("StartOverQuestion", Words.StartOverQuestion,
                Ui.Picture(Icons.Warning, 130),
                Ui.Paragraph(Words.StartOverWarning).Filling(),
                Ui.Button("ConfirmStartOver", Words.StartOver, () => _setup.ResetProgress(), Tone.Danger, Icons.Bin))
            .Closable()
            .Hidden();

    /// <summary>Only with the developer's option; it sets the purse, puts finds in the bag and has the kit unpacked afresh.</summary>
    private SceneObject DeveloperPanel()
    {
        List<SceneObject> rows =
        [
            Ui.Labelled(Words.CoinsInPurse, Ui.Text(Caption.Blank, Lettering.Title).Giving(out Label score), 300),
            Ui.Labelled(Words.Sum, Ui.TextField("NewScore", "0").Giving(out TextField field), 300),
            Ui.Row(
                Ui.Button("SetScore", Words.Set, null, icon: Icons.Coin).Giving(out Button set),
                Ui.Button("CleanCache", Words.UnpackAgain, null, Tone.Quiet).Giving(out Button clean)),
        ];
        // _tester is null without the developer's option, and the dialog then goes without this
        // button.
        if (_tester is { } tester)
            rows.Add(Ui.Button("AddFind", Words.PutAFindInTheBag, tester.AddFind, Tone.Quiet, Icons.Bag));
        SceneObject panel = Ui.Dialog("DeveloperPanel", Words.Developer, rows);
        score.ReadsTags = false;

        // The script needs the field and the label that the rows have just made, so both buttons
        // were created without a handler and get theirs only now.
        var admin = new AdminScript { AdminPanel = panel, NewScore = field, ShowScore = score };
        (set.OnClick, clean.OnClick) = (admin.AddScore, admin.CleanCache);
        return panel.With(admin).Closable().Hidden();
    }

    /// <summary>
    /// "Not now" and closing the window both end in CloseRateImpressions(false), so the script
    /// learns of either.
    /// </summary>
    private static SceneObject RatingWindow(FeedbackScript feedback)
    {
        SceneObject window = Ui.Dialog("RatingWindow", Words.RatingTitle,
            Ui.Picture(Icons.Star, 150),
            Ui.Paragraph(Words.RatingRequest).Filling(),
            Ui.Checkbox("NeverAskRating", Words.DoNotAskAgain).Giving(out Toggle never),
            Ui.Row(
                Ui.Button("RateInStore", Words.Rate, feedback.SendRait, icon: Icons.Star),
                Ui.Button("WriteInstead", Words.WriteToUs, feedback.SendEmail, Tone.Other, Icons.Letter),
                Ui.Button("NotNow", Words.NotNow, () => feedback.CloseRateImpressions(false), Tone.Quiet)));
        feedback.neverShow = never;
        return window.Closable(() => feedback.CloseRateImpressions(false)).Hidden();
    }
}
