/*
 * Tests the editor helpers one by one in a small world without a full scene: number padding,
 * stored settings, ordering, mesh clean-up and swapping, the pool test, pictures and fences. Most
 * tests build a little tree of objects, spawn the tool next to it, call it or run a few frames,
 * and compare the tree and the log. The settings tools behave differently depending on whose data
 * is open. EditorToolTests therefore works on data that may be thrown away, while
 * PlayersSaveToolTests repeats such calls on a player's save and expects refusals.
 */
namespace Coilwalker.Tests;

public sealed class EditorToolTests : IDisposable
{
    /// <summary>
    /// With throwAwayData the settings tools really write and delete; in a world without it the
    /// same calls just warn, as PlayersSaveToolTests shows.
    /// </summary>
    private readonly TestWorld _world = new(throwAwayData: true);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The length is a minimum: 7 at length 3 becomes "007", while 1234 at length 2 is not cut. A
    /// length of zero or less gives null rather than an empty string.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "007")]
    [InlineData(1234, 2, "1234")]
    [InlineData(42, 1, "42")]
    [InlineData(5, 0, null)]
    [InlineData(5, -1, null)]
    public void A_number_is_padded_with_zeros_to_its_length_and_no_length_gives_nothing(int value, int length, string? expected) =>
        Assert.Equal(expected, NumericConverter.Integer(value, length));

    /// <summary>
    /// The part before the first underscore gets the ending ShopId, so "Bag_2_old" becomes
    /// BagShopId. A code without an underscore is used whole.
    /// </summary>
    [Theory]
    [InlineData("Detector_3", "DetectorShopId")]
    [InlineData("Coil_12", "CoilShopId")]
    [InlineData("Tent", "TentShopId")]
    [InlineData("Bag_2_old", "BagShopId")]
    public void A_shop_items_key_is_its_code_up_to_the_first_underscore(string shopID, string key) =>
        Assert.Equal(key, StoredSettingsEditor.ShopKey(shopID));

    [Fact]
    public void The_settings_editor_stores_each_kind_and_leaves_a_key_alone_when_the_number_does_not_read()
    {
        StoredSettingsEditor.SetOnePref(StoredSettingsEditor.PrefType.INT, "Score", "500");
        StoredSettingsEditor.SetOnePref(StoredSettingsEditor.PrefType.FLOAT, "Volume", "0.25");
        // The text kind keeps "12" as a string although it would read as a number.
        StoredSettingsEditor.SetOnePref(StoredSettingsEditor.PrefType.STRING, "Note", "12");
        // "many" is no whole number, so the 500 stored above must survive and one warning must
        // appear.
        StoredSettingsEditor.SetOnePref(StoredSettingsEditor.PrefType.INT, "Score", "many");
        StoredSettingsEditor.DebugOnePref(StoredSettingsEditor.PrefType.FLOAT, "Volume");

        Assert.Equal(500, Settings.Find("Score"));
        Assert.Equal(0.25f, Settings.Find("Volume"));
        Assert.Equal("12", Settings.Find("Note"));
        Assert.Single(_world.TakeLogged(LogLevel.Warning));
        Assert.Contains("Volume: 0.25", _world.TakeLogged(LogLevel.Info));
    }

