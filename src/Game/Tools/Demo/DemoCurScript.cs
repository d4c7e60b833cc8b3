namespace Coilwalker.Game.Tools;

/// <summary>One panel of the demo: while it is shown, what lies under it is tinted, and its background is up.</summary>
public sealed class DemoCurScript : Component
{
    public Picture[] hideImages { get; set; } = [];

    public Label[] hideTexts { get; set; } = [];

    public Color hideColor { get; set; } = new(1, 1, 1, 0.35f);

    public SceneObject? DemoBG { get; set; }

    protected override void OnEnabled()
    {
        DemoBG?.Show();
        Tint(hideColor);
    }

    // The background stays: the end of the demo takes the backgrounds away.
    protected override void OnDisabled() => Tint(Color.White);

    private void Tint(Color colour)
    {
        foreach (Picture image in hideImages)
            image.Color = colour;
        foreach (Label text in hideTexts)
            text.Color = colour;
    }
}
