namespace Coilwalker.Engine.Animation;

// Parameters need no declaring: one that was never set reads as 0 or off, and one that no graph reads does no harm.
public sealed partial class Animator
{
    [NotCopied]
    private Dictionary<string, float>? _numbers;

    [NotCopied]
    private HashSet<string>? _triggers;

    public void Set(string parameter, float value) => (_numbers ??= [])[parameter] = value;

    public void Set(string parameter, bool isOn) => Set(parameter, isOn ? 1 : 0);

    public float Number(string parameter) => _numbers?.GetValueOrDefault(parameter) ?? 0;

    public bool IsOn(string parameter) => Number(parameter) != 0;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void Fire(string trigger) => (_triggers ??= []).Add(trigger);

    internal bool TryUse(string trigger) => _triggers?.Remove(trigger) ?? false;
}
