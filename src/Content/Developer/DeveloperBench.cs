using Coilwalker.Content.Effects;
using Coilwalker.Content.Levels;

namespace Coilwalker.Content.Developer;

/// <summary>
/// What every developer scene stands on: the scene's scripts, a camera, daylight, and a plain panel at the upper left
/// with the buttons that start its jobs and the last lines of the log, which are the tools' output.
/// </summary>
internal sealed class DeveloperBench
{
    private const float PanelWidth = 560;
    private const float LogWidth = 1240;

    private readonly List<SceneObject> _buttons = [];
    private readonly List<SceneObject> _roots = [];

    public DeveloperBench(string title, Vector3 cameraAt, Vector3 cameraAngles)
    {
        Title = title;
        Camera = new SceneObject("Main Camera") { Tag = Engine.Graphics.Camera.MainTag, LocalPosition = cameraAt, LocalAngles = cameraAngles }
            .With(new Engine.Graphics.Camera { FieldOfView = 50 });
        _roots.Add(Camera);
    }

    public string Title { get; }

    public SceneScripts Scripts { get; } = new();

    public SceneObject Camera { get; }

    /// <summary>The panel's button for a job, in the order of adding.</summary>
    public DeveloperBench Button(string name, string caption, Action job)
    {
        _buttons.Add(Ui.Button(name, caption, job, Tone.Quiet).Sized(PanelWidth - 40, 62));
        return this;
    }

    /// <summary>A line of the panel for what a key or the mouse does, which no button can.</summary>
    public DeveloperBench Note(string text)
    {
        _buttons.Add(Ui.Paragraph(text, Lettering.Small).Wide(PanelWidth - 40));
        return this;
    }

    public DeveloperBench Add(params IEnumerable<SceneObject> roots)
    {
        _roots.AddRange(roots);
        return this;
    }

    public IEnumerable<SceneObject> Build(bool withDaylight = true)
    {
        SceneObject panel = Ui.Card("DeveloperPanel", [Ui.Heading(Title), .. _buttons])
            .Wide(PanelWidth)
            .With(new ContentFit { Limit = new Vector2(PanelWidth, 1040) })
            .Pinned(Anchor.UpperLeft, 20, -20);
        SceneObject log = Ui.Paragraph(Caption.Blank, Lettering.Small).Named("Lines").Filling().Aligned(Anchor.UpperLeft);
        SceneObject lines = Ui.Card("Log", log)
            .Wide(LogWidth)
            .With(new ContentFit { Limit = new Vector2(LogWidth, 400) }, new DeveloperLog { lines = log.Require<Label>() })
            .Pinned(Anchor.LowerRight, -20, 20);
        IEnumerable<SceneObject> light = withDaylight ? [Lighting.Sun(), Lighting.CampAir()] : [];
        return [.. Scripts.Roots, .. light, .. _roots, Ui.Canvas("DeveloperCanvas", 30, panel, lines)];
    }
}
