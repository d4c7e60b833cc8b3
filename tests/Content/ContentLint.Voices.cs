/*
 * Compares the voice recordings with the spoken lines and with the captions. Voices chains three
 * searches: line numbers without an entry in VoiceLine.All, entries without a clip in one of the
 * voice languages, and clips whose name no caption key gives. AssertNone then runs the chain and
 * fails with the complaints together.
 */
namespace Coilwalker.Tests;

public sealed partial class ContentLint
{
    private static readonly string[] VoiceLanguages = ["ua", "ru"];

    [Fact]
    public void Every_spoken_line_is_voiced_in_both_voice_languages_and_every_clip_is_captioned() => AssertNone(Voices());

    private static IEnumerable<string> Voices()
    {
        string[] clips = [.. BundleResources.LoadAll<SoundClip>(MonologsScript.Folder).Select(clip => clip.Name)];
        // A caption key has "_*_" where a clip's name has its language, so one key "a_*_b" covers
        // the clips "a_ua_b" and "a_ru_b".
        HashSet<string> captioned =
        [
            .. from line in Table("xml/MonologueSubtitles", "Line")
               from voice in VoiceLanguages
               select line.Text("TriggerKey")!.Replace("_*_", $"_{voice}_", StringComparison.Ordinal),
        ];
        int[] numbers = [.. typeof(VoiceLines).GetFields().Select(field => (int)field.GetRawConstantValue()!)];

        return (from number in numbers
                where VoiceLine.All.All(line => line.Number != number)
                select $"Line {number} has no kind of clip")
            .Concat(
                from line in VoiceLine.All
                from voice in VoiceLanguages
                where !clips.Any(clip => line.Takes(clip, voice))
                select $"Line {line.Number} ({line.Marker}) has no clip in {voice}")
            .Concat(
                from clip in clips
                where !captioned.Contains(clip)
                select $"The clip {clip} has no caption");
    }
}
