/*
 * Builds the three columns of the settings window and connects their controls to _setup. Each
 * method follows the same path: it creates the rows, catches their sliders, labels and toggles in
 * out variables, and then stores these in the fields of _setup. The handlers call _setup without
 * passing the new value, so a control has to be in its field before its handler can make use of
 * it. Rows that do not suit the device or the game's settings are still built, but hidden or
 * marked for phones only.
 */
using Coilwalker.Content.Levels;
using Words = Coilwalker.Content.Online.SettingsWords;

namespace Coilwalker.Content.Online;

// The window's three columns: the game, the sound, and what leads out of the game.
public sealed partial class SettingsPanel
{
    /// <summary>The follow camera takes 0 to 99; the window shows 1 to 100 %.</summary>
    private const float FarthestView = 99;

    /// <summary>
    /// The language list is served by a chooser of its own, while the other rows report to _setup.
    /// </summary>
    private SceneObject GameSection()
    {
        // The list and its chooser need each other, so the list is made without a handler and gets
        // one once the chooser exists.
        SceneObject language = Ui.DropDown("Language", null).Giving(out DropDown languages);
        var chooser = new LanguageSetWindowScript
        {
            textAsset = Assets.BuiltIn.Require<TextAsset>(SceneScripts.LanguageList),
            dropdownLangs = languages,
        };
        // The chosen value is ignored here, because the chooser holds the list itself in
        // dropdownLangs.
        languages.OnChange = _ => chooser.SetLanguage();

        // As the other sliders' rows: the name, the slider and the figure, and outdoors the button of the view from above.
        SceneObject view = Ui.Line(
            Ui.Paragraph(SetupGame.ViewWord, Lettering.Body with { Size = 28 }).Aligned(Anchor.MiddleLeft).Wide(170),
            Ui.Slider("CameraDistance", 0, FarthestView, 0, _ => _setup.VolumeCameraSet()).Growing()
                .Giving(out Slider viewSlider),
            Ui.Text(Caption.Blank, Lettering.Strong with { Size = 28 }).Wide(100).Giving(out Label viewValue),
            Ui.Box("Room", 84, 10, Ui.RoundButton("MapView", Icons.Map, () => _setup.MapUse(), 84)).As(out SceneObject mapView))
            .Spaced(14).Tall(RowHeight + 10);
        // This is the box around the round button and not the button itself, so whatever is done
        // to mapViewButton applies to both.
        _setup.mapViewButton = mapView;
        // Whole numbers from 0 to 99 give 100 positions, one for each percentage shown: 0 stands
        // for 1 % and 99 for 100 %.
        viewSlider.WholeNumbers = true;

        // A new row needs three things: its line here, an out variable for its control, and a
        // place in the assignments below. Without the last, _setup does not get the control.
        SceneObject section = Section(Words.Game,
            Ui.Labelled(Words.Language, language.With(chooser), 300).Tall(RowHeight + 6),
            Sliding("FrameRate", Words.FrameRate, 20, 120, () => _setup.MaxFPSSet(), out Slider frames, out Label framesValue),
            view,
            Switch("ShowFrameRate", Words.ShowFrameRate, () => _setup.FPSSetup()).Giving(out Toggle fps),
            Switch("Comments", Words.Comments, () => _setup.PersonCommentsSetup()).Giving(out Toggle comments),
            Switch("Subtitles", Words.Subtitles, () => _setup.ShowMonologueSubtitlesSetup()).Giving(out Toggle subtitles),
            Switch("OldHoles", Words.OldHoles, () => _setup.OldDigsSetup()).Giving(out Toggle oldDigs),
            Switch("ShovelAnimation", Words.ShovelAnimation, () => _setup._ShovelAnimation()).Giving(out Toggle shovel));

        (_setup.MaxFPSSlider, _setup.MaxFPSValue, _setup.VolumeCameraSlider, _setup.VolumeCameraValue) = (frames, framesValue, viewSlider, viewValue);
        (_setup.showFPS, _setup.personCommentsToggle, _setup.showMonologueSubtitlesToggle) = (fps, comments, subtitles);
        (_setup.showOldDigs, _setup.shovelAnimation) = (oldDigs, shovel);
        return section;
    }

