namespace Coilwalker.Game.Foundation;

/// <summary>Counts the number in a label from one value to another.</summary>
public sealed class TextAnimFromTo : Component
{
    private const float Seconds = 2;

    public float startValue { get; set; }

    public float endValue { get; set; }

    public required Label testText { get; init; }

    public void SetText(float value) => testText.Text = Maths.Round(value).ToText();

    protected override void OnStart() => Tween.Value(Owner, startValue, endValue, Seconds, SetText);
}
