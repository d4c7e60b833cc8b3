/*
 * Checks how MapScript builds the player's owned vehicles from the settings, with a small shop
 * table and plain models in place of the game's own. The assets and settings must be in place
 * before the object with the MapScript is spawned, since the building starts from there and goes
 * on over the following frames.
 */
namespace Coilwalker.Tests;

public sealed class OwnedVehiclesTests : IDisposable
{
    private readonly TestWorld _world = new();

    public OwnedVehiclesTests()
    {
        Assets.Bundled.Add("xml/shop", () => new TextAsset("shop", """<Shop><Vehicle id="1700"/><Vehicle id="1701"/><Vehicle id="1702"/></Shop>"""));
        foreach (string id in new[] { "1700", "1701" })
            Assets.Bundled.Add(MapScript.VehicleModelFolder + id, () => new Template(() => new SceneObject("Model")));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Owned_vehicles_stand_where_they_were_left_and_two_rebuilds_never_mix()
    {
        Settings.SetInt("Vehicle1700", 1);
        // The record holds x, z and the turn about the upright axis, so this vehicle stands at x
        // 12.5 and z -3, turned by 90 degrees.
        Settings.SetText("Vehicle1700Position", "12.5;-3;90");
        Settings.SetInt("Vehicle1702", 0);
        SceneObject markers = new SceneObject("Markers").Spawn();
        var map = new MapScript
        {
            cars = new SceneObject("Cars").Spawn(),
            vehiclesMiniMap = markers,
            CarTemplate = new Template(() => new SceneObject("Marker")),
        };
        new SceneObject("Scripts").With(map).Spawn();
        _world.RunFrames();

        Settings.SetInt("Vehicle1701", 1);
        map.ShowBayedVehicles();
        // No frame runs between the two calls, so the second comes before the first can have
        // finished over later frames. Mixed rebuilds would show below as doubled names.
        map.ShowBayedVehicles();
        _world.RunFrames(30);

        Assert.False(map.showBayedVehiclesProcess);
        Assert.Equal(["Vehicle1700", "Vehicle1701"], map.cars!.Children.Select(car => car.Name));
        SceneObject tracked = map.cars.Children[0];
        Assert.Equal((12.5f, -3f), (tracked.Position.X, tracked.Position.Z));
        Assert.Equal(90, tracked.Angles.Y, 3);
        Assert.Equal(map.CarReal, map.cars.Children);
        Assert.Equal(["Vehicle1700", "Vehicle1701"], markers.Children.Select(marker => marker.Name));
    }

    [Theory]
    [InlineData("12,5;-3;90")]
    [InlineData("north;-3;90")]
    [InlineData("12.5;-3")]
    [InlineData("NaN;-3;90")]
    [InlineData("")]
    public void A_stored_place_that_does_not_read_leaves_the_vehicle_at_its_own(string stored)
    {
        // A home away from the origin, with a turn of its own, tells a vehicle left alone from one
        // put at zero.
        var home = new Vector3(-6, 0, -20);
        Assets.Bundled.Add(MapScript.VehicleModelFolder + "1702", () => new Template(() => new SceneObject("Model") { LocalPosition = home, LocalAngles = new Vector3(0, 290, 0) }));
        Settings.SetInt("Vehicle1702", 1);
        Settings.SetText("Vehicle1702Position", stored);
        var map = new MapScript { cars = new SceneObject("Cars").Spawn() };
        new SceneObject("Scripts").With(map).Spawn();
        _world.RunFrames(10);

        SceneObject auger = Assert.Single(map.cars!.Children);
        Assert.Equal(home, auger.Position);
        // The angle may come back as -70, which is the same turn; wrapping it to 360 gives 290.
        Assert.Equal(290, Maths.Wrap(auger.Angles.Y, 360), 2);
    }
}
