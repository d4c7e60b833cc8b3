using Coilwalker.Content.Modelling;
using Coilwalker.Content.People;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The developer's debug scripts beside the digger and a wooden figure: bundle manifests compared, an error sent with
/// the scene's name, the digger's fingertip looked up by its path, the growth of managed memory, Arabic labels shaped,
/// the scene of build index 3 loaded beside this one, the figure falling apart (R), the vibration tried out, a test
/// crash report, and the video service started apart from the game's.
/// </summary>
public static partial class DebugScriptsScene
{
    public const string Name = "DebugScripts";

    /// <summary>The bone that the look-up goes for.</summary>
    public const string Fingertip = nameof(Joint.LeftFingertips);

    public static SceneDefinition Definition { get; } = new(Name, Build) { Prepare = DiggerAssets.Prepare };

    /// <summary>What the template test loads beside the open scenes: a stage with one crate.</summary>
    public static SceneDefinition TemplateStage { get; } = new("TemplateStage", () => [Block("TemplateCrate", new Vector3(3.5f, 0, 3), new Vector3(0.8f, 0.8f, 0.8f), Palette.Timber)])
    {
        BuildIndex = TestCreateTemplate.SceneIndex,
    };

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Debug scripts", new Vector3(1.2f, 3.6f, -6.5f), new Vector3(24, 0, 0));
        SceneObject digger = DiggerSkeleton.Build();
        digger.LocalAngles = new Vector3(0, 180, 0);
        digger.Add(new DeveloperStart { act = () => Dress(digger) });
        SceneObject figure = Figure();
        var memory = new TestGC { Enabled = false };
        SceneObject probes = ProbeCard(memory, out List<Label> words);
        var crash = new CrashReportTest();
        adMediationInitTest? videoTest = null;
        bench.Scripts.Root.AddChild(new SceneObject("DebugScripts").With(memory, crash));

        bench.Button("CompareBundles", "Compare the bundle manifests", CompareManifests)
            .Button("TestBacktrace", "Send a test error", () => Once(new TestBacktrace { testG = ErrorMark }))
            .Button("TestFindScript", "Find the left fingertip", () => Once(new TestFindScript { character = digger, bonePath = PathTo(digger, Fingertip) }))
            .Button("MemoryEveryFrame", "Memory every frame on or off", () => memory.Enabled = !memory.Enabled)
            .Button("TestInvokeArabicCorrect", "Shape the Arabic labels", () => Once(new TestInvokeArabicCorrect { testWord = words }))
            .Button("TestCreateTemplate", "Load build index 3 beside", () => Once(new TestCreateTemplate()))
            .Button("RagdollToggle", "Let the figure fall  (R)", figure.Require<RagdollToggle>().Toggle)
            .Button("CrashReportTest", "Provoke a test crash report", crash.Crash)
            .Button("AdMediationAlone", "Start the video service alone", () => videoTest ??= StartVideoTest())
            .Button("AdMediationShow", "Show a video of that service", () => videoTest?._ShowRewarded());
        bench.Add(
            Block("Floor", new Vector3(0, -0.1f, 2), new Vector3(14, 0.1f, 10), Color.Hex(0x8E8A7C)).With(new BoxCollider { Size = new Vector3(14, 0.1f, 10), Centre = new Vector3(0, 0.05f, 0) }),
            digger,
            figure,
            Ui.Canvas("ProbeCanvas", 31, probes));
        return bench.Build();
    }

    /// <summary>
    /// The video service started by a script of its own, apart from the game's: it logs its version, whether a video
    /// is ready every second, and each video watched to the end.
    /// </summary>
    private static adMediationInitTest StartVideoTest()
    {
        var test = new adMediationInitTest { userConsent = true, userCCPAStatus = false };
        new SceneObject(nameof(adMediationInitTest)).With(test).Spawn();
        return test;
    }

    /// <summary>A probe that runs once as it starts, on an object of its own.</summary>
    private static void Once(Component probe) => new SceneObject(probe.GetType().Name).With(probe).Spawn().Destroy(1);

    private static void Dress(SceneObject digger)
    {
        digger.Require<VisualEquimpmentController>().InitializeController();
        foreach (Garment garment in DiggerAssets.FirstOutfit)
            garment.Build().Spawn().SetParent(digger, keepWorldPose: false);
    }

    /// <summary>The names from below <paramref name="root"/> down to its descendant of that name.</summary>
    private static string PathTo(SceneObject root, string name)
    {
        List<string> names = [];
        for (SceneObject? node = root.Find(name); node is not null && node != root; node = node.Parent)
            names.Insert(0, node.Name);
        return string.Join('/', names);
    }

    /// <summary>What the test error leaves in the scene, so that a report can be told from the next.</summary>
    private static Template ErrorMark { get; } = new(() => Block("ErrorMark", new Vector3(-1.2f, 0, 1), new Vector3(0.3f, 0.3f, 0.3f), Palette.Red));

    private static SceneObject Block(string name, Vector3 at, Vector3 size, Color colour) => new SceneObject(name) { LocalPosition = at }
        .With(new MeshVisual(Shapes.Box(size.X, size.Y, size.Z, bevel: Math.Min(0.03f, size.Y / 4)).Standing().Paint(colour).ToMesh()));
}