    /// <summary>
    /// Each volume has a slider from 0 to 100, a label for its figure and a method of its own in
    /// _setup. The pairs must be stored together, or a slider would change another one's figure.
    /// </summary>
    private SceneObject SoundSection()
    {
        // Both vibration switches call VibroSetup, which is not told which of them was pressed.
        // They are kept apart only by their fields: vibro1 is for walking and vibro2 for digging.
        SceneObject section = Section(Words.Sound,
            Switch("SoundOn", Words.SoundOn, () => _setup.AudioListenerSetup()).Giving(out Toggle master),
            Sliding("Music", Words.Music, 0, 100, () => _setup.VolumeSet(), out Slider music, out Label musicValue),
            Sliding("DetectorVolume", Words.Detector, 0, 100, () => _setup.VolumeDetectorSet(), out Slider detector, out Label detectorValue),
            Sliding("PinpointerVolume", Words.Pinpointer, 0, 100, () => _setup.VolumePinpointerSet(), out Slider pinpointer, out Label pinpointerValue),
            Sliding("ShovelVolume", Words.Shovel, 0, 100, () => _setup.VolumeShovelSet(), out Slider shovel, out Label shovelValue),
            Switch("DroneSound", Words.DroneSound, () => _setup._QuadcopterSound()).Giving(out Toggle drone),
            PhoneOnly(Switch("VibrateWalking", Words.VibrateWalking, () => _setup.VibroSetup())).Giving(out Toggle walking),
            PhoneOnly(Switch("VibrateDigging", Words.VibrateDigging, () => _setup.VibroSetup())).Giving(out Toggle digging));

        (_setup.audioListenerToggle, _setup.quadcopterSoundToggle, _setup.vibro1, _setup.vibro2) = (master, drone, walking, digging);
        (_setup.VolumeSlider, _setup.VolumeValue, _setup.VolumeDetectorSlider, _setup.VolumeDetectorValue) = (music, musicValue, detector, detectorValue);
        (_setup.VolumePinpointerSlider, _setup.VolumePinpointerValue) = (pinpointer, pinpointerValue);
        (_setup.VolumeShovelSlider, _setup.VolumeShovelValue) = (shovel, shovelValue);
        return section;
    }

    /// <summary>
    /// Most of these buttons need nothing stored, since they start something and show no value.
    /// Only the consent switch goes into a field of _setup.
    /// </summary>
    private SceneObject MoreSection()
    {
        // The addresses are fetched once, while the column is built, and so is the decision which
        // buttons to show. A later change does not bring a hidden button back.
        ServiceSettings addresses = Outside.Addresses;
        // The developer's button looks for DeveloperPanel by name when it is pressed, and does
        // nothing if there is none, so that name must match the panel's. Starting over only opens
        // resetQuestion, and likewise does nothing while that is null.
        SceneObject section = Section(Words.More,
            // No room is kept for the buttons that are hidden: what is shown follows on at once.
            Switch("Statistics", Words.Statistics, () => _setup._ConsernSetup()).Tall(RowHeight + 30).Giving(out Toggle consent),
            ShownIf(FeedbackScript.CanWrite, Ui.Button("WriteToUs", Words.WriteToUs, () => _setup.SendFeedback(), Tone.Quiet, Icons.Letter).Filling()),
            ShownIf(FeedbackScript.CanRate, Ui.Button("Rate", Words.Rate, () => _setup.SendRait(), Tone.Quiet, Icons.Star).Filling()),
            ShownIf(addresses.ChatInvite != "", Ui.Button("Chat", Words.Chat, () => _setup.OpenSocialWeb(addresses.ChatInvite), Tone.Quiet, Icons.Talk).Filling()),
            // One over the other: side by side, the longer languages shrank them past reading and past touching.
            Ui.Column(
                ShownIf(addresses.TermsOfUse != "", Ui.Link("TermsOfUse", StartUpWords.TermsOfUse, () => _setup.OpenSocialWeb(addresses.TermsOfUse))),
                ShownIf(addresses.PrivacyPolicy != "", Ui.Link("PrivacyPolicy", StartUpWords.PrivacyPolicy, () => _setup.OpenSocialWeb(addresses.PrivacyPolicy))))
                .Spaced(12),
            Ui.Button("ResetVehicles", VehicleWords.ResetVehicles, () => _setup.ResetCarPositions(), Tone.Quiet, Icons.Rover).Filling(),
            ShownIf(Device.IsDeveloper, Ui.Button("Developer", Words.Developer, () => _setup.Owner.Find("DeveloperPanel")?.Require<AdminScript>().EnableAdminPanel(), Tone.Other).Filling()),
            Ui.Button("StartOver", Words.StartOver, () => _setup.resetQuestion?.Show(), Tone.Danger, Icons.Bin).Filling());

        // The switch was caught as the column was built; the field gives _ConsernSetup a way to
        // reach it.
        _setup.consernAcceptToggle = consent;
        return section;
    }

    /// <summary>Only a phone can shake in the hand.</summary>
    private static SceneObject PhoneOnly(SceneObject row) => row.With(new PlatformDependentElementActivation { visibleOnPC = false });

    /// <summary>A button whose address the game lacks would do nothing, so it is not there at all.</summary>
    private static SceneObject ShownIf(bool isUsable, SceneObject piece) => isUsable ? piece : piece.Hidden();
}
