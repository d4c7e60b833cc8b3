namespace Coilwalker.Game.Tools;

/// <summary>
/// An earlier first-run guide: numbered panels over the outdoor scene, each dismissed by its own button, and an arrow
/// that turns towards a person of the scene. Each dismissal and the end are stored at once; an ended demo never returns.
/// </summary>
public sealed class DemoScript : Component
{
    public const string PanelKey = "Demo_";
    public const string EndKey = "DemoEnd";
    public const int FirstPanel = 5;

    private const float SecondsBeforeFirst = 2;

    public MainScript? mainScript { get; set; }

    public bool DemoEnd { get; private set; }

    /// <summary>By panel number.</summary>
    public SceneObject?[] demos { get; set; } = [];

    public SceneObject? Arrow { get; set; }

    public SceneObject? DemoTarget { get; set; }

    public SceneObject? DemoPerson1 { get; set; }

    private bool HasEnded => DemoEnd || Settings.Has(EndKey);

    public void SetDemo(int n)
    {
        Settings.SetInt(PanelKey + n.ToText(), 1);
        Settings.Flush();
        demos.ElementAtOrDefault(n)?.Hide();
        switch (n)
        {
            case 6 or 23:
                DemoTarget = DemoPerson1;
                ArrowShow(true);
                break;
            case 8:
                ArrowShow(false);
                break;
        }
    }

    public void ArrowShow(bool status)
    {
        if (Arrow is null)
            return;

        if (HasEnded)
            DemoEnd = true;
        else
            Arrow.Shown = status;
    }

    /// <param name="status">True when the demo ran to its end, false when it was broken off.</param>
    public void SetDemoEnd(bool status)
    {
        DemoEnd = true;
        Settings.SetInt(EndKey, 1);
        Settings.Flush();
        AnaliticsData.progress.sendAnalitics("TrainingEnd", new() { ["InterruptedTraining"] = !status });
        foreach (DemoCurScript panel in demos.Select(demo => demo?.Get<DemoCurScript>()).OfType<DemoCurScript>())
            panel.DemoBG?.Destroy();
        Owner.Hide();
    }

    protected override void OnStart()
    {
        if (Settings.Has(EndKey))
        {
            DemoEnd = true;
            Owner.Hide();
        }
        else if (mainScript is { itsMainGameScene: true } && !Settings.Has(PanelKey + FirstPanel.ToText()))
        {
            StartRoutine(ShowFirst());
        }
    }

    protected override void OnFrame()
    {
        if (DemoTarget is { } target && Arrow is { IsActive: true } arrow && target.Position != arrow.Position)
            arrow.Rotation = Quaternion.Facing(target.Position - arrow.Position);
    }

    private IEnumerable<Wait> ShowFirst()
    {
        yield return Wait.RealSeconds(SecondsBeforeFirst);
        demos.ElementAtOrDefault(FirstPanel)?.Show();
    }
}
