/*
 * Checks the shop table shipped with the game against itself and against the models and icons it
 * names. Items is read once from the repository and shared by all tests; they only read it. The
 * first two tests look at the texts and numbers alone. The other two start a game, because icons
 * and gear are made through ResourceLoader and EquipmentCreator, which look each item up by its
 * VEID.
 */
using System.Xml.Linq;
using Coilwalker.Content.Baking;

namespace Coilwalker.Tests;

/// <summary>The shop's table, and the models and pictures that it names.</summary>
public sealed class GearTests
{
    /// <summary>
    /// The items keep the order of the file, and the ladder test relies on it.
    /// </summary>
    private static readonly XElement[] Items = [.. XDocument.Load(Repository.PathOf("content/xml/shop.xml")).Root!.Elements()];

    [Fact]
    public void Every_item_has_an_id_a_name_and_a_description_of_its_own_in_every_language()
    {
        string[] languages = ["EN", "UA", "RU", "AR"];
        foreach (string attribute in languages.SelectMany(code => new[] { $"Name_{code}", $"Description_{code}" }).Append("id"))
        {
            string[] texts = [.. Items.Select(item => Text(item, attribute))];
            // Text turns a missing attribute into an empty string, so this line catches both a
            // missing and a blank one. It comes first because two blanks would otherwise be
            // reported as duplicates.
            Assert.DoesNotContain("", texts);
            Assert.Distinct(texts);
        }
    }

    /// <summary>
    /// The last argument is the direction in which the stat improves: 1 where more is better, and
    /// -1 for a detector's Error and a shovel's Speed, which must fall.
    /// </summary>
    [Theory]
    [InlineData("Detector", "Depth", 1)]
    [InlineData("Detector", "Error", -1)]
    [InlineData("Coil", "Depth", 1)]
    [InlineData("Battery", "Time", 1)]
    [InlineData("Bag", "Value", 1)]
    [InlineData("Shovel", "Speed", -1)]
    [InlineData("Lamp", "Depth", 1)]
    [InlineData("Quadcopter", "MaxFindPrice", 1)]
    public void Each_step_up_a_ladder_costs_more_and_gives_more(string kind, string stat, int betterWay)
    {
        XElement[] ladder = [.. Items.Where(item => item.Name == kind)];

        Assert.NotEmpty(ladder);
        // Pairs each item with the next one of its kind, so three items give two steps. The order
        // is that of the file, and an item inserted out of price order fails here.
        Assert.All(ladder.Zip(ladder.Skip(1)), step =>
        {
            Assert.True((float)step.Second.Attribute("Price")! > (float)step.First.Attribute("Price")!);
            // Equal stats give a sign of 0 and fail as well, so each step has to improve and not
            // merely keep up. An Error of 60 after 80, for example, gives -1 as wanted.
            Assert.Equal(betterWay, MathF.Sign((float)step.Second.Attribute(stat)! - (float)step.First.Attribute(stat)!));
        });
    }

    [Fact]
    public void Every_listed_item_has_an_icon_and_all_carried_gear_can_be_made()
    {
        string[] carried = ["Detector", "Coil", "Bag", "Shovel", "Lamp", "Pinpointer"];
        using var game = TestGame.FirstStart();

        // Assert.All tries all the items before it fails, so one run names each item whose icon is
        // missing.
        Assert.All(Items.Where(item => Text(item, "Status") == "1"), item =>
            Assert.NotNull(ResourceLoader.LoadIcon(Text(item, "VEID"))));
        // A null result fails this check too, so it covers both gear that cannot be made and gear
        // of the wrong type.
        Assert.All(Items.Where(item => carried.Contains(item.Name.LocalName)), item =>
            Assert.IsAssignableFrom<MeshEquipment>(EquipmentCreator.CreateEquipmentFromBundle(Text(item, "VEID"))));
    }

    [Fact]
    public void Every_detector_unfolds_to_its_length_and_holds_its_own_coil_level_in_the_sweep()
    {
        using var game = TestGame.FirstStart();

        Assert.All(Items.Where(item => item.Name == "Detector"), item =>
        {
            var detector = (Detector)EquipmentCreator.CreateEquipmentFromBundle(Text(item, "VEID"))!;
            SceneObject socket = detector.CoilAttachPoint!;
            // The tilt makes the later checks meaningful: with a level handle, a coil that merely
            // followed the handle would look level too.
            detector.Owner.Angles = new Vector3(48, 0, 0);
            // The detector stands at the origin, so the length of the socket's position is its
            // distance from the handle's root, here still folded.
            Assert.InRange(socket.Position.Length(), 0.5f, 0.6f);

            // Moves the folding parts straight to their end positions; no frames have to run for
            // the unfolding.
            detector.Owner.Require<FoldingMechanism>().OperateAllPositionsToTarget();

            Assert.InRange(Vector3.Distance(socket.Position, detector.Owner.Forward * detector.HandleLength), 0, 0.001f);
            // The socket has to be level in the world although the handle is pitched by 48, so it
            // must make up for the handle's tilt.
            Assert.InRange(socket.Rotation.AngleTo(Quaternion.Identity), 0, 0.5f);
            Assert.IsType<Coil>(EquipmentCreator.CreateEquipmentFromBundle(detector.defaultCoil));
        });
    }

    private static string Text(XElement item, string attribute) => (string?)item.Attribute(attribute) ?? "";
}
