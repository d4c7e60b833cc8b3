/*
 * Apply puts the component on the label's object if it is missing and hands it the shaped text.
 * Relayout breaks that text for the current width, and runs again on enabling and on each resize
 * while enabled. Release undoes this before plain text is written.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Keeps a label right-aligned and broken into right-to-left lines for as long as it shows an Arabic text.</summary>
public sealed class ArabicRtlText : Component
{
    private const float NoWidth = -1;

    private string? visualText;
    private string? appliedText;
    private Anchor originalAlignment;
    private bool alignmentStored;
    private float lastWidth = NoWidth;

    private Label? text => field ??= Owner.Get<Label>();

    public static void Apply(Label? label, string visualText) =>
        label.OrNull()?.Owner.GetOrAdd<ArabicRtlText>().SetVisualText(visualText);

    /// <summary>Gives the label its own alignment back, and a text that is shown as it comes.</summary>
    public static void Release(Label? label, string plainText)
    {
        if (!label.Exists())
            return;

        // Restore forgets the shaped text, so a later resize cannot lay it out over the plain one.
        label.Owner.Get<ArabicRtlText>()?.Restore();
        label.Text = plainText;
    }

    public static Anchor ToRightAnchor(Anchor anchor) => anchor switch
    {
        Anchor.UpperLeft => Anchor.UpperRight,
        Anchor.MiddleLeft => Anchor.MiddleRight,
        Anchor.LowerLeft => Anchor.LowerRight,
        _ => anchor,
    };

    public void SetVisualText(string shaped)
    {
        if (text is null)
            return;

        // Stored once until Restore; a second Arabic text would otherwise record the mirrored
        // alignment as the label's own.
        if (!alignmentStored)
            (originalAlignment, alignmentStored) = (text.Alignment, true);
        text.Alignment = ToRightAnchor(originalAlignment);
        (visualText, appliedText, lastWidth) = (shaped, null, NoWidth);
        Relayout();
    }

    public void Restore()
    {
        if (alignmentStored)
            text?.Alignment = originalAlignment;
        (alignmentStored, visualText, appliedText, lastWidth) = (false, null, null, NoWidth);
    }

    protected override void OnEnabled()
    {
        Owner.UiRect.Resized += Relayout;
        // Resizes go unheard while disabled, so the remembered width is dropped to force a new
        // layout.
        lastWidth = NoWidth;
        Relayout();
    }

    protected override void OnDisabled() => Owner.UiRect.Resized -= Relayout;

    private void Relayout()
    {
        if (visualText is null || text is null)
            return;

        if (appliedText is not null && text.Text != appliedText)
        {
            // Somebody else has written the label, which is theirs from now on.
            visualText = appliedText = null;
            return;
        }

        float width = Owner.UiRect.Size.X;
        // The tolerance is relative: at width 400, a change of up to 0.0004 is ignored.
        if (appliedText is not null && MathF.Abs(width - lastWidth) <= 1e-6f * MathF.Max(MathF.Abs(width), MathF.Abs(lastWidth)))
            return;

        lastWidth = width;
        // Starts from the unbroken text, so line breaks made for an earlier width do not pile up.
        text.Text = appliedText = ArabicTextCorrect.LayoutRtl(visualText, text);
        text.MeasureAs(visualText);
    }
}
