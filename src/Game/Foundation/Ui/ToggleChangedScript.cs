namespace Coilwalker.Game.Foundation;

/// <summary>Makes a toggle a tab: it recolours its caption, and shows its page from the top while it is on.</summary>
public sealed class ToggleChangedScript : Component
{
    private ScrollView? m_ObjectScrollRect;

    public Label? m_Text { get; init; }

    /// <summary>The caption's colour while off, and while on.</summary>
    public Color[] m_TextColor { get; init; } = [Color.White, Color.White];

    public SceneObject? m_Object { get; set; }

    public Picture? m_Icon { get; init; }

    public void SetObject(SceneObject? page) => m_Object = page;

    public void SetIcon(Sprite? sprite) => m_Icon?.Sprite = sprite;

    public void ToggleValueChanged(Toggle toggle)
    {
        m_Text?.Color = m_TextColor[toggle.IsOn ? 1 : 0];
        m_Object?.Shown = toggle.IsOn;
        m_ObjectScrollRect.OrNull()?.VerticalPosition = 1;
    }

    protected override void OnStart()
    {
        Toggle m_Toggle = Owner.Require<Toggle>();
        m_ObjectScrollRect = m_Object?.Get<ScrollView>();
        m_Toggle.Changed += _ => ToggleValueChanged(m_Toggle);
        ToggleValueChanged(m_Toggle);
    }
}
