namespace Coilwalker.Game.Seasons;

/// <summary>A small panel of the HUD whose empty slots take the icons of whatever is running, such as an event.</summary>
public sealed class MiniPanel : Component
{
    public static MiniPanel? instance { get => field.OrNull(); private set; }

    /// <summary>In the order in which they are taken.</summary>
    public IReadOnlyList<SceneObject> slots { get; set; } = [];

    /// <summary>The first slot that holds nothing, if any.</summary>
    public SceneObject? FreeSlot => slots.FirstOrDefault(slot => slot.Exists() && slot.Children.Count == 0);

    protected override void OnCreated() => instance = this;
}
