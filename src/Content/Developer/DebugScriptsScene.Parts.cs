/*
 * Builds the jointed figure, the manifest comparison and the probe card that Build sets on the
 * bench. Figure and ProbeCard only assemble objects, while CompareManifests runs when its button
 * is pressed, writing sample files before it spawns the probe that compares them. ProbeCard edits
 * the TestGC that Build passes in, and hands back the Arabic labels so that a button of the bench
 * can give them to the shaping probe.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>The wooden figure, the bundle manifests, and the cards of the memory, vibration and Arabic probes.</summary>
public static partial class DebugScriptsScene
{
    private const float CardWidth = 560;

    /// <summary>Three builds of two bundles: the second build's finds are as the first's, its voices are not.</summary>
    private static readonly (string Folder, string Bundle, string Text)[] Manifests =
    [
        ("build_1", "finds", "CRC: 2204711"), ("build_1", "voices", "CRC: 9914320"),
        ("build_2", "finds", "CRC: 2204711"), ("build_2", "voices", "CRC: 9914388"),
        ("build_3", "finds", "CRC: 3001276"), ("build_3", "voices", "CRC: 9914320"),
    ];

    private static readonly string[] ArabicWords = ["العب", "المتجر", "الإعدادات"];

    /// <summary>A jointed figure of limbs that stand on the animation until the ragdoll lets them drop.</summary>
    private static SceneObject Figure()
    {
        // The collider's centre is raised by half the height because a block stands on its origin:
        // a leg 0.8 high gets its centre at 0.4. Being kinematic, the bodies are not pulled down
        // by gravity while the figure stands.
        SceneObject Limb(string name, Vector3 at, Vector3 size, Color colour) =>
            Block(name, at, size, colour).With(
                new PhysicsBody { IsKinematic = true, Mass = 20 },
                new BoxCollider { Size = size, Centre = new Vector3(0, size.Y / 2, 0) });

        // Heights are those of each limb's foot: the body starts at 0.82, just above the 0.8 legs,
        // and ends at 1.42, just under the head at 1.46.
        return new SceneObject("Figure") { LocalPosition = new Vector3(2.2f, 0, 1.5f) }.With(
                Limb("LeftLeg", new Vector3(-0.13f, 0, 0), new Vector3(0.16f, 0.8f, 0.18f), Palette.Walnut),
                Limb("RightLeg", new Vector3(0.13f, 0, 0), new Vector3(0.16f, 0.8f, 0.18f), Palette.Walnut),
                Limb("Body", new Vector3(0, 0.82f, 0), new Vector3(0.46f, 0.6f, 0.26f), Palette.Timber),
                Limb("LeftArm", new Vector3(-0.34f, 0.78f, 0), new Vector3(0.12f, 0.62f, 0.14f), Palette.Ash),
                Limb("RightArm", new Vector3(0.34f, 0.78f, 0), new Vector3(0.12f, 0.62f, 0.14f), Palette.Ash),
                Limb("Head", new Vector3(0, 1.46f, 0), new Vector3(0.26f, 0.28f, 0.26f), Palette.Ash))
            .With(new Animator(), new RagdollToggle());
    }

    /// <summary>Writes the three builds' manifests into the run's streaming assets, then compares them.</summary>
    private static void CompareManifests()
    {
        string root = Path.Combine(Device.DataFolder, db_controller.EditorFolder);
        foreach ((string folder, string bundle, string text) in Manifests)
        {
            // The path comes from the comparing class itself, so writer and reader agree on the
            // layout. Writing again replaces the old text, so the button can be pressed
            // repeatedly.
            string file = CompareBundles.ManifestPath(root, folder, bundle);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "ManifestFileVersion: 0\n" + text + "\n");
        }

        // Spawned only after all six files are written. The folder and bundle names here must
        // match those in Manifests; in build_3 the finds differ from both earlier builds, while
        // the voices equal build_1's again.
        Once(new CompareBundles { path = root, nameBundle = ["finds", "voices"], pholders = ["build_1", "build_2", "build_3"] });
    }

    /// <summary>One card for the probes that need fields: the memory test, the vibration, and the Arabic labels.</summary>
    private static SceneObject ProbeCard(TestGC memory, out List<Label> words)
    {
        var vibration = new UI_test();
        SceneObject length = Ui.TextField("Milliseconds", "ms").Giving(out TextField lengthField);
        SceneObject pause = Ui.TextField("Delay", "s").Giving(out TextField pauseField);
        (vibration.inp_Milliseconds, vibration.inp_Delay) = (lengthField, pauseField);
        // The labels keep the order of ArabicWords, and the list returned holds the very labels
        // shown on the card, so a change to them is seen there.
        SceneObject[] arabic = [.. ArabicWords.Select(word => Ui.Text(word))];
        words = [.. arabic.Select(line => line.Require<Label>())];

        return Ui.Card(
                "Probes",
                [
                    Ui.Heading("Memory"),
                    Ui.Labelled("Block Size:", NumberField("BlockSize", memory.BlockSize, value => memory.BlockSize = value), 200),
                    Ui.Labelled("Block pointerLevel:", NumberField("BlockCount", memory.BlockCount, value => memory.BlockCount = value), 200),
                    Ui.Button("TestTotalMemory", "TestTotalMemory", memory.TestTotalMemory, Tone.Quiet).Sized(CardWidth - 40, 56),
                    Ui.Heading("Vibration"),
                    Ui.Labelled("Vibrate, ms:", length, 200),
                    Ui.Labelled("Then wait, s:", pause, 200),
                    Ui.Line(
                        Ui.Button("StartVibration", "Start", vibration.StartVibration, Tone.Quiet).Sized(230, 56),
                        Ui.Button("StopVibration", "Stop", vibration.StopVibration, Tone.Quiet).Sized(230, 56)).Spaced(20),
                    Ui.Heading("Arabic"),
                    .. arabic,
                ])
            .Wide(CardWidth)
            .With(new ContentFit { Limit = new Vector2(CardWidth, 1000) }, vibration)
            .Pinned(Anchor.UpperRight, -20, -20);
    }

    /// <summary>
    /// A text field that passes on whole numbers above zero only. Typing "12" calls set with 12;
    /// "0", "-3" or letters leave the last accepted value in force, though the field still shows
    /// what was typed.
    /// </summary>
    private static SceneObject NumberField(string name, int value, Action<int> set)
    {
        SceneObject field = Ui.TextField(name, value.ToText()).Giving(out TextField text);
        text.OnChange = typed =>
        {
            if (typed.ToInt() is { } number and > 0)
                set(number);
        };
        return field;
    }
}