    [Fact]
    public void The_shop_item_keys_are_stored_shown_and_cleared_skipping_blank_codes()
    {
        var editor = new StoredSettingsEditor { shopID = "Detector_3", shopIDs = ["Coil_12", "", "Tent"] };
        // No code in the editor leads to this key, so it shows at the end that clearing removes
        // the editor's own keys and not everything with the same ending.
        Settings.SetText("HatShopId", "kept");

        editor.SetOnePref();
        editor.SetAllPrefs();
        Assert.Equal("Detector_3", Settings.Find("DetectorShopId"));
        Assert.Equal("Coil_12", Settings.Find("CoilShopId"));
        Assert.Equal("Tent", Settings.Find("TentShopId"));
        // A blank code would give a key made of the bare ending; its absence shows that the blank
        // entry was skipped.
        Assert.DoesNotContain(Settings.Keys, key => key == StoredSettingsEditor.ShopKeyEnding);

        Settings.Delete("TentShopId");
        // Empties the log, so that the next check sees what DebugPrefs writes and nothing older.
        _world.TakeLogged(LogLevel.Info);
        editor.DebugPrefs();
        // Tent has just been deleted and the blank code is skipped. Detector_3 stands in shopID
        // and not in the list, which leaves Coil_12 as the one line.
        Assert.Equal(["CoilShopId: Coil_12"], _world.TakeLogged(LogLevel.Info));

        editor.ClearOnePref();
        editor.ClearPrefs();
        Assert.Equal(["HatShopId"], Settings.Keys.Where(key => key.EndsWith(StoredSettingsEditor.ShopKeyEnding, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_wipe_empties_a_developer_save()
    {
        Settings.SetInt("Score", 7);
        Settings.Flush();

        // The wipe happens during the spawn; no frame or call is needed, so putting this component
        // into a scene is enough to lose the settings.
        new SceneObject("Wipe").With(new StoredSettingsScript()).Spawn();

        Assert.Empty(Settings.Keys);
        Assert.Equal(["Every stored setting is deleted."], _world.TakeLogged(LogLevel.Info));
    }

    [Fact]
    public void Ordering_by_name_sets_the_sibling_indices_and_empties_the_list_and_sorting_only_sorts_the_list()
    {
        SceneObject parent = new SceneObject("Parent").With(new SceneObject("b"), new SceneObject("a"), new SceneObject("c")).Spawn();
        var order = new OrderByName { ObjectsToOrder = [.. parent.Children] };
        // The list starts in an order unlike both the alphabet and the tree, so a change to either
        // one shows up.
        var sort = new SortingByInHierarchy { sortingObjects = [parent.Find("c")!, parent.Find("a")!, parent.Find("b")!] };
        new SceneObject("Tools").With(order, sort).Spawn();

        sort.SortObjectsByName();
        Assert.Equal(["a", "b", "c"], sort.sortingObjects.Select(item => item.Name));
        // Sorting touched the list alone: the children still stand as they were added.
        Assert.Equal(["b", "a", "c"], parent.Children.Select(child => child.Name));

        order.OrderObjects();
        Assert.Equal([0, 1, 2], new[] { "a", "b", "c" }.Select(name => parent.Find(name)!.SiblingIndex));
        // The list is emptied after use, so it has to be filled again before another ordering.
        Assert.Empty(order.ObjectsToOrder);
    }

    [Fact]
    public void The_clean_up_keeps_one_copy_of_each_mesh_in_a_row_and_sets_aside_those_in_a_disabled_material()
    {
        var moss = new Material { Name = "Moss" };
        // Each part stands away from the origin and has a child, so the checks can tell that
        // copies are moved into the row and lose what hangs below them.
        SceneObject Part(string mesh, Material? material = null) => new SceneObject("Part " + mesh) { LocalPosition = new Vector3(3, 0, 7) }
            .With(new MeshVisual(Mesh.Quad.Named(mesh)) { Material = material ?? Material.Default })
            .With(new SceneObject("Child"));
        SceneObject rubble = new SceneObject("Rubble").With(
            Part("Rock"), Part("Bush"), Part("Rock"), new SceneObject("Heap").With(Part("Rock"), Part("Rock"), Part("Bush"), Part("Weed", moss)));
        // The null entry must be passed over. Moss is the material whose parts are set aside.
        var scan = new FindUnicObjects { ObjectSource = [rubble, null], DisabledMat = [moss] };
        new SceneObject("Tools").With(scan).With(rubble).Spawn();

        scan.ScanSource();

        SceneObject folder = scan.TempObjectFolder!;
        // The seven copies come down to one each of Bush, Rock and Weed. They stand in order of
        // mesh name, 10 metres apart, at x = 0, 10 and 20; Weed then moves to the other folder but
        // keeps its place at 20.
        Assert.Equal(["Bush", "Rock"], folder.Children.Select(copy => copy.Name));
        Assert.Equal([Vector3.Zero, new Vector3(10, 0, 0)], folder.Children.Select(copy => copy.LocalPosition));
        Assert.All(folder.Children, copy => Assert.Empty(copy.Children));
        Assert.Equal(["Weed"], scan.UnicFirst!.Children.Select(copy => copy.Name));
        Assert.Equal(new Vector3(20, 0, 0), scan.UnicFirst.Children[0].Position);
        Assert.Equal(["TempObjectFolder: 7 copies", "TempObjectFolder: 3 left, one per mesh", "UnicFirst: 1 in the set-aside materials"], _world.TakeLogged(LogLevel.Info));
    }

    [Fact]
    public void Copying_the_sources_whole_keeps_them_where_they_stand_and_drops_nothing()
    {
        SceneObject source = new SceneObject("Shed") { LocalPosition = new Vector3(4, 0, 2) }.With(new MeshVisual(Mesh.Quad.Named("Wall")));
        // The same source is listed twice on purpose: with childDetechOnly set, equal meshes are
        // not thinned out, so two copies remain, and no set-aside folder is made.
        var scan = new FindUnicObjects { ObjectSource = [source, source], childDetechOnly = true };
        new SceneObject("Tools").With(scan).With(source).Spawn();

        scan.ScanSource();

        Assert.Equal(2, scan.TempObjectFolder!.Children.Count);
        Assert.All(scan.TempObjectFolder.Children, copy => Assert.Equal(new Vector3(4, 0, 2), copy.Position));
        Assert.Null(scan.UnicFirst);
    }

    [Fact]
    public void A_mesh_swap_gives_the_parts_of_that_mesh_name_the_mended_mesh_and_materials_and_leaves_the_others()
    {
        var painted = new Material { Name = "Painted" };
        // Has the same name as the broken meshes but is another object. Parts are found by mesh
        // name, so the check below uses Assert.Same to see that the mesh was really exchanged.
        Mesh mended = Mesh.Quad.Named("Crate");
        SceneObject yard = new SceneObject("Yard").With(
            new SceneObject("Crate").With(new MeshVisual(Mesh.Quad.Named("Crate"))),
            new SceneObject("Stack").With(new SceneObject("Crate (1)").With(new MeshVisual(Mesh.Quad.Named("Crate")))),
            new SceneObject("Barrel").With(new MeshVisual(Mesh.Quad.Named("Barrel"))));
        var swap = new ReplaceMeshes
        {
            objectMeshesToReplace = [yard],
            fixedObjects = [null, new SceneObject("Mended").With(new MeshVisual(mended) { Material = painted })],
        };
        new SceneObject("Tools").With(swap).With(yard).Spawn();

        Assert.Equal(2, swap.Replace());

        // The swap reaches nested parts as well, and the new ending goes to the two changed ones;
        // Stack, which has no mesh, and Barrel keep their names.
        Assert.Equal(["Yard", "Crate_fixed", "Stack", "Crate (1)_fixed", "Barrel"], yard.Tree().Select(part => part.Name));
        Assert.All(yard.GetAllBelow<MeshVisual>().Where(visual => visual.Mesh.Name == "Crate"), visual =>
        {
            Assert.Same(mended, visual.Mesh);
            Assert.Equal(painted, visual.Material);
        });
        // The mesh visual is replaced, not added beside the old one.
        Assert.Single(yard.Find("Crate_fixed")!.Components);
    }

    [Fact]
    public void The_pool_test_throws_its_object_within_minus_five_to_four_and_never_to_five()
    {
        var thing = new SceneObject("Thrown").Spawn();
        List<Vector3> places = [];
        // The places are random whole numbers, so many throws are needed to meet both ends. If the
        // ten values from -5 to 4 are equally likely, 400 throws miss a given one with a chance of
        // about 5 in 10^19.
        for (int throw_ = 0; throw_ < 400; throw_++)
        {
            TestPool.Throw(thing);
            places.Add(thing.Position);
            Assert.InRange(thing.LocalScale.X, 99, 120);
        }

        Assert.All(places, place => Assert.True(place.X == MathF.Round(place.X) && place.Z == MathF.Round(place.Z) && place.Y == 0));
        Assert.Equal(-5, places.Min(place => place.X));
        Assert.Equal(4, places.Max(place => place.X));
        Assert.Equal(4, places.Max(place => place.Z));
    }

    [Fact]
    public void Space_asks_for_both_pictures_inside_the_data_folder_and_a_run_without_a_screen_only_says_so()
    {
        new SceneObject("Pictures").With(new ScreenshotScript(), new ForDesight()).Spawn();
        PressSpace();
        // Without a screen nothing may be queued; each of the two tools logs one warning instead.
        Assert.Equal(0, Device.Captures.Pending);
        Assert.Equal(2, _world.TakeLogged(LogLevel.Warning).Count);

        Device.Captures.IsAvailable = true;
        PressSpace();

        List<string> asked = [];
        // Taking a path also removes it, so the loop ends when the queue is empty.
        while (Device.Captures.TryTake(out string? path))
            asked.Add(path);
        Assert.Equal(2, asked.Count);
        // The separator belongs to the prefix, so a neighbouring folder whose name merely begins
        // the same would not pass.
        Assert.All(asked, path => Assert.StartsWith(Device.DataFolder + Path.DirectorySeparatorChar, path, StringComparison.Ordinal));
        Assert.Contains(asked, path => Path.GetFileName(path).StartsWith("screen_1920x1080_", StringComparison.Ordinal));
        Assert.Contains(asked, path => Path.GetFileName(Path.GetDirectoryName(path)) == ScreenshotScript.Folder);
        Assert.Contains("screen", _world.TakeLogged(LogLevel.Info));

        // The release and its frame are needed as well: if the key stayed down, the second call
        // would not count as a new press.
        void PressSpace()
        {
            Input.FeedKey(Key.Space, isDown: true);
            _world.RunFrames();
            Input.FeedKey(Key.Space, isDown: false);
            _world.RunFrames();
        }
    }

    [Fact]
    public void Fixing_fences_strips_the_colliders_and_shadows_of_the_grandchildren_once()
    {
        // Sections are grandchildren of the fences object and get the same components as the fence
        // between them, so the checks show which level is changed.
        SceneObject Section() => new SceneObject("Section").With(new MeshVisual(Mesh.Quad), new BoxCollider());
        SceneObject fences = new SceneObject("Fences").With(
            new SceneObject("Fence").With(new MeshVisual(Mesh.Quad), new BoxCollider()).With(Section(), Section()));
        var fixer = new FencesFixed { fences = fences, startFixed = true };
        new SceneObject("Tools").With(fixer).With(fences).Spawn();

        // startFixed works as a one-time switch: a frame does the work and turns it off, so the
        // second frame must not log again.
        _world.RunFrames(2);

        SceneObject fence = fences.Children[0];
        Assert.All(fence.Children, section => Assert.Null(section.Get<BoxCollider>()));
        Assert.All(fence.Children, section => Assert.False(section.Require<MeshVisual>().Material.ReceivesShadows));
        Assert.NotNull(fence.Get<BoxCollider>());
        Assert.False(fixer.startFixed);
        Assert.Equal(["Fence parts fixed: 2"], _world.TakeLogged(LogLevel.Info));
    }
}

/// <summary>
/// Counterpart to the settings tests above: the world is made without throwAwayData, so it stands
/// for a player's save that the tools must refuse to touch.
/// </summary>
public sealed class PlayersSaveToolTests
{
    [Fact]
    public void The_wipe_and_the_settings_editor_leave_a_players_save_as_it_was()
    {
        using var player = new TestWorld();
        Settings.SetInt("Score", 7);

        new SceneObject("Wipe").With(new StoredSettingsScript()).Spawn();
        StoredSettingsEditor.SetOnePref(StoredSettingsEditor.PrefType.INT, "Score", "1");
        new StoredSettingsEditor { shopIDs = ["Coil_1"] }.SetAllPrefs();
        new StoredSettingsEditor { shopID = "Score" }.ClearOnePref();

        Assert.Equal(["Score"], Settings.Keys);
        Assert.Equal(7, Settings.GetInt("Score"));
        // One warning for each of the four calls, so a refusal is reported and does not pass in
        // silence.
        Assert.Equal(4, player.TakeLogged(LogLevel.Warning).Count);
    }
}
