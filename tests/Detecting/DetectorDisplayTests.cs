/*
 * Checks how a detector's screen turns numbers into lit segments, digits and tones, using small
 * objects built by hand instead of a whole game. Readout spawns an indicator with a chosen number
 * of child segments, and Lit writes their visibility as a string to compare. The tone test builds
 * a display with a sound source and looks at which clip is playing.
 */
using static Coilwalker.Game.Detecting.DetectorIndicator;

namespace Coilwalker.Tests;

/// <summary>The readouts and tones of a detector's screen, on a bare world.</summary>
public sealed class DetectorDisplayTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each one gets its own world and Dispose ends
    /// it.
    /// </summary>
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Indicator and segments are attached before Spawn, so they are complete when they enter the
    /// world. Without scales, the indicator has only its number of children to go by.
    /// </summary>
    private static DetectorIndicator Readout(IndicatorType type, int children, params int[] scales)
    {
        var readout = new DetectorIndicator { indicatorType = type, indicatorScales = [.. scales] };
        var segments = Enumerable.Range(0, children).Select(child => new SceneObject($"Segment{child}").With(new Label()));
        new SceneObject("Readout").With(readout).With(segments).Spawn();
        return readout;
    }

    /// <summary>
    /// One character per child, in order: '#' for shown, '.' for hidden.
    /// </summary>
    private static string Lit(DetectorIndicator readout) => string.Concat(readout.Owner.Children.Select(child => child.Shown ? '#' : '.'));

    /// <summary>
    /// At 20 a fillable bar lights the first two of ten segments, a handle just the second. Zero
    /// leaves the bar dark.
    /// </summary>
    [Theory]
    [InlineData(IndicatorType.SliderFillable, 20, "##........")]
    [InlineData(IndicatorType.SliderFillable, 99, "##########")]
    [InlineData(IndicatorType.SliderFillable, 0, "..........")]
    [InlineData(IndicatorType.SliderHandle, 20, ".#........")]
    [InlineData(IndicatorType.SliderHandle, 4, "#.........")]
    [InlineData(IndicatorType.SliderHandle, 96, ".........#")]
    public void A_bar_or_a_needle_lights_the_segment_nearest_the_value_and_the_earlier_of_two(IndicatorType type, int value, string lit)
    {
        DetectorIndicator readout = Readout(type, 10);

        readout.ShowDetectorScreenParameters(value);

        Assert.Equal(lit, Lit(readout));
    }

    [Theory]
    [InlineData(20, "#....")]
    [InlineData(40, ".#...")]
    [InlineData(41, "..#..")]
    [InlineData(81, "....#")]
    public void The_names_of_metals_follow_the_bands_of_the_tones(int value, string lit)
    {
        // The scales are the middles of the bands. 20 is ten away from both 10 and 30, and the
        // earlier wins; 41 is nine from 50 but eleven from 30, so the third lights.
        DetectorIndicator readout = Readout(IndicatorType.SliderHandle, 5, 10, 30, 50, 70, 90);

        readout.ShowDetectorScreenParameters(value);

        Assert.Equal(lit, Lit(readout));
    }

    /// <summary>
    /// 7 is padded to two digits, 100 is held at 99, and 0 hides the digits.
    /// </summary>
    [Theory]
    [InlineData(7, "07")]
    [InlineData(100, "99")]
    [InlineData(0, "")]
    public void Two_digits_show_any_value_and_a_full_battery_as_99(int value, string shown)
    {
        DetectorIndicator readout = Readout(IndicatorType.SliderText, 2);

        readout.ShowDetectorScreenParameters(value);

        // Hidden digits are skipped, so an empty string means that none is shown, whatever text
        // they hold.
        Assert.Equal(shown, string.Concat(readout.textIndicator.Where(digit => digit!.Owner.Shown).Select(digit => digit!.Text)));
    }

    /// <summary>
    /// A null band means silence. With discrimination on, 20 is silenced but 31 still sounds; with
    /// it off, 20 sounds the lowest tone. A reading of zero for both value and depth is silent.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 50, 0)]
    [InlineData(true, 20, 50, null)]
    [InlineData(true, 31, 0, 1)]
    [InlineData(false, 35, 0, 1)]
    [InlineData(false, 81, 10, 4)]
    [InlineData(false, 0, 0, null)]
    public void A_reading_sounds_the_tone_of_its_band_unless_discrimination_silences_it(
        bool discriminates, int vdi, int depth, int? band)
    {
        // Five separate clips, so that the comparison at the end tells which band sounded.
        SoundClip[] tones = [.. Enumerable.Range(0, 5).Select(tone => new SoundClip($"Tone{tone}", 8000, 800, () => new short[800]))];
        var display = new DetectorDisplay { audioForMetals = tones };
        var sound = new SoundSource();
        new SceneObject("Screen").With(display, sound).Spawn();
        _world.RunFrames();
        display.SetDiscrimination(discriminates);

        display.ShowDetectorDisplayParameters(vdi, depth);

        // The clip counts only while it plays, so silence compares as null.
        Assert.Equal(band is { } playing ? tones[playing] : null, sound.IsPlaying ? sound.Clip : null);
    }
}
