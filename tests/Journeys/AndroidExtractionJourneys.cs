/*
 * Plays the Android start, where the packaged files are extracted into the data folder before the
 * game can use them. Each test has its own copy of the package, changes its manifest or files,
 * launches again and looks at what was extracted. The marker, a copy of the manifest written
 * beside the extracted files, ties the launches together: while it equals the packaged manifest
 * nothing is extracted, and when it differs or is missing the work is done again. Relaunch returns
 * only once the bundles are reported ready.
 */
namespace Coilwalker.Tests;

public sealed class AndroidExtractionJourneys : IDisposable
{
    private readonly TempFolder _package = new();
    private readonly TestGame _game;
    private readonly string _manifest;

    /// <summary>The real content, in a package whose manifest and files the test may change.</summary>
    public AndroidExtractionJourneys()
    {
        string real = new DriverOptions().PackagedFolder;
        // The package is copied file by file with its folders, so that the tests can change it
        // without touching the real content.
        foreach (string file in Directory.GetFiles(real, "*", SearchOption.AllDirectories))
        {
            string copy = _package[Path.GetRelativePath(real, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        _manifest = _package["aa/extraction_manifest.txt"];
        _game = new TestGame(new DriverOptions { Platform = Platform.Android, PackagedFolder = _package.Path });
    }

    private string Marker => Extracted("extracted_manifest.txt");

    public void Dispose()
    {
        _package.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Bundles_are_extracted_with_progress_once_and_again_when_the_manifest_changes()
    {
        int files = File.ReadAllLines(_manifest).Length;
        _game.Launch();
        // Straight after the launch the tables cannot be loaded yet, and no new game may have been
        // written without them.
        Assert.Null(BundleResources.Load<TextAsset>("xml/shop"));
        Assert.False(Settings.Has("Score"));

        _game.WaitUntil(() => _game.Texts.Contains($"2 / {files}"));
        _game.GiveConsent();
        Assert.Equal(File.ReadAllText(_manifest), File.ReadAllText(Marker));
        Assert.True(Settings.GetFloat("FuelTime") > 0, "The new game is written with the tables at hand.");

        // A file the manifest does not know serves as a probe: it survives a launch that skips
        // extraction and is gone after one that extracts afresh.
        File.WriteAllText(Extracted("left over"), "");
        Relaunch();
        Assert.True(File.Exists(Extracted("left over")), "Nothing is extracted while the marker matches.");

        Directory.CreateDirectory(_package["aa/more"]);
        File.WriteAllText(_package["aa/more/new.txt"], "new");
        // The added lines carry spaces around a name, Windows line ends, a blank line and the
        // manifest's own name, and extraction has to cope with all of them.
        File.AppendAllText(_manifest, "  more/new.txt \r\n\r\nextraction_manifest.txt\r\n");
        Relaunch();
        Assert.Equal("new", File.ReadAllText(Extracted("more/new.txt")));
        Assert.False(File.Exists(Extracted("left over")));
    }

    [Fact]
    public void A_file_that_fails_costs_no_other_and_is_tried_again_at_the_next_launch()
    {
        // The missing file is listed first, so the shop table loading afterwards shows that the
        // failure did not stop the files behind it.
        File.WriteAllText(_manifest, "late.txt\n" + File.ReadAllText(_manifest));

        Relaunch();
        _game.GiveConsent();
        Assert.Collection(
            _game.TakeErrors(),
            error => Assert.Contains("failed to extract 'late.txt'", error.Message),
            error => Assert.Contains("will retry on next launch", error.Message));
        Assert.NotNull(BundleResources.Load<TextAsset>("xml/shop"));
        // Without the marker the next launch cannot take the extraction for complete, which is
        // what brings about the second try.
        Assert.False(File.Exists(Marker));

        // An empty file is enough: it only has to exist for the extraction to succeed.
        File.WriteAllText(_package["aa/late.txt"], "");
        Relaunch();
        Assert.True(File.Exists(Marker));
    }

    [Fact]
    public void A_line_that_leads_out_of_the_folder_is_refused()
    {
        // The file really exists in the package, so it is the path that gets the lines refused and
        // not a missing source. One line climbs out with dots, the other names an absolute path.
        File.WriteAllText(_package["escaped.txt"], "");
        File.AppendAllLines(_manifest, ["../escaped.txt", _package["escaped.txt"]]);

        Relaunch();

        Assert.Equal(2, _game.TakeErrors().Count(error => error.Message.Contains("leads outside")));
        // From the aa folder, ../escaped.txt would have landed here.
        Assert.False(File.Exists(Path.Combine(_game.DataFolder, "escaped.txt")));
        Assert.False(File.Exists(Marker));
    }

    [Fact]
    public void A_returning_player_reads_tips_while_new_bundles_are_unpacked_and_then_goes_to_the_camp_once()
    {
        Relaunch();
        _game.GiveConsent();
        Settings.SetInt(SaveKeys.GoPlay, 1);
        Settings.Flush();
        // One more line break adds no file but makes the manifest differ from the marker, so
        // everything is unpacked again.
        File.AppendAllText(_manifest, "\n");

        _game.Quit();
        // Relaunch would wait until the bundles are ready, and the tips have to be seen before
        // that.
        _game.Launch();
        int campsLoaded = 0;
        Scenes.ActiveChanged += (_, scene) => campsLoaded += scene.BuildIndex == SceneIndex.Camp ? 1 : 0;
        // An empty tip does not count, since the tip must have text and that text must be on
        // screen.
        _game.WaitUntil(
            () => HelpInfoScript.singleton?.HelpInfo?.PlainText is { Length: > 0 } tip && _game.Texts.Contains(tip),
            description: "a tip is shown");
        Assert.False(DownloadBundlesScript.BundlesReady, "The tips are there to be read while the bundles are unpacked.");

        _game.WaitForScene(SceneIndex.Camp);
        _game.WaitUntil(() => SceneLoading.singleton is { IsLoading: false }, description: "the camp is ready");
        // The long wait gives a second load of the camp time to happen and be counted.
        _game.Wait(20);
        Assert.Equal(1, campsLoaded);
    }

    private string Extracted(string file) => Path.Combine(_game.DataFolder, "aa", file);

    private void Relaunch()
    {
        _game.Quit();
        _game.Launch();
        _game.WaitUntil(() => DownloadBundlesScript.BundlesReady);
    }
}
