namespace Coilwalker.Engine.Interface;

/// <summary>
/// The key drawn on a button, shown only while that key would click it: on the window on top, and not on one that
/// another window covers, where the key would do nothing or the same key belongs to the window in front.
/// </summary>
public sealed class KeyBadge : Component
{
    private FadeGroup? _fade;
    private Control? _control;

    protected override void OnCreated()
    {
        _fade = Owner.GetOrAdd<FadeGroup>();
        _fade.BlocksPointer = false;
        _control = Owner.GetAbove<Control>();
    }

    /// <summary>Late, so that the windows opened and closed in this frame have had their say.</summary>
    protected override void OnLateFrame() =>
        _fade!.Alpha = _control is null || Canvases.CanReach(_control.Owner) ? 1 : 0;
}
