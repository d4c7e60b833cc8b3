/*
 * Sets up one developer's scene in which two cubes move over a field while the camera follows one
 * of them and a label shows the frame rate. Build makes the objects first, then wires them by
 * reference: the camera's CameraFollow gets the cubes as its targets, and the myfps component gets
 * the Label it shares an object with. The bench takes the buttons and the roots, and its own Build
 * call at the end yields the scene's objects.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The developer's probes on one field: the frame rate, a cube that drifts about, one that a worker thread moves, and a
/// camera that trails them in turn (Space, or the panel's button).
/// </summary>
public static class ProbesScene
{
    public const string Name = "Probes";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Probes", new Vector3(0, 55, -10), new Vector3(20, 0, 0));
        var follow = new CameraFollow { distance = 8, height = 4 };
        bench.Camera.Add(follow);
        SceneObject drifter = new SceneObject("Drifter") { LocalPosition = new Vector3(0, 50.1f, 0) }
            .With(new MeshVisual(Shapes.Box(1, 1, 1).Paint(Palette.Red).ToMesh()), new MovementRandomiser2
            {
                min = new Vector2(-6, -6), max = new Vector2(6, 6), yRotationRange = new Vector2(0, 360), lerpSpeed = 0.6f,
            });
        SceneObject threaded = new SceneObject("Threaded") { LocalPosition = new Vector3(0, 50.5f, 4) }
            .With(new SceneObject("Cube").With(new MeshVisual(Shapes.Box(0.8f, 0.8f, 0.8f).Paint(Color.Hex(0x3E6A8A)).ToMesh()), new DemoThreads()));
        // The second target is the inner cube and not "Threaded" itself, as the mesh and
        // DemoThreads sit on that child.
        follow.targets = [drifter, threaded.Children[0]];
        SceneObject fps = Ui.Text(Caption.Blank).Named("Fps").Pinned(Anchor.UpperRight, -40, -30).With(new myfps());
        fps.Require<myfps>().TextFPS = fps.Require<Label>();
        // The index is stored before it is used, so targetId and target stay in step; with two
        // targets it runs 0, 1, 0.
        bench.Button("NextTarget", "Follow the other  (Space)", () => follow.target = follow.targets[follow.targetId = (follow.targetId + 1) % follow.targets.Count])
            .Button("Substrings", "Log Arabic substrings", () => new SceneObject("Substrings").With(new TestSubstring()).Spawn().Destroy(1))
            .Button("Enabled", "Log an object coming on", () => new SceneObject("Probe").With(new SceneObjectIsEnabledForDebug()).Spawn().Destroy(1));
        bench.Add(
            new SceneObject("Field") { LocalPosition = new Vector3(0, 49.9f, 0) }
                .With(new MeshVisual(Shapes.Box(30, 0.2f, 30).Paint(Color.Hex(0x86A05A)).ToMesh())),
            drifter,
            threaded,
            Ui.Canvas("FpsCanvas", 31, fps));
        return bench.Build();
    }
}
