namespace Coilwalker.Game.Detecting;

/// <summary>One readout of a detector's screen: two digits, a needle over a scale, or a bar of segments.</summary>
public sealed class DetectorIndicator : Component
{
    public enum IndicatorTypeOfMeasure
    {
        VDI,
        DEPTH,
        BATTERY,
    }

    public enum IndicatorType
    {
        /// <summary>Only the segment nearest the value is lit, like a needle.</summary>
        SliderHandle,

        /// <summary>Every segment up to the nearest is lit, like a bar.</summary>
        SliderFillable,

        /// <summary>The tens and the units, in the first two children.</summary>
        SliderText,
    }

    /// <summary>Farther than any value can be from a segment.</summary>
    private const int Farthest = 100;

    private const int Greatest = 99;

    private int _shown = -1;

    public IndicatorTypeOfMeasure indicatorTypeOfMeasure { get; set; }

    public IndicatorType indicatorType { get; set; }

    /// <summary>The value that each segment stands for. Left empty, the segments share the scale evenly.</summary>
    public List<int> indicatorScales { get; set; } = [];

    public List<SceneObject> indicatorScaleElements { get; } = [];

    /// <summary>The tens, then the units.</summary>
    public Label?[] textIndicator { get; } = new Label?[2];

    /// <summary>0 blanks the readout.</summary>
    public void ShowDetectorScreenParameters(int curValue)
    {
        // The battery is shown every frame, and its figure changes only now and then.
        if (curValue == _shown)
            return;

        _shown = curValue;
        if (indicatorType == IndicatorType.SliderText)
            ShowDigits(curValue);
        else
            ShowSegments(curValue);
    }

    protected override void OnCreated()
    {
        if (indicatorType == IndicatorType.SliderText)
        {
            textIndicator[0] = Owner.Children.ElementAtOrDefault(0)?.Get<Label>();
            textIndicator[1] = Owner.Children.ElementAtOrDefault(1)?.Get<Label>();
            return;
        }

        foreach (SceneObject segment in Owner.Children)
        {
            indicatorScaleElements.Add(segment);
            segment.Hide();
        }

        if (indicatorScales.Count > 0)
            return;

        float share = 100f / indicatorScaleElements.Count;
        for (int segment = 1; segment <= indicatorScaleElements.Count; segment++)
            indicatorScales.Add((int)MathF.Round(share * segment - share * 0.5f));
    }

    private void ShowDigits(int value)
    {
        foreach (Label? digit in textIndicator)
            digit?.Owner.Shown = value != 0;
        if (value == 0)
            return;

        // Two digits cannot say 100: a full battery shows 99.
        string figure = Math.Min(value, Greatest).ToText("D2");
        textIndicator[0]?.Text = figure[0].ToString();
        textIndicator[1]?.Text = figure[1].ToString();
    }

    private void ShowSegments(int value)
    {
        int nearest = value == 0 ? -1 : Nearest(value);
        for (int segment = 0; segment < indicatorScaleElements.Count; segment++)
        {
            bool isLit = indicatorType == IndicatorType.SliderFillable ? segment <= nearest : segment == nearest;
            indicatorScaleElements[segment].Shown = isLit && segment < indicatorScales.Count;
        }
    }

    /// <summary>The scale is walked while it comes closer, so of two equally near segments the earlier wins.</summary>
    private int Nearest(int value)
    {
        int closest = Farthest;
        for (int segment = 0; segment < indicatorScales.Count; segment++)
        {
            int distance = Math.Abs(value - indicatorScales[segment]);
            if (distance >= closest)
                return segment - 1;
            closest = distance;
        }

        return indicatorScales.Count - 1;
    }
}
