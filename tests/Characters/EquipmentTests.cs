/*
 * Checks how equipment is created from ids, attached to sockets or bones, ranked, replaced and
 * removed. The constructor stocks small templates for the detector, coil, bag and straps, then
 * spawns a figure with a skeleton, a back socket and a hand socket. Tests put items on through
 * Equip, which goes through the creator and the manager, and read the result from the manager, the
 * controller or the item's parent. The templates must be stocked before anything is equipped.
 */
namespace Coilwalker.Tests;

public sealed class EquipmentTests : IDisposable
{
    private static readonly Mesh Nothing = new() { Positions = [], Normals = [], Colors = [], Indices = [] };

    private readonly TestWorld _world = new();
    private readonly SceneObject _figure;
    private readonly EquipmentManager _manager = new();

    public EquipmentTests()
    {
        // The figure has no socket for A or B, so the detector has to fall through to Back. Its
        // template carries the coil's socket, which exists on the figure only while the detector
        // is worn.
        Stock("Detector", () => new Detector { DefaultAttachPoint = "A", PossibleAttachPoints = ["B", "Back"] }, Sockets.Coil);
        Stock("Coil", () => new Coil { DefaultAttachPoint = Sockets.Coil });
        // Straps come along with the bag, while the id that cannot be parsed must be passed over
        // without stopping the rest.
        Stock("Bag", () => new Bag { DefaultAttachPoint = "Back", AdditionalEquipmentIDs = ["Straps_00_00_00", "nonsense"] });
        Assets.Bundled.AddTemplate(
            ResourceLoader.SkinnedTemplatePath(2, "Straps", 0),
            () => new SceneObject("pref_Straps_00").With(new Straps(), new SkinnedVisual(Nothing)));

        var hand = new SceneObject("Hand").With(new Bone()).With(new SceneObject(Sockets.RightHand));
        var back = new SceneObject("AP_Back") { LocalPosition = Vector3.Up, LocalAngles = new Vector3(0, 90, 0) };
        // The object without a Bone between hips and hand shows that binding skips it and still
        // finds the bones below.
        var hips = new SceneObject("Hips").With(new Bone()).With(back, new SceneObject("Unmarked").With(hand));
        _figure = new SceneObject("Figure")
            .With(new VisualEquimpmentController(), new AttachPointHandler(), _manager)
            .With(new SceneObject("Rig").With(new Skeleton { skeletonID = 2 }).With(hips))
            .Spawn();
    }

    private VisualEquimpmentController Controller => _figure.Require<VisualEquimpmentController>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Numeric parts are padded to two digits, so 1_5 becomes 01_05. When the last part is not a
    /// number, the part before it becomes t, and anything after a fifth part is dropped. An id with
    /// too few parts or an empty model number has no icon.
    /// </summary>
    [Theory]
    [InlineData("Hat_00_01_05", "Icons/ShopIcons/Hat/render_Hat_00_01_05")]
    [InlineData("Hat_123_1_5", "Icons/ShopIcons/Hat/render_Hat_123_01_05")]
    [InlineData("Hat_03_01_x", "Icons/ShopIcons/Hat/render_Hat_03_t_x")]
    [InlineData("Coil_10_t_A_B_C", "Icons/ShopIcons/Coil/render_Coil_10_t_A_B")]
    [InlineData("Hat_00_t", null)]
    [InlineData("Hat__01_05", null)]
    [InlineData("0", null)]
    public void An_equipment_id_names_a_model_and_a_texture(string veid, string? icon) =>
        Assert.Equal(icon, ResourceLoader.IconPath(veid));

    [Fact]
    public void A_rigid_item_snaps_to_the_first_socket_that_exists_and_returns_there_from_the_hand()
    {
        var detector = (Detector)Equip("Detector");
        int relinks = 0;
        Controller.OnEquipmentLinked += (_, _) => relinks++;

        Controller.MoveToAP(detector, "HandR_01");
        Assert.Equal(Sockets.RightHand, detector.Owner.Parent!.Name);
        // Giving the item back to the figure itself, rather than to a socket, must send it to its
        // own attach point again.
        detector.Owner.SetParent(_figure);

        Assert.Equal(("AP_Back", Vector3.Up), (detector.Owner.Parent!.Name, detector.Owner.Position));
        Assert.Equal(Layers.Player, detector.Owner.Layer);
        Assert.Equal(90, detector.Owner.Angles.Y, 2);
        // The handler was added after the item was put on, so a count of 0 means that moving
        // between sockets is not reported as a new link.
        Assert.Equal(0, relinks);
    }

