/*
 * Checks how SaveAndLoad writes progress to Settings and what it repairs when a game is loaded.
 * The saving tests call SaveProgress on a spawned component and compare the settings or the
 * detectors afterwards. The loading tests prepare Settings first and then spawn SaveAndLoad
 * together with a LanguageScript, because the repair happens during that spawn.
 */
namespace Coilwalker.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With map 3 current, some keys get the map number appended, so FindCoin12 becomes
    /// FindCoin123, while Score and PointStart43 keep their names. TentValue is added to what is
    /// there: 2 and -1 make 1. ShovelSpeed is divided by ten, 30 to 3, but CoilDepth is stored as
    /// it comes. BatteryTimeCur and a QuestNumber that is no number store nothing.
    /// </summary>
    [Theory]
    [InlineData("TentValue", "-1", "TentValue3", 1)]
    [InlineData("ShovelSpeed", "30", "ShovelSpeed3", 3f)]
    [InlineData("CoilDepth", "2.5", "CoilDepth3", 2.5f)]
    [InlineData("Score", "-20", "Score", -20)]
    [InlineData("FindCoin12", "1", "FindCoin123", 1)]
    [InlineData("PointStart43", "1", "PointStart43", 1)]
    [InlineData("TransportFindCoin", "7", "TransportFindCoin", "7")]
    [InlineData("BatteryTimeCur", "5", null, null)]
    [InlineData("QuestNumber", "many", null, null)]
    public void Progress_is_stored_under_its_own_key_kind_and_map(string name, string value, string? key, object? stored)
    {
        Settings.SetInt("curMapScene", 3);
        Settings.SetInt("TentValue3", 2);
        SaveAndLoad progress = new SceneObject("Scripts").Spawn().Add<SaveAndLoad>();
        // The snapshot is taken after the spawn and before the save, so the final comparison also
        // catches any stray key that SaveProgress writes.
        Dictionary<string, object?> expected = Everything();
        // NeedSync is expected in every case, even where the value itself is not stored.
        expected["NeedSync"] = 1;
        if (key is not null)
            expected[key] = stored;

        progress.SaveProgress(name, value);

        Assert.Equal(expected, Everything());
    }

    /// <summary>
    /// A depth arrives in tenths, so 15 becomes 1.5, while an error of 30 is taken as it is. The
    /// stat that was not named keeps its starting value, 2 for depth or 80 for error. The third
    /// case leaves the second slot null, which the save must tolerate.
    /// </summary>
    [Theory]
    [InlineData("DetectorDepth", "15", true, 1.5f, 80f)]
    [InlineData("DetectorError", "30", true, 2f, 30f)]
    [InlineData("DetectorDepth", "15", false, 1.5f, 80f)]
    public void A_detectors_depth_or_error_reaches_both_detectors_of_the_scene_at_once(
        string name, string value, bool withWalkingDetector, float depth, float error)
    {
        SaveAndLoad progress = new SceneObject("Scripts").Spawn().Add<SaveAndLoad>();
        MetalDetectorScript?[] slots = [Detector("MetalDetector"), withWalkingDetector ? Detector("Coil") : null];
        (progress.MetalDetector[0], progress.MetalDetector[1]) = (slots[0], slots[1]);

        progress.SaveProgress(name, value);

        Assert.All(slots.OfType<MetalDetectorScript>(), detector => Assert.Equal((depth, error), (detector.DetectorDepth, detector.DetectorError)));
    }

    private static MetalDetectorScript Detector(string name) =>
        new SceneObject(name).Spawn().Add(new MetalDetectorScript { DetectorDepth = 2, DetectorError = 80 });

    [Theory]
    [InlineData(0, 10)]
    [InlineData(5.5f, 5.5f)]
    public void Only_an_empty_tank_is_refilled_at_a_load(float stored, float expected)
    {
        // The fuel table says 10 for Time, which is the amount an empty tank is expected to get.
        // It has to be in place before the spawn, since the load reads it then.
        Assets.Bundled.Add("xml/shop", () => new TextAsset("shop", """<Fuel id="1801" Time="10"/>"""));
        NewGame.Write();
        // Written after NewGame.Write, so that nothing the new game stores can replace the value
        // under test.
        Settings.SetFloat("FuelTime", stored);

        var language = new LanguageScript { textAssetLanguages = new TextAsset("languages", "<None/>") };
        new SceneObject("Scripts").With(new SaveAndLoad(), language).Spawn();

        Assert.Equal(expected, Settings.GetFloat("FuelTime"));
    }

    /// <summary>
    /// The vehicle is given only if its key is absent. A stored 0 is an answer already and stays 0,
    /// and without the last find no key is written.
    /// </summary>
    [Theory]
    [InlineData(true, null, 1)]
    [InlineData(false, null, null)]
    [InlineData(true, 0, 0)]
    public void A_player_who_found_the_last_find_without_the_balloon_gets_it_at_a_load(bool foundLast, int? owned, int? expected)
    {
        NewGame.Write();
        if (foundLast)
            Settings.SetInt("FindCoin265", 1);
        if (owned is { } flag)
            Settings.SetInt("Vehicle1701", flag);

        var language = new LanguageScript { textAssetLanguages = new TextAsset("languages", "<None/>") };
        new SceneObject("Scripts").With(new SaveAndLoad(), language).Spawn();

        // Find gives a boxed value or null; the cast keeps null as null, so a missing key can be
        // told from a stored 0.
        Assert.Equal(expected, (int?)Settings.Find("Vehicle1701"));
    }

    /// <summary>
    /// Copies all settings with their boxed values, so a comparison sees the kind as well as the
    /// amount: the float 3, the integer 1 and the text "7" stay distinct.
    /// </summary>
    private static Dictionary<string, object?> Everything() => Settings.Keys.ToDictionary(key => key, Settings.Find);
}
