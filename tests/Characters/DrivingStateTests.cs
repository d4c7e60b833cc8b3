/*
 * Drives the real game against a fake vehicle to check how the player gets in, drives and gets
 * out. The constructor puts the cart where the digger stands, inside a trigger tagged as a
 * vehicle, so each test can press E at once. The cart records the steering it is given and raises
 * its exit event only when a test calls ComeToRest.
 */
namespace Coilwalker.Tests;

public sealed class DrivingStateTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTheMap();
    private readonly Cart _cart = new();

    public DrivingStateTests()
    {
        var reach = new SceneObject("Reach") { Tag = Tags.Vehicle }.With(new SphereCollider { IsTrigger = true, Radius = 1 });
        new SceneObject("Cart") { LocalPosition = _game.Place.AtHeight() }.With(_cart).With(reach).Spawn();
        _game.Wait(0.2f);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_searcher_puts_the_tools_away_drives_and_gets_out_only_when_the_vehicle_lets_him()
    {
        SceneObject detector = _game.Digger.EM.GetPrimary<Detector>()!.Owner;
        _game.TakeOutTheDetector();

        _game.Press(Key.E);
        Assert.Equal(PlayerState.Transition, _game.Player!.State);
        _game.WaitFor(PlayerState.Driving);
        _game.Down(Key.D);
        _game.Press(Key.F);
        _game.Press(Key.Escape);
        // The held D reaches the cart as a move to the right, while F and Escape neither bring the
        // detector back nor open the exit dialog.
        Assert.Equal((Vector2.UnitX, false, false), (_cart.Move, detector.IsActive, MainScript.instance!.Exit!.Shown));

        _game.Click("LeaveVehicle");
        // The cart's TryExit does nothing, so asking to leave must not change the state until the
        // vehicle raises its event.
        Assert.Equal(PlayerState.Driving, _game.Player.State);
        _cart.ComeToRest();
        Assert.Equal((PlayerState.FreeRun, true), (_game.Player.State, detector.IsActive));
        // This waits for the searching state and so also proves that the tools work again after
        // the drive.
        _game.TakeOutTheDetector();
    }

    [Fact]
    public void Walking_out_of_reach_while_putting_the_tools_away_ends_on_foot()
    {
        _game.TakeOutTheDetector();

        _game.Press(Key.E);
        // Three seconds of walking carry the digger out of the trigger's radius of 1 before he can
        // be seated.
        _game.Press(Key.W, seconds: 3);

        Assert.Equal(PlayerState.FreeRun, _game.Player!.State);
        Assert.False(_game.CanReach("EnterVehicle"));
    }

    /// <summary>A vehicle that goes nowhere and lets its driver out when the test says so.</summary>
    private sealed class Cart : Component, IVehicle
    {
        /// <summary>
        /// The empty accessors satisfy the interface and drop subscribers, as the cart never
        /// changes its access.
        /// </summary>
        public event Vehicle.AccessManipulationEvent? OnEventAccessChanged { add { } remove { } }

        public event Vehicle.CharacterEntranceEvent? OnEventCanCharacterOut;

        public VehicleType Type => VehicleType.Track;

        public int HandleVariant { get; set; }

        public bool HasAccessEntryManipulation => true;

        public bool IsCabine => false;

        public IReadOnlyList<SceneObject> CharacterLimbsIKTarget => [];

        public Vector2 Move { get; private set; }

        public void ComeToRest() => OnEventCanCharacterOut?.Invoke();

        public void CharacterEnter(Character character) => character.Rigidbody.IsKinematic = true;

        public void CharacterExit(Character character) => character.Rigidbody.IsKinematic = false;

        public void ApplyHandle(Vector2 move, Vector2 turn) => Move = move;

        public void TryExit(Character character) { }

        public void ApplyDrive() { }

        public void SetLightsOn(bool value) { }
    }
}