    [Fact]
    public void A_detector_brings_its_coil_socket_and_takes_socket_and_coil_away_again()
    {
        var detector = (Detector)Equip("Detector");
        VisualEquipment coil = Equip("Coil");
        Assert.Same(detector.CoilAttachPoint, coil.Owner.Parent);

        // The coil hangs on the detector's socket, so it must leave with the detector, and the
        // socket must no longer be found by name.
        EquipmentManager.Unequip(detector);

        Assert.Empty(_manager.AllEquipment);
        Assert.Null(Controller.VECAPHandler.GetAttachPoint(Sockets.Coil));
    }

    [Fact]
    public void The_first_item_of_a_kind_is_primary_until_it_is_taken_off()
    {
        VisualEquipment first = Equip("Detector");
        VisualEquipment second = Equip("Detector");
        Assert.Same(first, _manager.GetPrimary<Detector>());
        // The index counts from the primary item, so 1 is the second detector and 2 is past the
        // end, which gives null.
        Assert.Same(second, _manager.GetSecondary<Detector>(1));
        Assert.Null(_manager.GetSecondary<Detector>(2));

        EquipmentManager.Unequip(first);

        Assert.Same(second, _manager.GetPrimary<Detector>());
    }

    [Fact]
    public void Straps_come_bound_to_the_bones_with_their_bag_and_go_with_it()
    {
        Equip("Bag");
        Straps first = _manager.GetPrimary<Straps>()!;
        Assert.Equal(["Hips", "Hand"], first.Owner.Require<SkinnedVisual>().Bones.Select(bone => bone.Name));

        _manager.Replace<Bag>("Bag_00_00_00");
        // The old straps are checked only after a frame has run, giving their destruction time to
        // take effect.
        _world.RunFrames();

        Assert.True(first.IsDestroyed);
        Assert.Equal(["Straps", "Bag"], Controller.Equipments.Select(item => item.TypeKey));
    }

    [Fact]
    public void A_plain_model_under_a_character_is_not_put_on()
    {
        // The model is added to the figure and then moved under a bone; neither step may register
        // it as equipment.
        _figure.AddChild(EquipmentCreator.CreatePlainModel("Coil_00_00_00")!).SetParent(_figure.Find("Hand"));

        Assert.Empty(Controller.Equipments);
    }

    [Fact]
    public void A_worker_is_dressed_in_the_items_of_his_set_alone_and_ids_that_name_nothing_are_passed_over()
    {
        // Only the last id can be made: the first two name nothing, and neither bag model 7 nor
        // any hat is stocked.
        NPC_Creator.EquipSet(_figure, ["", "0", "Bag_07_00_00", "Hat_00_00_00", "Bag_00_00_00"]);

        // Without a skeleton of his own a worker takes no straps: his bag comes alone.
        Bag bag = Assert.IsType<Bag>(Assert.Single(Controller.Equipments));
        Assert.Equal("AP_Back", bag.Owner.Parent!.Name);
        Assert.Same(bag, _manager.GetPrimary<Bag>());
    }

    [Fact]
    public void A_set_is_worn_once_although_both_it_and_the_manager_ask_for_it()
    {
        SceneObject villager = new SceneObject("Villager")
            .With(new EquipmentSet { generalSet = [new("Coil_00_00_00")], equipOnStart = true }, new EquipmentManager())
            .Spawn();

        _world.RunFrames();

        Assert.Single(villager.Require<VisualEquimpmentController>().Equipments);
    }

    /// <summary>
    /// Registers model 0 of a type, the one that Equip asks for. The kind is passed as a function
    /// so that each build of the template gets a component of its own.
    /// </summary>
    private static void Stock(string type, Func<VisualEquipment> kind, params string[] sockets) =>
        Assets.Bundled.AddTemplate(ResourceLoader.MeshTemplatePath(type, 0), () =>
            new SceneObject(ResourceLoader.TemplateName(type, 0))
                .With(kind(), new AttachPointHandler())
                .With(sockets.Select(name => new SceneObject(name))));

    private VisualEquipment Equip(string type) => _manager.Equip(EquipmentCreator.CreateEquipmentFromBundle($"{type}_00_00_00"))!;
}
