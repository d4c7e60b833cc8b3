namespace Coilwalker.Game.Foundation;

/// <summary>Shows a random tip, with its icon, on the loading screen.</summary>
public sealed class HelpInfoScript : Component
{
    private List<Tip> hints = [];
    private string? curLanguage;

    public static HelpInfoScript? singleton { get => field.OrNull(); private set; }

    /// <summary>The table of tips.</summary>
    public TextAsset? textAsset { get; set; }

    public Label? HelpInfo { get; set; }

    /// <summary>The icon. Its parent is the frame, whose own picture is the icon's background.</summary>
    public Picture? hintsImg { get; set; }

    public void ShowNewHint()
    {
        string language = Settings.GetText(SaveKeys.Language, curLanguage ?? LanguageCodes.English);
        if (language != curLanguage)
            ReadTips(language);

        Tip? tip = hints.Count > 0 ? Chance.Pick(hints) : null;
        HelpInfo?.Owner.Shown = tip is not null;
        LanguageScript.SetDecoratedText(HelpInfo, tip is { Text: not "" } ? LanguageScript.TextDecor(tip.Text) : "");
        ShowIcon(tip);
    }

    protected override void OnCreated() => singleton ??= this;

    protected override void OnStart() => ShowNewHint();

    private void ReadTips(string language)
    {
        curLanguage = language;
        hints =
        [
            .. from row in textAsset.Rows("Word")
               let percentage = row.Text("SizePercentage").ToFloat() ?? 100
               select new Tip(row.Text(language) ?? "", row.Text("IconID") ?? "", percentage / 100),
        ];
    }

    private void ShowIcon(Tip? tip)
    {
        if (hintsImg?.Owner.Parent is not { } frame)
            return;

        hintsImg.Sprite = tip is null ? null : Assets.BuiltIn.Load<Sprite>(tip.Icon) ?? BundleResources.Load<Sprite>(tip.Icon);
        frame.Shown = hintsImg.Sprite is not null;
        if (tip is null)
            return;

        hintsImg.Owner.UiRect.Size = frame.UiRect.Size * tip.IconSize;
        frame.Get<Picture>()?.Enabled = MathF.Abs(tip.IconSize - 1) > 1e-6f;
    }

    /// <param name="IconSize">As a fraction of the frame; an icon that fills it needs no background.</param>
    private sealed record Tip(string Text, string Icon, float IconSize);
}
