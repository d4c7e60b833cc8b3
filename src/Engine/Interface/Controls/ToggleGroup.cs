namespace Coilwalker.Engine.Interface;

/// <summary>Keeps at most one of its shown toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>A click on the chosen toggle switches it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn);

    [field: NotCopied]
    internal List<Toggle> Members => field ??= [];

    public void SwitchAllOff() => SwitchOffAllBut(null, notifies: true);

    internal void SwitchOffAllBut(Toggle? chosen, bool notifies)
    {
        foreach (Toggle other in Members.Where(toggle => toggle != chosen).ToList())
        {
            if (notifies)
                other.IsOn = false;
            else
                other.SetSilently(false);
        }
    }
}
