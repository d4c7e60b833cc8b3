/*
 * Exercises the fading of things that stand before the camera and the cross-fade between two
 * cameras. Each test gets a fresh world with one camera at the origin, lines boxes up along its
 * forward axis or adds a switcher, and lets world time run before it reads opacities, alpha or
 * field of view.
 */
namespace Coilwalker.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Mesh Nothing = new() { Positions = [], Normals = [], Colors = [], Indices = [] };

    private readonly TestWorld _world = new();
    private readonly Camera _camera = new();

    /// <summary>
    /// The world's field initialiser has run by now, so there is a world for the camera to be
    /// spawned into.
    /// </summary>
    public CameraTests() => new SceneObject("Camera").With(_camera, new EnvironmentTransparent { cam = _camera }).Spawn();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The trigger at 2 is passed over, so the tree at 5 is the first obstacle and the house at 8
    /// keeps full opacity. The house's tag and collider sit on a child, while the visual that fades
    /// is on its parent.
    /// </summary>
    [Fact]
    public void The_nearest_thing_in_the_way_fades_a_tree_to_a_ghost_and_a_house_partly_and_both_come_back()
    {
        MeshVisual tree = new(Nothing), house = new(Nothing);
        Box("Zone", z: 2, isTrigger: true).Spawn();
        SceneObject trunk = Box(Tags.Environment, z: 5).With(tree).Spawn();
        new SceneObject("House").With(house).With(Box(Tags.EnvironmentBuildings, z: 8)).Spawn();

        _world.RunSeconds(1);
        Assert.Equal((0.35f, 1), (tree.Opacity, house.Opacity));

        trunk.Position += 3 * Vector3.Right;
        _world.RunSeconds(1);
        Assert.Equal((1, 0.4f), (tree.Opacity, house.Opacity));

        // The player at 6 stands nearer than the house at 8, so nothing is in the way any more.
        Box(Tags.Player, z: 6).Spawn();
        _world.RunSeconds(1);
        Assert.Equal((1, 1), (tree.Opacity, house.Opacity));
    }

    [Fact]
    public void The_walking_view_narrows_as_it_fades_out_and_is_as_before_once_it_is_back()
    {
        var veil = new FadeGroup();
        var transition = new Camera();
        var switcher = new CameraSwitcher { mainCamera = _camera, cameraToTransition = transition, canvasGroup = veil };
        new SceneObject("Switcher").With(switcher)
            .With(new SceneObject("Transition") { Shown = false }.With(transition, veil))
            .Spawn();
        _world.RunFrames();

        switcher.StartRoutine(switcher.FadeMainCameraTransition(0, 1));
        // Half of a one-second fade gives an alpha near 0.5. The later wait brings the total to
        // 1.1 seconds, just past the end.
        _world.RunSeconds(0.5f);
        Assert.True(switcher.inProcess && transition.IsRunning);
        Assert.Equal(0.5f, veil.Alpha, 0.05f);
        _world.RunSeconds(0.6f);
        Assert.Equal(30, _camera.FieldOfView, 0.4f);

        switcher.StartRoutine(switcher.FadeMainCameraTransition(1, 0));
        _world.RunSeconds(1.1f);
        Assert.Equal((false, false, 0), (switcher.inProcess, transition.IsRunning, veil.Alpha));
        Assert.Equal(40, _camera.FieldOfView, 0.01f);
    }

    private static SceneObject Box(string tag, float z, bool isTrigger = false) =>
        new SceneObject(tag) { Tag = tag, LocalPosition = z * Vector3.Forward }.With(new BoxCollider { IsTrigger = isTrigger });
}
