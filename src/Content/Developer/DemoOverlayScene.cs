/*
 * Stages a first-run guide of four panels on a bench. Build makes each panel together with its
 * text label and next button, then hands the panels to DemoScript and the labels to
 * DemoGameScript, which holds the texts in both languages. Every next button runs Advance, which
 * reports its panel to DemoScript and opens the following one or ends the demo. The panels start
 * hidden, and a button of the bench opens the first.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The earlier first-run guide: numbered panels over a field, dismissed one by one, an arrow that turns towards the
/// farmer, and the demo's own English and Russian texts. The outdoor scene would open the first panel by itself.
/// </summary>
public static class DemoOverlayScene
{
    public const string Name = "DemoOverlay";

    /// <summary>
    /// These are slots in DemoScript's panel array, not positions in a row. The order here is the
    /// order of showing, and entry i goes with entry i of the English and Russian texts, so all
    /// three lists must stay equally long.
    /// </summary>
    private static readonly int[] Panels = [5, 6, 8, 23];

    private static readonly string[] English =
    [
        "Welcome to the field!brbrSweep the coil slowly over the grass.",
        "The farmer knows where the old road ran.brbrFollow the arrow to him.",
        "Dig where the signal is loudest.",
        "Bring him what you have found.",
    ];

    private static readonly string[] Russian =
    [
        "Добро пожаловать в поле!brbrВеди катушку медленно над травой.",
        "Фермер знает, где шла старая дорога.brbrИди по стрелке к нему.",
        "Копай там, где сигнал громче всего.",
        "Отнеси ему то, что нашёл.",
    ];

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Demo overlay", new Vector3(0, 6, -9), new Vector3(25, 0, 0));
        var demo = new DemoScript();
        // Each list has the four panel texts first, blanks up to NextButtonEntry, and the button's
        // caption exactly at that entry. More texts than NextButtonEntry would make the count of
        // blanks negative, and Enumerable.Repeat would throw.
        var setUp = new DemoGameScript
        {
            langEN = [.. Padded(English, "Next")],
            langRU = [.. Padded(Russian, "Дальше")],
        };
        SceneObject farmer = new SceneObject("Farmer") { LocalPosition = new Vector3(4, 0, 5) }
            .With(new MeshVisual((Shapes.Cylinder(0.35f, 1.5f).Paint(Color.Hex(0x3E6A8A)).Move(0, 0.75f, 0) + Shapes.Sphere(0.28f).Paint(Color.Hex(0xE0B48F)).Move(0, 1.75f, 0)).ToMesh()));
        // The quarter turn about X lays the upright cone and cylinder along +Z, with the cone in
        // front, so the arrow points where its object faces.
        SceneObject arrow = new SceneObject("Arrow") { LocalPosition = new Vector3(0, 2.2f, 0), Shown = false }
            .With(new MeshVisual((Shapes.Cone(0.3f, 0.8f, 0, 10).Transform(Matrix4x4.CreateRotationX(MathF.PI / 2)).Move(0, 0, 0.6f)
                + Shapes.Cylinder(0.1f, 0.8f, 8).Transform(Matrix4x4.CreateRotationX(MathF.PI / 2)).Move(0, 0, -0.2f)).Paint(Palette.Red).ToMesh()));
        demo.Arrow = arrow;
        demo.DemoPerson1 = farmer;

        List<Label> texts = [];
        List<Label> nexts = [];
        // Indexed by panel number, so the highest, 23, needs 24 slots. The twenty without a panel
        // stay null, and the canvas skips them through OfType.
        var panels = new SceneObject?[Panels.Max() + 1];
        foreach ((int index, int number) in Panels.Index())
        {
            // After 5 comes 6, after 8 comes 23, and after 23 the value is -1, which tells Advance
            // that no panel follows.
            int next = index + 1 < Panels.Length ? Panels[index + 1] : -1;
            SceneObject background = Ui.Patch("DemoBG", new Color(0, 0, 0, 0.25f)).Stretched();
            SceneObject panel = Ui.Group(
                    $"Demo{number.ToText()}",
                    background,
                    Ui.Note(
                            "Panel",
                            Ui.Paragraph(English[index]).Giving(out Label text).Wide(760),
                            Ui.Button("Next", "Next", () => Advance(demo, panels, number, next)).Wide(320))
                        .Wide(820)
                        .With(new ContentFit { Limit = new Vector2(820, 600) })
                        .Pinned(Anchor.MiddleCentre, 120, 0))
                .Hidden();
            panel.Add(new DemoCurScript { DemoBG = background });
            texts.Add(text);
            // The panel is already hidden here, so the search for the label has to include hidden
            // objects. The name must match the button's, or the look-up gives null and building
            // fails.
            nexts.Add(panel.Find("Next")!.GetBelow<Label>(includeHidden: true)!);
            panels[number] = panel;
        }

        demo.demos = panels;
        setUp.langs = [.. texts];
        setUp.nextButtons = [.. nexts];
        bench.Button("StartDemo", "Open the first panel", () => panels[DemoScript.FirstPanel]?.Show())
            .Button("English", "English texts", () => setUp.SetCurLang("EN"))
            .Button("Russian", "Russian texts", () => setUp.SetCurLang("RU"))
            .Button("BreakOff", "Break the demo off", () => demo.SetDemoEnd(false));
        bench.Add(
            new SceneObject("Field") { LocalPosition = new Vector3(0, -0.1f, 0) }
                .With(new MeshVisual(Shapes.Box(30, 0.2f, 30).Paint(Color.Hex(0x86A05A)).ToMesh())),
            farmer,
            arrow,
            new SceneObject("Demo").With(demo, setUp),
            Ui.Canvas("DemoCanvas", 25, panels.OfType<SceneObject>()));
        return bench.Build();
    }

    /// <summary>
    /// Pressing next on panel 6 calls SetDemo(6) and shows panel 8; on panel 23 it calls
    /// SetDemo(23) and then SetDemoEnd(true), where the break-off button passes false.
    /// </summary>
    private static void Advance(DemoScript demo, SceneObject?[] panels, int number, int next)
    {
        demo.SetDemo(number);
        if (next < 0)
            demo.SetDemoEnd(true);
        else
            panels[next]?.Show();
    }

    /// <summary>The texts of the panels, then blanks, and the label of every next button at its own entry.</summary>
    private static IEnumerable<string> Padded(string[] texts, string next) =>
        texts.Concat(Enumerable.Repeat("", DemoGameScript.NextButtonEntry - texts.Length)).Append(next);
}
